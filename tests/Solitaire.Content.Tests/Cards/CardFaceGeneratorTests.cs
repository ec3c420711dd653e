/*
 * Checks the drawn card faces by reading their pixels: outline, suit colours, and whether the
 * corner index tells cards apart even when fanned. Most tests run once for a set number and use
 * the boxes and measures of CardPixels, whose thresholds leave room for blended edges. Faces come
 * singly from MakeFace or as a whole deck from MakeSet, and the last test ties the two together.
 */
using Solitaire.Content.Cards;
using static Solitaire.Tests.Content.Cards.CardPixels;

namespace Solitaire.Tests.Content.Cards;

public class CardFaceGeneratorTests
{
    /// <summary>
    /// Suit numbers as the generator takes them; a face sits at suit * 13 + rank in a set, with
    /// rank 0 the ace and 12 the king.
    /// </summary>
    private const int Hearts = 0;
    private const int Diamonds = 1;
    private const int Clubs = 2;
    private const int Spades = 3;

    public static TheoryData<int> Sets => new(Enumerable.Range(0, CardFaceGenerator.SetCount));

    [Fact]
    public void There_are_eleven_sets() => Assert.Equal(11, CardFaceGenerator.SetCount);

    [Theory]
    [MemberData(nameof(Sets))]
    public void Faces_have_transparent_corners_and_an_opaque_body(int set)
    {
        foreach (var (suit, rank) in new[] { (Hearts, 0), (Clubs, 6), (Spades, 12) })
        {
            var face = CardFaceGenerator.MakeFace(set, suit, rank);
            var (w, h) = (face.width - 1, face.height - 1);
            // A clear border runs round the sides too, so that the card's outline is blended, not the quad's edge.
            foreach (var (x, y) in new[] { (0, 0), (w, 0), (0, h), (w, h), (3, 3), (w - 3, h - 3), (w / 2, 0), (0, h / 2) })
                Assert.Equal(0f, Alpha(face, x, y));
            // Three pixels in is already solid halfway along a side, though the same inset at a
            // corner, (3, 3), is still clear because of the rounding.
            foreach (var (x, y) in new[] { (w / 2, 3), (3, h / 2), (w / 2, h / 2), (20, 20), (w - 20, h - 20), (w / 3, h / 4) })
                Assert.Equal(1f, Alpha(face, x, y));
        }
    }

    [Theory]
    [MemberData(nameof(Sets))]
    public void Red_suits_are_red_and_black_suits_contrast_in_the_index(int set)
    {
        foreach (var suit in new[] { Hearts, Diamonds, Clubs, Spades })
        {
            var two = CardFaceGenerator.MakeFace(set, suit, 1);
            // A two has no pip in the middle, so its centre pixel gives the paper colour that ink
            // is told apart from.
            var paper = two.GetPixel(two.width / 2, two.height / 2);
            var ink = Ink(two, paper, RankBox);
            if (suit is Hearts or Diamonds)
            {
                Assert.True(Redness(ink) > 0.3f, $"suit {suit} ink {ink} is not red");
                continue;
            }
            Assert.True(Redness(ink) < 0.1f, $"suit {suit} ink {ink} looks red");
            // Sets may have dark paper, where the black suits must be drawn in light ink instead,
            // so the limit depends on the paper.
            var lightPaper = Luminance(paper) > 0.5f;
            Assert.True(lightPaper ? Luminance(ink) < 0.25f : Luminance(ink) > 0.6f, $"suit {suit} ink {ink} on paper {paper}");
        }
    }

    [Theory]
    [MemberData(nameof(Sets))]
    public void Every_rank_has_its_own_corner_index(int set)
    {
        var faces = CardFaceGenerator.MakeSet(set);
        foreach (var suit in new[] { Hearts, Spades })
            for (var a = 0; a < 13; a++)
                for (var b = a + 1; b < 13; b++)
                    Assert.True(DifferingPixels(faces[suit * 13 + a], faces[suit * 13 + b], RankBox) > 150, $"suit {suit}: ranks {a} and {b} look alike");
    }

    /// <summary>
    /// A fanned column shows only the top of each covered card, as far as the fan's step. In every set the whole corner
    /// index lies there: the suit tells clubs from spades and hearts from diamonds inside the strip, and nothing of
    /// the index reaches below it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sets))]
    public void The_corner_index_shows_rank_and_suit_in_the_strip_a_fanned_column_leaves(int set)
    {
        // The fan step is scaled from table units to texture rows, and the cast drops any partial
        // row.
        var shown = (int)(TableCard.FanStep / TableCard.Height * CardFaceGenerator.Height);
        var strip = (RankBox.x0, 0, RankBox.x1, shown);
        var below = (12, shown, 60, shown + 40);
        var faces = CardFaceGenerator.MakeSet(set);
        for (var rank = 0; rank < 13; rank++)
            foreach (var (a, b) in new[] { (Clubs, Spades), (Hearts, Diamonds) })
            {
                // Rank and colour are the same in both faces, which leaves the suit's shape as the
                // difference: it must show inside the strip and be absent from the 40 rows
                // beneath.
                var (one, other) = (faces[a * 13 + rank], faces[b * 13 + rank]);
                Assert.True(DifferingPixels(one, other, strip) > 60, $"rank {rank}: suits {a} and {b} look alike in the strip");
                Assert.Equal(0, DifferingPixels(one, other, below));
            }
    }

    [Fact]
    public void Sets_differ_from_each_other()
    {
        foreach (var (suit, rank) in new[] { (Hearts, 4), (Spades, 11) })
        {
            var faces = Enumerable.Range(0, CardFaceGenerator.SetCount).Select(s => CardFaceGenerator.MakeFace(s, suit, rank)).ToArray();
            for (var a = 0; a < faces.Length; a++)
                for (var b = a + 1; b < faces.Length; b++)
                    Assert.True(Difference(faces[a], faces[b], Whole(faces[a])) > 0.01f, $"sets {a} and {b} look alike");
        }
    }

    [Fact]
    public void MakeSet_orders_faces_by_suit_then_rank()
    {
        var set = CardFaceGenerator.MakeSet(2);

        Assert.Equal(52, set.Length);
        // Index 1 * 13 + 9 = 22 is the ten of diamonds; a deck ordered by rank first would hold
        // another card there.
        Assert.Equal(CardFaceGenerator.MakeFace(2, Diamonds, 9).pixels, set[Diamonds * 13 + 9].pixels);
    }
}
