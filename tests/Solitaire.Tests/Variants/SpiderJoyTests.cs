/*
 * Checks the gamepad on a Spider table: single cursor steps, a longer walk driven by scripted
 * arrow keys, and the column picked for a carried card. The step and target tests ask the table
 * directly, while the walk taps keys and reads the controller's current pile and card after each
 * one, so its taps depend on those before.
 */
using System.Numerics;
using Engine.Devices;
using Solitaire.Tests.Controls;
using Solitaire.Tests.Game;
using Solitaire.Variants;

namespace Solitaire.Tests.Variants;

public class SpiderJoyTests
{
    private const string Table = "C0: 9H | C3: 8H | C4: [2H] 5H | C9: 7H | S: [KH] | F0: AH";

    /// <summary>
    /// Empty columns are stops here, so left from C3 leads to C2. The stock can be reached only
    /// with an empty hand.
    /// </summary>
    [Theory]
    [InlineData("left", "C3", false, "C2")]
    [InlineData("left", "C0", false, "C9")]
    [InlineData("left", "S", false, "none")]
    [InlineData("left", "F0", false, "none")]
    [InlineData("right", "C3", false, "C4")]
    [InlineData("right", "C9", false, "C0")]
    [InlineData("right", "S", false, "C0")]
    [InlineData("right", "F0", false, "none")]
    [InlineData("right", "C3", true, "C4")]
    [InlineData("up", "C0", false, "S")]
    [InlineData("up", "C3", false, "S")]
    [InlineData("up", "C9", false, "S")]
    [InlineData("up", "C5", false, "S")]
    [InlineData("up", "C0", true, "none")]
    [InlineData("down", "S", false, "C0")]
    [InlineData("down", "S", true, "none")]
    [InlineData("down", "C0", false, "none")]
    public void The_cursor_walks_round_the_columns_and_up_from_any_of_them_to_the_stock(string direction, string from, bool carrying, string to)
    {
        var table = ArrangedTable.Deal(variant: GameVariants.Spider).Arrange(Table);
        if (carrying) Assert.True(table.manager.OnTouchDown(table.Column(4), table.Card("5H"), Vector3.Zero));

        Assert.Equal(to, table.Name(table.Joy(direction, table.Pile(from))));
    }

    [Fact]
    public void Up_climbs_a_column_to_its_first_face_up_card_then_to_the_stock_and_down_comes_back_to_that_column()
    {
        var table = ArrangedTable.Deal(variant: GameVariants.Spider, controlType: 1).Arrange("C0: 9H | C4: [2H] 6H 5H | C9: 7H | S: [KH]");
        var keys = new ScriptedKeys(table);
        // The walk starts on the top card; one step up is 6H, and the closed 2H below it is
        // skipped on the way to the stock.
        keys.joy.SelectStack(table.Column(4), table.Card("5H"));

        keys.Tap(KeyCode.UpArrow);
        Assert.Same(table.Card("6H"), keys.joy.currentCard);
        keys.Tap(KeyCode.UpArrow);
        Assert.Same(table.Stock, keys.At);
        keys.Tap(KeyCode.DownArrow);
        Assert.Same(table.Column(4), keys.At);
        Assert.Same(table.Card("5H"), keys.joy.currentCard);

        // Leaving from another column shows that down returns to the column last left, not to C4
        // or C0. C9 has one card, so a single tap reaches the stock.
        keys.To(table.Column(9));
        keys.Tap(KeyCode.UpArrow);
        keys.Tap(KeyCode.DownArrow);
        Assert.Same(table.Column(9), keys.At);
    }

    [Theory]
    [InlineData("C0: 7H 6H | C1: 7H | C2: KH", "6H", "C1")]
    [InlineData("C0: 7H 6H | C1: 7H | C2: 7H", "6H", "none")]
    [InlineData("C0: 8H 7H 6H | C1: 8H", "7H", "none")]
    [InlineData("C0: 7H 6H | C1: KH | C2: KH", "6H", "none")]
    public void The_gamepad_target_for_one_carried_card_is_the_only_other_column_that_takes_it(string layout, string card, string target)
    {
        // Queens fill C3 to C9, so no empty column can take the card, and a queen takes neither 6H
        // nor 7H. The cases' own columns alone decide: one taker is the target, while two takers,
        // none, or two carried cards give "none".
        var queens = string.Concat(Enumerable.Range(3, 7).Select(i => $" | C{i}: QH"));
        var table = ArrangedTable.Deal(variant: GameVariants.Spider).Arrange(layout + queens);
        var picked = table.Card(card);
        Assert.True(table.manager.OnTouchDown(picked.CardCurrentStack, picked, Vector3.Zero));

        Assert.Equal(target, table.Name(table.manager.FindBestStackForHandStack()));
    }
}
