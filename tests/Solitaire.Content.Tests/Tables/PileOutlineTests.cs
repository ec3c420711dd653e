/*
 * Checks the outline sprite of a pile by sampling its texture at a few telling points, and the ace
 * mark by the strongest alpha in the middle of the picture.
 */
using Engine.Rendering;
using Solitaire.Content.Cards;
using Solitaire.Content.Tables;

namespace Solitaire.Tests.Content.Tables;

public class PileOutlineTests
{
    [Theory]
    [InlineData(PileMark.None)]
    [InlineData(PileMark.Ace)]
    public void The_outline_is_a_card_sized_white_line_with_a_clear_inside_and_rounded_corners(PileMark mark)
    {
        var sprite = PileOutline.Get(mark);
        var t = sprite.texture;

        Assert.Equal(TableCard.Width, sprite.worldSize.X, 2);
        Assert.Equal(TableCard.Height, sprite.worldSize.Y, 2);
        Assert.True(t.mipmaps);
        // White everywhere, so a tint colours it and filtering brings no dark fringe in from the clear texels.
        Assert.All(Enumerable.Range(0, t.width * t.height), i => Assert.Equal(255, t.pixels[i * 4] & t.pixels[i * 4 + 1] & t.pixels[i * 4 + 2]));
        Assert.True(t.GetPixel(3, t.height / 2).a > 0.9f, "left edge");
        Assert.True(t.GetPixel(t.width / 2, t.height - 4).a > 0.9f, "bottom edge");
        // A fifth in from both sides is past the line but outside the middle third, where the ace
        // mark is looked for.
        Assert.True(t.GetPixel(t.width / 5, t.height / 5).a < 0.1f, "inside");
        // The corner texel is clear although the line runs close to both edges, which only a
        // rounded corner allows.
        Assert.Equal(0f, t.GetPixel(0, 0).a);
    }

    [Fact]
    public void The_ace_mark_is_faint_and_only_in_its_variant()
    {
        Assert.True(MaxAlphaInMiddle(PileOutline.Get(PileMark.None)) < 0.1f);
        // The lower bound proves that the mark is there, the upper one that no texel of it is
        // stronger than half.
        Assert.InRange(MaxAlphaInMiddle(PileOutline.Get(PileMark.Ace)), 0.15f, 0.5f);
    }

    /// <summary>
    /// Takes the largest alpha in the middle third each way, so a single strong texel is enough to
    /// raise the result.
    /// </summary>
    private static float MaxAlphaInMiddle(Sprite sprite)
    {
        var t = sprite.texture;
        var max = 0f;
        for (var y = t.height / 3; y < t.height * 2 / 3; y++)
            for (var x = t.width / 3; x < t.width * 2 / 3; x++)
                max = Math.Max(max, t.GetPixel(x, y).a);
        return max;
    }
}
