/*
 * Draws all the card backs once and checks their size, their transparent rim and corners, their
 * opaque middle, and that no two look alike.
 */
using Solitaire.Content.Cards;
using static Solitaire.Tests.Content.Cards.CardPixels;

namespace Solitaire.Tests.Content.Cards;

public class CardBackGeneratorTests
{
    [Fact]
    public void Backs_are_rounded_opaque_and_all_different()
    {
        Assert.Equal(14, CardBackGenerator.Count);
        var backs = Enumerable.Range(0, CardBackGenerator.Count).Select(CardBackGenerator.MakeBack).ToArray();
        foreach (var back in backs)
        {
            Assert.Equal((CardFaceGenerator.Width, CardFaceGenerator.Height), (back.width, back.height));
            Assert.Equal(0f, Alpha(back, 0, 0));
            Assert.Equal(0f, Alpha(back, back.width - 1, back.height - 1));
            Assert.Equal(1f, Alpha(back, back.width / 2, back.height / 2));
            // The rim is clear at row 0 even halfway along the top, and solid by row 3.
            Assert.Equal(0f, Alpha(back, back.width / 2, 0));
            Assert.Equal(1f, Alpha(back, back.width / 2, 3));
        }
        // Compares the 91 pairs of 14 backs; 0.03 is a mean difference of about 8 levels in 255.
        for (var a = 0; a < backs.Length; a++)
            for (var b = a + 1; b < backs.Length; b++)
                Assert.True(Difference(backs[a], backs[b], Whole(backs[a])) > 0.03f, $"backs {a} and {b} look alike");
    }
}
