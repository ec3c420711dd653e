/*
 * Presses a card through OnTouchDown and checks what reaches the hand: a column gives the card
 * with those above it, the waste just its top.
 */
using System.Numerics;
using Solitaire.Tests.Game;

namespace Solitaire.Tests.Variants;

public class KlondikePickUpTests
{
    [Theory]
    [InlineData("C0: [KD] 6H", "6H", "6H")]
    [InlineData("C0: [KD] 8S 7H 6S", "7H", "7H 6S")]
    [InlineData("C0: [KD] 6H", "KD", "")]
    [InlineData("W: 2D 3D 4D", "3D", "")]
    [InlineData("W: 2D 3D 4D", "4D", "4D")]
    [InlineData("F0: AH 2H", "2H", "2H")]
    [InlineData("S: [2D] [3D]", "3D", "")]
    public void A_press_takes_a_face_up_card_and_those_above_it_where_the_pile_lets_it(string layout, string card, string hand)
    {
        var table = ArrangedTable.Deal().Arrange(layout);
        var pressed = table.Card(card);

        var taken = table.manager.OnTouchDown(pressed.CardCurrentStack, pressed, Vector3.Zero);

        // An empty expected hand also means that the press must be refused.
        Assert.Equal(hand != "", taken);
        Assert.Equal(hand.Split(' ', StringSplitOptions.RemoveEmptyEntries), ArrangedTable.Codes(table.Hand));
    }
}
