/*
 * Checks the lines a HintManagerNew draws from a card to its target piles. Each test lays cards at
 * chosen coordinates, stores hints with AddHintData, calls Show and reads the points back from the
 * LineRenderer of each hint line. xUnit builds the class anew for each test case, so the fixture
 * and the stored hints start fresh. AssertArrow compares corner points and head direction; depth,
 * duration and cycling are checked in the tests themselves.
 */
using System.Globalization;
using System.Numerics;
using Engine.Rendering;
using Solitaire.Game;
using Solitaire.Scenes;
using Solitaire.Table;
using Solitaire.Tests.Table;
using Solitaire.Variants.Klondike;

namespace Solitaire.Tests.Game;

public class HintArrowTests
{
    private readonly PileFixture fixture = new();
    /// <summary>
    /// The arrow count comes from the Klondike table and must be at least three, as a test below
    /// reads hintLines[2].
    /// </summary>
    private readonly HintManagerNew hints = HintArrows.Build(new KlondikeTable().HintArrowCount);

    public HintArrowTests() => fixture.host.Step();

    /// <summary>
    /// An arrow stops 0.25 from its target's centre: a target at x 4 reached sideways gives 3.75,
    /// one at y -3 reached from above gives -2.75.
    /// </summary>
    [Theory]
    [InlineData(4, 0.9, true, false, false, "0.528 0.762 | 3.75 0.762", 'R')]
    [InlineData(-4, 0.9, true, false, false, "-0.528 0.762 | -3.75 0.762", 'L')]
    [InlineData(0.2, 5, true, false, false, "0 0.912 | 0 4.75", 'U')]
    [InlineData(4, -3, true, false, false, "0 0.512 | 0 -3 | 3.75 -3", 'R')]
    [InlineData(4, -3, true, true, false, "0.528 0.762 | 4 0.762 | 4 -2.75", 'D')]
    [InlineData(4, -3, false, false, false, "0.528 0.762 | 4 0.762 | 4 -2.75", 'D')]
    [InlineData(4, 5, true, false, false, "0.528 0.762 | 4 0.762 | 4 4.75", 'U')]
    [InlineData(-2.1, 0, true, false, true, "-2.1 -1.166 | -2.1 0.25", 'D')]
    public void An_arrow_runs_in_horizontal_and_vertical_legs_from_the_card_to_the_target(
        float tx, float ty, bool topCard, bool sidewaysFirst, bool shortArrow, string points, char head)
    {
        var card = CardAtOrigin(topCard);
        var target = fixture.Pile("flat", new Vector3(tx, ty, 19.9f));
        hints.AddHintData(card, new List<StackNew> { target }, sidewaysFirst, shortArrow);

        hints.Show();

        AssertArrow(hints.hintLines[0], points, head);
        var line = Line(hints.hintLines[0]);
        // The short arrow starts low, by its target, yet never behind a card.
        var startDepth = shortArrow ? MathF.Min(19.92f, card.transform.position.Z - 0.02f) : HintManagerNew.ePositionZ;
        // Only the first two points take the start depth; with three points, the last one lies at
        // ePositionZ.
        for (var i = 0; i < line.positionCount; i++)
            Assert.Equal(i < 2 ? startDepth : HintManagerNew.ePositionZ, line.GetPosition(i).Z, 3);
    }

    [Fact]
    public void A_hint_with_two_targets_draws_two_arrows_from_the_same_card_for_two_seconds()
    {
        var card = CardAtOrigin(topCard: true);
        var right = fixture.Pile("flat", new Vector3(4, 0.9f, 19.9f));
        var lowLeft = fixture.Pile("flat", new Vector3(-4, -3, 19.9f));
        hints.AddHintData(card, new List<StackNew> { right, lowLeft }, false, false);

        hints.Show();

        AssertArrow(hints.hintLines[0], "0.528 0.762 | 3.75 0.762", 'R');
        AssertArrow(hints.hintLines[1], "0 0.512 | 0 -3 | -3.75 -3", 'L');
        Assert.False(Line(hints.hintLines[2]).enabled);
        // The two checks stand on either side of two seconds: lit after 1.9, dark after 2.1.
        fixture.host.RunFor(1.9);
        Assert.True(Line(hints.hintLines[1]).enabled);
        fixture.host.RunFor(0.2);
        Assert.All(hints.hintLines, l => Assert.False(Line(l).enabled));
    }

    [Fact]
    public void Shows_cycle_through_the_store_and_an_empty_store_shows_nothing()
    {
        hints.Show();
        Assert.All(hints.hintLines, l => Assert.False(Line(l).enabled));

        var pile = fixture.Pile("flat", new Vector3(30, 0.9f, 19.9f));
        var xs = new[] { 0f, 5f, 10f };
        foreach (var x in xs)
        {
            var card = fixture.Fill(fixture.Pile("column", new Vector3(x, 0, 19.9f)), Code(x)).GetTopCard();
            hints.AddHintData(card, new List<StackNew> { pile }, false, false);
        }

        var shown = new List<float>();
        for (var i = 0; i < 4; i++)
        {
            hints.Show();
            // An arrow going right starts 0.3 card widths right of its card's centre, so taking
            // that off gives back the card's x and tells which hint was shown.
            shown.Add(MathF.Round(Line(hints.hintLines[0]).GetPosition(0).X - 0.3f * HintManagerNew.eCardWidth, 2));
        }

        Assert.Equal(new[] { 0f, 5f, 10f, 0f }, shown);
        // Three hints shown four times wrap once, which leaves the index at 4 mod 3 = 1. The first
        // Show, on the empty store, did not move it.
        Assert.Equal(1, hints.GetCurrentHintData());
    }

    private CardNew CardAtOrigin(bool topCard)
    {
        var pile = fixture.Fill(fixture.Pile("column", new Vector3(0, 0, 19.9f)), "7S");
        if (!topCard) fixture.Fill(pile, "6H");
        // The bottom card is 7S in both cases; with topCard false, 6H lies on it.
        return pile.GetBottomCard();
    }

    /// <summary>
    /// The x of a pile doubles as an index into the card names, so 0, 5 and 10 give three different
    /// cards.
    /// </summary>
    private static string Code(float x) => Constants.CARDNAMES[(int)x] + "S";

    private static LineRenderer Line(HintLine line) => line.GetComponent<LineRenderer>()!;

    private static void AssertArrow(HintLine line, string points, char head)
    {
        var main = Line(line);
        Assert.True(main.enabled);
        var expected = points.Split('|').Select(p => p.Trim().Split(' ').Select(n => float.Parse(n, CultureInfo.InvariantCulture)).ToArray()).ToArray();
        Assert.Equal(expected.Length, main.positionCount);
        for (var i = 0; i < expected.Length; i++)
        {
            Assert.Equal(expected[i][0], main.GetPosition(i).X, 3);
            Assert.Equal(expected[i][1], main.GetPosition(i).Y, 3);
        }
        var tip = line.arrow!.GetPosition(1) - line.arrow.GetPosition(0);
        // The longer component of the head's direction decides the letter; a tie counts as
        // vertical.
        Assert.Equal(head, Math.Abs(tip.X) > Math.Abs(tip.Y) ? (tip.X > 0 ? 'R' : 'L') : (tip.Y > 0 ? 'U' : 'D'));
    }
}
