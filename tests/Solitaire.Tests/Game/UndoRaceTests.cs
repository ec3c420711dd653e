/*
 * Presses undo or a card while earlier cards are still travelling, which needs animations on and
 * waits too short for them to finish. Both tests move 6H off 9C, which turns 9C face up, and then
 * require the undo to end with 9C face down and no card lost or left in the hand. Carry picks a
 * card up and drops it without waiting, so the tests set the timing themselves.
 */
using Solitaire.Table;

namespace Solitaire.Tests.Game;

/// <summary>Undo and pick-up while the cards of earlier moves are still moving and turning, animations on.</summary>
public class UndoRaceTests
{
    [Fact]
    public void Undo_pressed_as_soon_as_it_lights_after_a_refused_drop_and_a_legal_one_leaves_the_turned_card_face_down()
    {
        var table = ArrangedTable.Deal(skipAnimations: false).Arrange("C1: [5S] [9C] 6H | C0: 7S | C2: KD | S: [2D]");
        var hud = table.Hud;
        Carry(table, "6H", table.Column(2));
        // KD refuses the 6H, and 0.12 seconds later the same card is picked up again for the legal
        // move.
        table.host.RunFor(0.12);
        Carry(table, "6H", table.Column(0));

        // Stops at the first frame in which the undo button can be pressed, and gives up after 120
        // frames.
        for (var frame = 0; frame < 120 && !hud.undoButton!.interactable; frame++) table.host.Step();
        hud.UndoTheMove();
        table.host.RunFor(1.5);

        Assert.Equal(new[] { "[5S]", "[9C]", "6H" }, ArrangedTable.Codes(table.Column(1)));
        Assert.Equal(new[] { "7S" }, ArrangedTable.Codes(table.Column(0)));
    }

    [Fact]
    public void A_card_pressed_while_an_undo_turns_it_back_down_is_not_picked_up()
    {
        var table = ArrangedTable.Deal(skipAnimations: false).Arrange("C1: [5S] [9C] 6H | C0: 7S | S: [2D]");
        Assert.True(table.Move("6H", table.Column(0)));
        Assert.True(table.manager.UndoMove());
        // Three frames into the undo, 9C is still being turned back down.
        table.host.Step(3);

        var nine = table.Card("9C");
        Assert.False(table.manager.OnTouchDown(nine.CardCurrentStack, nine, default));
        table.host.RunFor(1.5);

        Assert.Equal(new[] { "[5S]", "[9C]", "6H" }, ArrangedTable.Codes(table.Column(1)));
        Assert.True(table.Hand.IsStackEmpty());
    }

    private static void Carry(ArrangedTable table, string card, StackNew to)
    {
        var c = table.Card(card);
        Assert.True(table.manager.OnTouchDown(c.CardCurrentStack, c, default));
        // The result is not asserted, because one caller drops on a pile that refuses the card.
        table.manager.OnTouchOver(to, null);
    }
}
