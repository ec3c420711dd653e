/*
 * Tries drops on one fixed FreeCell layout and checks that each is either carried out whole or
 * leaves no trace. The layout has two empty cells and an empty column, so the move limit decides
 * several cases. Besides the order of the cards, the tests check their positions and the undo
 * list, since a refused or undone run must also lie where it was.
 */
using Solitaire.Table;
using Solitaire.Tests.Game;
using Solitaire.Variants;

namespace Solitaire.Tests.Variants;

public class FreeCellDropTests
{
    // Two free cells (X2, X3) and one column (C7) empty: a run of four may go on a card, three on the empty column.
    private const string Table =
        "X0: KH | X1: KD | C0: QC 10H 9S 8H 7S 6H | C1: 2D JC | C2: 2H 10D | C3: 4H 9C | C4: 10C 9D 8C 7D 6C"
        + " | C5: 3H JD | C6: 3D 2S AH | F0: AS";

    /// <summary>
    /// 9S brings four cards, which fit on 10D but not on the empty column; 8H brings three, which
    /// fit there. Five cards from 10H are refused, yet five from 10C are taken: that run is its
    /// whole column and leaves it empty. 2S is refused by its foundation because AH lies on it and
    /// would come along.
    /// </summary>
    [Theory]
    [InlineData("9S", "C2", true)]
    [InlineData("10H", "C1", false)]
    [InlineData("8H", "C7", true)]
    [InlineData("9S", "C7", false)]
    [InlineData("10C", "C5", true)]
    [InlineData("6H", "X2", true)]
    [InlineData("7S", "X2", false)]
    [InlineData("6H", "X0", false)]
    [InlineData("AH", "F1", true)]
    [InlineData("2S", "F0", false)]
    [InlineData("6H", "C0", false)]
    [InlineData("6H", "C3", false)]
    public void A_drop_is_taken_within_the_move_limit_and_one_card_at_a_time_on_cells_and_foundations(string card, string onto, bool accepted)
    {
        var table = ArrangedTable.Deal(variant: GameVariants.FreeCell).Arrange(Table);
        var source = table.Card(card).CardCurrentStack!;
        var target = table.Pile(onto);
        var (sourceBefore, targetBefore) = (ArrangedTable.Codes(source), ArrangedTable.Codes(target));
        // The dragged card and all that lie on it, so a drop of 8H moves 8H 7S 6H.
        var run = sourceBefore.SkipWhile(c => c != card).ToArray();

        Assert.Equal(accepted, table.Move(card, target));

        // The carried cards must have left the hand after a refusal as well.
        Assert.True(table.Hand.IsStackEmpty());
        if (accepted)
        {
            Assert.Equal(targetBefore.Concat(run), ArrangedTable.Codes(target));
            Assert.Equal(sourceBefore.SkipLast(run.Length), ArrangedTable.Codes(source));
            // Each card of the run has its own undo entry.
            Assert.Equal(run.Length, table.manager.undoList.Count);
        }
        else
        {
            Assert.Equal(sourceBefore, ArrangedTable.Codes(source));
            Assert.Equal(targetBefore, ArrangedTable.Codes(target));
            Assert.Empty(table.manager.undoList);
        }
        AssertInSlots(source);
        AssertInSlots(target);
    }

    [Fact]
    public void Undo_puts_a_dropped_run_back_where_it_was_picked_up()
    {
        var table = ArrangedTable.Deal(variant: GameVariants.FreeCell).Arrange(Table);
        var before = table.manager.allStacks.Select(ArrangedTable.Codes).ToList();
        var places = Places(table);
        Assert.True(table.Move("10C", table.Column(5)));

        // One call takes back all five cards of the run, although each has its own entry.
        Assert.True(table.manager.UndoMove());
        table.host.RunFor(1);

        Assert.Equal(before, table.manager.allStacks.Select(ArrangedTable.Codes));
        Assert.Equal(places, Places(table));
    }

    /// <summary>
    /// Compared as text with three decimals, so tiny float differences after the move back don't
    /// count.
    /// </summary>
    private static List<string> Places(ArrangedTable table) =>
        table.manager.allCards.Select(c => $"{c.transform.position.X:0.000} {c.transform.position.Y:0.000} {c.transform.position.Z:0.000}").ToList();

    /// <summary>
    /// Card k lies k card distances below the pile's own position, so the bottom card is level with
    /// the pile.
    /// </summary>
    private static void AssertInSlots(StackNew pile)
    {
        var p = pile.transform.position;
        for (var k = 0; k < pile.GetAmountOfCardsInStack(); k++)
        {
            var at = pile.GetCard(k).transform.position;
            Assert.Equal(p.X, at.X, 3);
            Assert.Equal(p.Y - pile.yCardDistance * k, at.Y, 3);
        }
    }
}
