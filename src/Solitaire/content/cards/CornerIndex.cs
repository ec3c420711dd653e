/*
 * Draws the rank with a suit pip below it, once upright and once under a half turn that takes (x,
 * y) to (256 - x, 356 - y).
 */
using Solitaire.Drawing;

namespace Solitaire;

/// <summary>The rank and suit in the top-left corner, and turned about the centre in the bottom-right one.</summary>
internal static class CornerIndex
{
    /// <summary>
    /// The position is the rank used throughout: 0 is the ace, 9 the ten, 10 to 12 the court.
    /// Reordering breaks texture lookup as well as drawing.
    /// </summary>
    public static readonly string[] RankNames = { "A", "2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K" };

    public static void Draw(RasterCanvas canvas, FaceStyle style, int suit, int rank)
    {
        DrawOne(canvas, style, suit, rank);
        canvas.Save();
        canvas.Rotate(MathF.PI, CardGeometry.Width / 2f, CardGeometry.Height / 2f);
        DrawOne(canvas, style, suit, rank);
        canvas.Restore();
    }

    private static void DrawOne(RasterCanvas canvas, FaceStyle style, int suit, int rank)
    {
        var rankHeight = style.indexHeight * CardGeometry.Height;
        var (left, width) = CardGeometry.IndexColumn(rankHeight);
        var centre = left + width / 2;
        var top = 0.04f * CardGeometry.Height;
        var ink = style.Ink(suit);
        FaceInk.Fill(canvas, style, GlyphPainter.Centred(canvas, RankNames[rank], style.typeface, centre, top, rankHeight, width * 1.12f), ink);
        // At the default index height the rank is 74.8 pixels tall and the pip 34.4, centred at y
        // 113.7.
        var suitHeight = 0.46f * rankHeight;
        PipPainter.Draw(canvas, style, suit, centre, top + rankHeight + 0.1f * rankHeight + suitHeight / 2, suitHeight);
    }
}
