/*
 * Checks which cards a press may pick up in Spider, where a drop is accepted, and what undo does
 * afterwards. Layout texts set the table, and tests then press a card directly or use table.Move
 * for a whole pick-up and drop. A refused drop must leave the hand empty and the card back on its
 * pile. The undo tests rely on a successful move being made first.
 */
using System.Numerics;
using Solitaire.Tests.Game;
using Solitaire.Variants;

namespace Solitaire.Tests.Variants;

public class SpiderTouchTests
{
    /// <summary>
    /// A press takes the card and those above it if they go down by one in turn. 5H 4H qualifies,
    /// but 9H 5H 4H breaks after the Nine, so pressing 9H takes nothing. An empty hand text stands
    /// for a refusal.
    /// </summary>
    [Theory]
    [InlineData("C0: [KH] 6H", "6H", "6H")]
    [InlineData("C0: [KH] 8H 7H 6H", "8H", "8H 7H 6H")]
    [InlineData("C0: 9H 5H 4H", "5H", "5H 4H")]
    [InlineData("C0: 9H 5H 4H", "9H", "")]
    [InlineData("C0: [KH] 6H", "KH", "")]
    [InlineData("C0: 6H | F0: AH", "AH", "")]
    [InlineData("C0: 6H | S: [2H]", "2H", "")]
    public void A_press_takes_a_face_up_card_with_the_run_above_it(string layout, string card, string hand)
    {
        var table = ArrangedTable.Deal(variant: GameVariants.Spider).Arrange(layout);
        var pressed = table.Card(card);

        var taken = table.manager.OnTouchDown(pressed.CardCurrentStack, pressed, Vector3.Zero);

        Assert.Equal(hand != "", taken);
        // Without RemoveEmptyEntries, splitting an empty text gives one empty entry, which would
        // not match the codes of an empty hand.
        Assert.Equal(hand.Split(' ', StringSplitOptions.RemoveEmptyEntries), ArrangedTable.Codes(table.Hand));
    }

    /// <summary>
    /// C2 in the third row is empty and takes any rank. The refusals cover a card two higher, a
    /// face-down 8H, the card's own column, the stock and a foundation.
    /// </summary>
    [Theory]
    [InlineData("C0: 7H 6H | C1: 8H", "7H", "C1", true)]
    [InlineData("C0: 2H AH | C1: 2H", "AH", "C1", true)]
    [InlineData("C0: [KH] 7H 6H | C1: JH", "7H", "C2", true)]
    [InlineData("C0: 7H 6H | C1: 9H", "7H", "C1", false)]
    [InlineData("C0: 7H 6H | C1: [8H]", "7H", "C1", false)]
    [InlineData("C0: 7H 6H | C1: 8H", "6H", "C0", false)]
    [InlineData("C0: 7H 6H | S: [8H]", "6H", "S", false)]
    [InlineData("C0: 7H 6H", "6H", "F0", false)]
    public void A_drop_goes_on_a_face_up_card_one_higher_or_on_an_empty_column_and_nowhere_else(string layout, string card, string onto, bool accepted)
    {
        var table = ArrangedTable.Deal(variant: GameVariants.Spider).Arrange(layout);
        var moving = table.Card(card);
        var from = moving.CardCurrentStack!;

        Assert.Equal(accepted, table.Move(card, table.Pile(onto)));

        // The pile is compared even after a refusal, because the carried card must return to where
        // it came from.
        Assert.Same(accepted ? table.Pile(onto) : from, moving.CardCurrentStack);
        Assert.True(table.Hand.IsStackEmpty());
    }

    [Fact]
    public void Putting_carried_cards_back_forgets_the_last_move_so_undo_is_off()
    {
        var table = ArrangedTable.Deal(variant: GameVariants.Spider).Arrange("C0: [4H] 7H 6H | C1: 8H | C2: 2H");
        Assert.True(table.Move("7H", table.Column(1)));
        Assert.True(table.manager.IsUndoEnable());

        // 2H can't go on the Four that the first move uncovered, so it returns to C2. That alone
        // clears the undo list, and the earlier move then stays in place.
        Assert.False(table.Move("2H", table.Column(0)));

        Assert.Empty(table.manager.undoList);
        Assert.False(table.Hud.undoButton!.interactable);
        Assert.False(table.manager.UndoMove());
        Assert.Equal(new[] { "8H", "7H", "6H" }, ArrangedTable.Codes(table.Column(1)));
    }

    [Fact]
    public void Undo_takes_a_drop_back_and_turns_the_card_it_uncovered_down_again()
    {
        var table = ArrangedTable.Deal(variant: GameVariants.Spider).Arrange("C0: [4H] 7H 6H | C1: 8H");
        // Under standard counting the move costs 2 for its two cards and earns 5 for the turned
        // 4H, giving 23. Undo must restore 20 as well as the cards.
        table.manager.SetScore(20);
        Assert.True(table.Move("7H", table.Column(1)));

        Assert.True(table.manager.UndoMove());
        table.host.RunFor(1);

        Assert.Equal(new[] { "[4H]", "7H", "6H" }, ArrangedTable.Codes(table.Column(0)));
        Assert.Equal(new[] { "8H" }, ArrangedTable.Codes(table.Column(1)));
        Assert.Equal(20, table.manager.GetScore());
    }
}
