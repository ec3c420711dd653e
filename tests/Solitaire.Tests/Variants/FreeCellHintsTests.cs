/*
 * Checks which hints FreeCell finds, in what order, and how the widest one is drawn. Describe
 * writes a hint as its card and the names of its target piles, so a whole list can be compared as
 * one text.
 */
using Engine.Rendering;
using Solitaire.Game;
using Solitaire.Table;
using Solitaire.Tests.Game;
using Solitaire.Variants;

namespace Solitaire.Tests.Variants;

public class FreeCellHintsTests
{
    // A hint reads "card>targets".
    [Theory]
    [InlineData("X0: 6H | F0: AS | C0: 7C | C1: 9D 2S | C2: 8D 7S | C3: KC | C4: QD | C5: 10C | C6: 3H | C7: 4D 2C",
        "6H>C0,C2 ; 7C>X1 ; 2S>F0,C6,X1 ; 7S>X1 ; KC>X1 ; QD>C3,X1 ; 10C>X1 ; 3H>X1 ; 2C>C6,X1")]
    [InlineData("X0: KH | X1: 9C | X2: 5S | C0: QH JS 10D | C1: KS QD | C2: AD | C3: 2C | C4: 8H | C5: 8D | C6: 6H",
        "9C>C0,C7 ; 5S>C6,C7 ; 10D>C7,X3 ; JS>C1,C7 ; QD>C7,X3 ; AD>F0,C7 ; 2C>C7,X3 ; 8H>C7,X3 ; 8D>C7,X3 ; 6H>C7,X3")]
    public void Hints_come_from_the_cells_then_each_column_top_down_within_the_move_limit(string layout, string hints)
    {
        // In the first layout three cells are empty, but only X1 is named, and 6H, already in a
        // cell, is offered none. In the second, 10D comes before JS, the card under it, and the
        // run of three from QH gets no hint for the empty column.
        var table = ArrangedTable.Deal(variant: GameVariants.FreeCell).Arrange(layout);

        table.manager.PrepareHints();

        Assert.Equal(hints, string.Join(" ; ", table.manager.hintManager!.hintsList.Select(h => Describe(table, h))));
    }

    [Fact]
    public void The_widest_hint_draws_an_arrow_to_each_of_its_nine_places()
    {
        // Hearts are home up to the 9 and the other suits complete, so all eight columns are
        // empty.
        var home = string.Join(" | ", "HDCS".Select((suit, i) =>
            $"F{i}: " + string.Join(' ', Constants.CARDNAMES.Take(suit == 'H' ? 9 : 13).Select(r => r + suit))));
        // With the cells full, 10H has just its foundation and the eight columns: nine places.
        var table = ArrangedTable.Deal(variant: GameVariants.FreeCell).Arrange($"{home} | X0: 10H | X1: JH | X2: QH | X3: KH");
        table.manager.PrepareHints();

        table.manager.ShowHint();

        Assert.Equal("10H>F0,C0,C1,C2,C3,C4,C5,C6,C7", Describe(table, table.manager.hintManager!.hintsList[0]));
        // Only lines with an enabled renderer count as drawn.
        Assert.Equal(9, table.manager.hintManager.hintLines.Count(l => l.GetComponent<LineRenderer>()!.enabled));
    }

    private static string Describe(ArrangedTable table, HintData hint) =>
        ArrangedTable.Code(hint.card!) + ">" + string.Join(',', hint.stacksList.Select(table.Name));
}
