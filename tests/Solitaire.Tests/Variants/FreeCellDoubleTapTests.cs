using Solitaire.Tests.Game;

namespace Solitaire.Tests.Variants;

public class FreeCellDoubleTapTests
{
    // Columns C2..C7 hold cards that take none of the cases' cards; C7 is out of sequence, so nothing finishes by itself.
    private const string Others = " | C2: 2C | C3: 3C | C4: 4C | C5: 5C | C6: 2D | C7: 3D 8C";

    [Theory]
    [InlineData("X0: 6H | C0: 7S | C1: 7C", "6H", "X0", 0)]
    [InlineData("X0: 6H | C0: 7S | C1: 9D", "6H", "C0", 3)]
    [InlineData("X0: KH | C0: 9D 2S | C1: 9S", "2S", "X1", 3)]
    [InlineData("X0: KH | X1: KD | X2: KC | X3: KS | C0: 9D 2S | C1: 9S", "2S", "C0", 0)]
    [InlineData("F0: AH | C0: 9D AS | C1: 9S", "AS", "F1", 10)]
    [InlineData("F0: AH | X0: 2H | C0: 3S | C1: 9S", "2H", "F0", 10)]
    [InlineData("X0: KH | C0: 9D 2S | C1: 9S", "9D", "C0", 0)]
    [InlineData("F0: AH | X0: KH | C0: 9D | C1: 9S", "AH", "F0", 0)]
    public void A_double_tap_sends_a_top_card_to_a_foundation_else_a_cell_else_the_one_column_that_takes_it(
        string layout, string card, string lands, int points)
    {
        var table = ArrangedTable.Deal(variant: TableVariants.FreeCell).Arrange(layout + Others);
        var tapped = table.Card(card);
        var from = tapped.CardCurrentStack!;
        var before = table.manager.allStacks.Select(ArrangedTable.Codes).ToList();

        table.manager.OnTouchDouble(from, tapped);
        table.host.RunFor(1.1);

        var to = table.Pile(lands);
        Assert.Equal(lands, table.Name(tapped.CardCurrentStack));
        Assert.Equal(points, table.manager.GetScore());
        if (to == from)
        {
            Assert.Equal(before, table.manager.allStacks.Select(ArrangedTable.Codes));
            return;
        }
        Assert.Equal(to.transform.position.X, tapped.transform.position.X, 3);
        Assert.True(table.manager.UndoMove());
        table.host.RunFor(1);
        Assert.Equal(before, table.manager.allStacks.Select(ArrangedTable.Codes));
        Assert.Equal(0, table.manager.GetScore());
    }
}
