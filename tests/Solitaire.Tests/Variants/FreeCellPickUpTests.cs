/*
 * Checks what a press picks up on a FreeCell table. The first test compares the hand with the
 * expected run; the second follows card positions through simulated time after a press that is
 * refused.
 */
using System.Numerics;
using Solitaire.Tests.Game;
using Solitaire.Variants;

namespace Solitaire.Tests.Variants;

public class FreeCellPickUpTests
{
    [Theory]
    [InlineData("C0: 9D 8S 7H", "8S", "8S 7H")]
    [InlineData("C0: 9D 8S 7H", "9D", "9D 8S 7H")]
    [InlineData("C0: KD 9S 8H", "KD", "")]
    [InlineData("X0: 6H", "6H", "6H")]
    [InlineData("F0: AH 2H", "2H", "")]
    public void A_press_takes_a_card_and_those_above_it_when_they_run_down_in_alternating_colours(string layout, string card, string hand)
    {
        var table = ArrangedTable.Deal(variant: GameVariants.FreeCell).Arrange(layout);
        var pressed = table.Card(card);

        var taken = table.manager.OnTouchDown(pressed.CardCurrentStack, pressed, Vector3.Zero);

        // An empty expected hand means the press must be refused: 9S does not follow KD, and a
        // foundation gives up no card.
        Assert.Equal(hand != "", taken);
        Assert.Equal(hand.Split(' ', StringSplitOptions.RemoveEmptyEntries), ArrangedTable.Codes(table.Hand));
    }

    [Fact]
    public void A_press_under_the_run_of_a_long_column_shows_the_card_for_a_moment_and_takes_nothing()
    {
        var table = ArrangedTable.Deal(variant: GameVariants.FreeCell).Arrange("C0: 2C 3C 4C 5C 6C 7C 8C 9C 10C JC QC KC 2D");
        var column = table.Column(0);
        column.FixCardsDistribution(0);
        table.host.RunFor(0.5);
        // The list freezes the squeezed positions now; a lazy query would read them again after
        // the press and compare the column with itself.
        var compressed = column.GetCards().Select(c => c.transform.position.Y).ToList();
        var (pressed, above) = (table.Card("5C"), table.Card("6C"));

        // 6C on 5C neither runs down nor changes colour, so nothing is lifted.
        Assert.False(table.manager.OnTouchDown(column, pressed, Vector3.Zero));
        table.host.RunFor(0.2);
        Assert.Equal(column.yDifferenceAtStart, pressed.transform.position.Y - above.transform.position.Y, 3);

        // The gap opened above 5C must close again, leaving each card exactly where it was.
        table.host.RunFor(1);
        Assert.True(table.Hand.IsStackEmpty());
        Assert.Equal(compressed, column.GetCards().Select(c => c.transform.position.Y));
    }
}
