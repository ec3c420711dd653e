/*
 * Checks the two cursor pictures by size, clear corners and the outline of the hand. Rows finds
 * where the painting starts and Painted.Width measures a row below that, which tells a single
 * raised finger from a closed fist. Keep can also write the pictures out for a person to look at.
 */
using Engine.Rendering;
using Solitaire.Content.Cards;
using Solitaire.Content.Drawing;
using Solitaire.Content.Ui;

namespace Solitaire.Tests.Content.Ui;

/// <summary>The cursor's two pictures. With CURSOR_PICTURES set to a folder, both are kept there as PNG files to look at.</summary>
public class CursorHandTests
{
    public static TheoryData<string> Pictures() => new() { "pointing", "holding" };

    /// <summary>
    /// Any name but "pointing" gives the holding hand.
    /// </summary>
    private static Sprite Picture(string which) => which == "pointing" ? CursorHand.PointingSprite : CursorHand.HoldingSprite;

    [Theory]
    [MemberData(nameof(Pictures))]
    public void Each_picture_is_a_clear_square_about_half_a_card_high_with_the_hand_in_its_middle(string which)
    {
        var sprite = Picture(which);
        var t = sprite.texture;
        // Runs before the checks, so the picture is written even when one of them fails.
        Keep(t, which);

        Assert.Same(sprite, Picture(which));
        Assert.Equal((CursorHand.Pixels, CursorHand.Pixels), (t.width, t.height));
        Assert.Equal(CursorHand.WorldSize, sprite.worldSize.Y, 3);
        Assert.InRange(sprite.worldSize.Y, 0.5f * TableCard.Height, 0.75f * TableCard.Height);
        foreach (var (x, y) in new[] { (0, 0), (t.width - 1, 0), (0, t.height - 1), (t.width - 1, t.height - 1) })
            Assert.Equal(0f, t.GetPixel(x, y).a);
        Assert.True(t.GetPixel(t.width / 2, t.height / 2).a > 0.9f, "the middle of the picture is not the hand");
    }

    [Fact]
    public void The_pointing_finger_reaches_higher_than_the_closed_fingers_and_alone_at_the_top()
    {
        var pointing = Rows(CursorHand.PointingSprite.texture);
        var holding = Rows(CursorHand.HoldingSprite.texture);

        // Rows count downwards, so a smaller number is higher; the finger must start more than 5
        // rows above the knuckles.
        Assert.True(pointing.top < holding.top - 5, $"finger top {pointing.top}, knuckles top {holding.top}");
        // A few rows below its tip the finger is narrow; the closed hand is as wide as four fingers there.
        Assert.True(pointing.Width(pointing.top + 12) < 50, $"finger {pointing.Width(pointing.top + 12)} pixels wide");
        Assert.True(holding.Width(holding.top + 12) > 90, $"knuckles {holding.Width(holding.top + 12)} pixels wide");
    }

    private sealed record Painted(Texture2D texture, int top)
    {
        /// <summary>
        /// Counts the pixels more than half opaque rather than the span between the outermost ones,
        /// so gaps between fingers do not add to the width.
        /// </summary>
        public int Width(int row) => Enumerable.Range(0, texture.width).Count(x => texture.GetPixel(x, row).a > 0.5f);
    }

    /// <summary>The topmost painted row, counted from the top of the picture.</summary>
    private static Painted Rows(Texture2D t)
    {
        for (var row = 0; row < t.height; row++)
            if (Enumerable.Range(0, t.width).Any(x => t.GetPixel(x, row).a > 0.5f)) return new Painted(t, row);
        // A picture with nothing painted gives its height, one past the last row.
        return new Painted(t, t.height);
    }

    private static void Keep(Texture2D t, string which)
    {
        // Does nothing when the variable is unset or empty. The folder must already exist, since
        // WriteAllBytes does not create it, and an earlier picture of the same name is
        // overwritten.
        if (Environment.GetEnvironmentVariable("CURSOR_PICTURES") is not { Length: > 0 } folder) return;
        File.WriteAllBytes(Path.Combine(folder, $"cursor-{which}.png"), PngEncoder.Encode(t));
    }
}
