using Engine.Timing;
using Solitaire.Table;
using Solitaire.Tests.Controls;
using Solitaire.Tests.Game;
using Solitaire.Variants;
using Solitaire.Variants.FreeCell;

namespace Solitaire.Tests.Variants;

public class FreeCellDoubleTapTests
{
    // Columns C2..C7 hold cards that take none of the cases' cards; C7 is out of sequence, so nothing finishes by itself.
    private const string Others = " | C2: 2C | C3: 3C | C4: 4C | C5: 5C | C6: 2D | C7: 3D 8C";
    // The same for the cases whose clubs are home up to the Jack.
    private const string OthersBesideClubs = " | C2: 2D | C3: 3D | C4: 4D | C5: 5D | C6: 2H | C7: 3H 8D";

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
        var table = ArrangedTable.Deal(variant: GameVariants.FreeCell).Arrange(layout + Others);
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

    /// <summary>
    /// Clicks on the Queen of Clubs, whose foundation holds the Jack, with every free cell empty: a second press within
    /// the lock-out is a double click that sends her home; one just after it takes her up again and its release puts
    /// her back. After the Jack above her was sent home, the same two presses on her do the same. No press sends her
    /// to a free cell.
    /// </summary>
    [Theory]
    [InlineData("", 0.2, "F2")]
    [InlineData("", 0.38, "F2")]
    [InlineData("", 0.42, "C0")]
    [InlineData("", 0.45, "C0")]
    [InlineData("", 0.6, "C0")]
    [InlineData(" JC", 0.2, "F2")]
    [InlineData(" JC", 0.45, "C0")]
    public void Presses_on_a_card_its_foundation_takes_send_it_home_or_leave_it_never_to_a_free_cell(string above, double gap, string lands)
    {
        var clubs = string.Join(' ', Constants.CARDNAMES.Take(above == "" ? 11 : 10).Select(n => n + "C"));
        var table = ArrangedTable.Deal(variant: GameVariants.FreeCell, skipAnimations: false)
            .Arrange($"F2: {clubs} | C0: 9D QC{above}" + OthersBesideClubs);
        var pointer = new ScriptedPointer(table);
        var queen = table.Card("QC");
        if (above != "")
        {
            // The Jack goes home first; the next two presses come a moment after, while he is still on his way.
            var jack = pointer.ScreenOf(table.Card("JC"));
            pointer.Click(jack);
            pointer.Press(jack);
            pointer.Release();
            table.host.RunFor(0.45);
            Assert.Equal("F2", table.Name(table.Card("JC").CardCurrentStack));
        }
        else
        {
            pointer.WaitOutLockout();
        }
        var at = pointer.ScreenOf(queen);

        var first = Time.time;
        pointer.Press(at);
        pointer.Release();
        table.host.RunUntil(() => Time.time - first >= gap);
        pointer.Press(at);
        pointer.Release();
        table.host.RunFor(1.5);

        Assert.Equal(lands, table.Name(queen.CardCurrentStack));
        Assert.All(((FreeCell_GameManagerNew)table.manager).suitStacks, cell => Assert.True(cell.IsStackEmpty()));
        Assert.True(table.Hand.IsStackEmpty());
    }
}
