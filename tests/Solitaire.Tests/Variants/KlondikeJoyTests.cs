/*
 * Checks the cursor's walk round a Klondike table, first with an empty hand and then with one card
 * carried. Both tests use the same layout, whose gaps show the difference: empty piles are passed
 * over with nothing in the hand but become stops while a card is carried.
 */
using System.Numerics;
using Solitaire.Tests.Game;

namespace Solitaire.Tests.Variants;

public class KlondikeJoyTests
{
    // Columns 1, 3, 4 and 5 are empty, and so are foundations 0, 2 and 3.
    private const string Layout = "C0: 9D 2D | C2: 8C | C6: 3H | F1: AD | W: 5S | S: [KS]";

    /// <summary>
    /// To the left the walk runs F1, S, C6, C2, C0 and back to F1. The waste and the stock share
    /// one stop, and up or down changes between them.
    /// </summary>
    [Theory]
    [InlineData("F1", "left", "S")]
    [InlineData("W", "left", "C6")]
    [InlineData("S", "left", "C6")]
    [InlineData("C2", "left", "C0")]
    [InlineData("C0", "left", "F1")]
    [InlineData("F1", "right", "C0")]
    [InlineData("W", "right", "F1")]
    [InlineData("C2", "right", "C6")]
    [InlineData("C6", "right", "S")]
    [InlineData("W", "up", "S")]
    [InlineData("W", "down", "S")]
    [InlineData("S", "up", "W")]
    [InlineData("F1", "up", "none")]
    [InlineData("C0", "up", "none")]
    [InlineData("C2", "down", "none")]
    public void With_nothing_carried_the_cursor_skips_empty_piles_and_runs_round_the_table(string from, string direction, string to)
    {
        var table = ArrangedTable.Deal().Arrange(Layout);

        Assert.Equal(to, table.Name(table.Joy(direction, table.Pile(from))));
    }

    [Theory]
    [InlineData("C2", "left", "C1")]
    [InlineData("C1", "left", "C0")]
    [InlineData("C6", "right", "F1")]
    [InlineData("C5", "right", "C6")]
    [InlineData("W", "right", "C0")]
    [InlineData("F1", "left", "C6")]
    [InlineData("F1", "right", "C0")]
    [InlineData("F1", "up", "F0")]
    [InlineData("F1", "down", "F2")]
    [InlineData("C3", "up", "none")]
    public void Carrying_one_card_the_cursor_steps_round_the_columns_its_own_included_and_the_foundation_that_takes_it(string from, string direction, string to)
    {
        var table = ArrangedTable.Deal().Arrange(Layout);
        var card = table.Card("2D");
        // 2D comes off C0 and fits on the AD of F1, which is why F1 is the foundation the cursor
        // reaches from C6.
        Assert.True(table.manager.OnTouchDown(card.CardCurrentStack, card, Vector3.Zero));

        Assert.Equal(to, table.Name(table.Joy(direction, table.Pile(from))));
    }
}
