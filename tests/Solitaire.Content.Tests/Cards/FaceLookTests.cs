using Solitaire.Content.Cards;
using static Solitaire.Tests.Content.Cards.CardPixels;

namespace Solitaire.Tests.Content.Cards;

public class FaceLookTests
{
    private const int Hearts = 0;
    private const int Diamonds = 1;
    private const int Clubs = 2;
    private const int Spades = 3;
    private static readonly FaceLook Large = new(true, false);
    private static readonly FaceLook Four = new(false, true);
    private static readonly int Shown = (int)CornerIndex.ShownInFan;
    /// <summary>The top strip a fan shows, as wide as the large index reaches.</summary>
    private static readonly (int, int, int, int) Strip = (0, 0, 200, Shown);

    public static TheoryData<int> Sets => new(Enumerable.Range(0, CardFaceGenerator.SetCount));

    [Theory]
    [MemberData(nameof(Sets))]
    public void Four_colours_ink_clubs_green_and_diamonds_blue_and_leave_hearts_and_spades_as_they_were(int set)
    {
        var style = FaceStyles.All[set];
        foreach (var (suit, ink) in new[] { (Clubs, style.green), (Diamonds, style.blue) })
        {
            var (plain, four) = (CardFaceGenerator.MakeFace(set, suit, 1), CardFaceGenerator.MakeFace(set, suit, 1, Four));
            Assert.True(DifferingPixels(plain, four, RankBox) > 300, $"suit {suit} looks the same in four colours");
            var painted = Ink(four, four.GetPixel(four.width / 2, four.height / 2), RankBox);
            var nearest = new[] { style.red, style.black, style.green, style.blue }.MinBy(c => ColourDistance(c, painted));
            Assert.True(nearest == ink, $"suit {suit}: ink {painted} is nearer {nearest} than {ink}");
        }
        foreach (var suit in new[] { Hearts, Spades })
            foreach (var rank in new[] { 0, 6, 11 })
                Assert.Equal(CardFaceGenerator.MakeFace(set, suit, rank).pixels, CardFaceGenerator.MakeFace(set, suit, rank, Four).pixels);
    }

    /// <summary>
    /// The strip a fan shows is too short for a rank twice as tall with its suit beneath, so large print sets them side by
    /// side: the rank as tall as the strip allows, the suit more than twice its plain height, and nothing else in the strip.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sets))]
    public void Large_print_makes_the_corner_s_rank_and_suit_about_twice_as_tall_within_the_strip_a_fan_shows(int set)
    {
        // Ranks whose foot keeps clear of the suit in the plain index, so that the two measure apart.
        foreach (var (suit, rank) in new[] { (Clubs, 3), (Hearts, 9), (Spades, 1), (Diamonds, 6) })
        {
            var plain = CornerGlyphs.Measure(set, CardFaceGenerator.MakeFace(set, suit, rank), 54, Shown);
            var large = CornerGlyphs.Measure(set, CardFaceGenerator.MakeFace(set, suit, rank, Large), 200, Shown);
            var (rankGrowth, suitGrowth) = ((float)large.rankHeight / plain.rankHeight, (float)large.suitHeight / plain.suitHeight);
            Assert.True(rankGrowth > 1.6f && suitGrowth > 2f, $"suit {suit} rank {rank}: rank {plain.rankHeight} to {large.rankHeight}, suit {plain.suitHeight} to {large.suitHeight}");
        }
    }

    [Theory]
    [MemberData(nameof(Sets))]
    public void In_large_print_the_strip_a_fan_shows_tells_every_card_apart_and_the_picture_keeps_below_it(int set)
    {
        var faces = CardFaceGenerator.MakeSet(set, Large);
        for (var a = 0; a < 52; a++)
            for (var b = a + 1; b < 52; b++)
                Assert.True(DifferingPixels(faces[a], faces[b], Strip) > 150, $"faces {a} and {b} look alike in the strip");
        foreach (var rank in new[] { 0, 9, 12 })
            Assert.Equal(0, DifferingPixels(faces[Spades * 13 + rank], faces[Hearts * 13 + rank], (0, Shown, 256, Shown + 3)));
    }

    private static float ColourDistance(Engine.Rendering.Color a, Engine.Rendering.Color b) =>
        MathF.Sqrt((a.r - b.r) * (a.r - b.r) + (a.g - b.g) * (a.g - b.g) + (a.b - b.b) * (a.b - b.b));
}
