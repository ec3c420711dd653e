/*
 * Checks where a pile places its cards: the slot offered to the next card, and the spacing of a
 * fan that has grown too long. Most tests build a lone pile with PileFixture and read positions
 * back after FixCardsDistribution and CheckTweening. The last one needs a dealt table, because
 * there the respacing depends on whether the hand holds a card.
 */
using System.Numerics;
using Solitaire.Tests.Game;

namespace Solitaire.Tests.Table;

public class StackLayoutTests
{
    private static readonly Vector3 At = new(1.2f, -2.3f, 5f);

    /// <summary>
    /// Two cards in a column push the next slot down by 2 × 0.8 = 1.6 and nearer by 3 × 0.01; a
    /// flat pile moves aside by column × 0.45 instead.
    /// </summary>
    [Theory]
    [InlineData("column", "", 0, 0, 0, -0.01)]
    [InlineData("flat", "", -1, -0.45, 0, -0.01)]
    [InlineData("column", "[5S] 6H", 0, 0, -1.6, -0.03)]
    [InlineData("flat", "[5S] 6H", 1, 0.45, 0, -0.03)]
    public void The_next_card_goes_below_the_fan_one_depth_step_nearer_and_aside_by_its_column(
        string kind, string cards, int column, float dx, float dy, float dz)
    {
        var fixture = new PileFixture();
        var pile = fixture.Fill(fixture.Pile(kind, At), cards.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        pile.xCardColumnWidth = 0.45f;
        pile.SetCurrentColumn(column);

        var next = pile.GetNextCardPosition();

        Assert.Equal(At.X + dx, next.X, 3);
        Assert.Equal(At.Y + dy, next.Y, 3);
        Assert.Equal(At.Z + dz, next.Z, 3);
    }

    /// <summary>
    /// Steps times cards come to 11 × 0.8 = 8.8 once a fan is longer than eleven. One face-down and
    /// eleven face-up cards give 0.24444 + 11 × 0.77778 = 8.8, so the face-down steps shrink more
    /// than the face-up ones.
    /// </summary>
    [Theory]
    [InlineData(0, 11, 0.8, 0.8)]
    [InlineData(5, 6, 0.8, 0.8)]
    [InlineData(0, 12, 0, 0.73333)]
    [InlineData(1, 11, 0.24444, 0.77778)]
    [InlineData(12, 1, 0.66667, 0.8)]
    [InlineData(10, 10, 0.14667, 0.73333)]
    public void A_long_fan_is_compressed_into_eleven_nominal_steps(int faceDown, int faceUp, float downStep, float upStep)
    {
        var fixture = new PileFixture();
        var pile = fixture.Fill(fixture.Pile("column", At), PileFixture.Deck(faceDown + faceUp, faceDown));

        pile.FixCardsDistribution(0.25f);
        pile.CheckTweening();

        var y = At.Y;
        foreach (var card in pile.GetCards())
        {
            // The tolerance is just over half a hundredth, so a slot rounded to two decimals
            // passes.
            Assert.InRange(card.transform.position.Y, y - 0.0051f, y + 0.0051f);
            y -= card.IsRevealedByQuaternion() ? upStep : downStep;
        }
        Assert.Equal(upStep, pile.yCardDistance, 4);
        if (faceDown > 0) Assert.Equal(downStep, MathF.Abs(pile.yNotRelealedCardDistance), 4);
    }

    /// <summary>
    /// Twelve cards are enough to compress a column.
    /// </summary>
    [Fact]
    public void A_pile_without_a_fan_is_never_respaced()
    {
        var fixture = new PileFixture();
        var pile = fixture.Fill(fixture.Pile("flat", At), PileFixture.Deck(12));

        pile.FixCardsDistribution(0.25f);
        pile.CheckTweening();

        Assert.All(pile.GetCards(), c => Assert.Equal(At.Y, c.transform.position.Y, 3));
    }

    [Fact]
    public void A_long_column_waits_with_its_respacing_until_the_hand_is_empty()
    {
        var table = ArrangedTable.Deal().Clear();
        table.Put(table.Column(0), PileFixture.Deck(12)).Put(table.Column(1), "6S");
        var column = table.Column(0);
        var nominal = column.GetCards().Select(c => c.transform.position.Y).ToArray();
        // Picking up 6S fills the hand without touching the long column.
        Assert.True(table.manager.OnTouchDown(table.Column(1), table.Card("6S"), Vector3.Zero));

        column.FixCardsDistribution(0.25f);
        column.CheckTweening();
        Assert.Equal(nominal, column.GetCards().Select(c => c.transform.position.Y));

        table.manager.BackHandStack();
        column.FixCardsDistribution(0.25f);
        column.CheckTweening();
        Assert.Equal(0.73333f, column.yCardDistance, 4);
    }
}
