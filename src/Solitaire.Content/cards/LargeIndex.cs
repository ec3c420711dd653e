using Solitaire.Content.Drawing;

namespace Solitaire.Content.Cards;

/// <summary>
/// The top-left index of a large-print face: rank and suit side by side, as tall as the strip a fanned column shows,
/// about twice the glyphs of the plain index stacked there. The picture shrinks beneath it. The bottom-right index stays
/// plain: the table never shows a card upside down, and the room it leaves keeps the picture larger.
/// </summary>
internal static class LargeIndex
{
    private const float Top = 0.025f * CardGeometry.Height;
    private const float Left = 11;
    /// <summary>Clear pixels left between the index and the edge of the next card of the fan.</summary>
    private const float ClearOfNextCard = 4;
    /// <summary>The widest a rank may be as a part of its height: "10" is squeezed to it.</summary>
    private const float MaxWidth = 0.72f;
    /// <summary>The suit's height and the gap before it, as parts of the rank's height.</summary>
    private const float SuitShare = 0.7f;
    private const float Gap = 0.08f;
    /// <summary>The picture's lowest row, which stays where it was as the picture shrinks.</summary>
    private const float PictureBottom = CardGeometry.Height - 0.045f * CardGeometry.Height;
    private const float PictureTop = 0.045f * CardGeometry.Height;
    /// <summary>Clear pixels between the strip a fan shows and the shrunk picture, so that the picture never peeps out of a fan.</summary>
    private const float BelowStrip = 4;

    public static float RankHeight => CornerIndex.ShownInFan - ClearOfNextCard - Top;

    /// <summary>Shrinks what is painted next (the pips or the picture) into the room below the index, keeping its bottom and its middle.</summary>
    public static void MakeRoom(RasterCanvas canvas)
    {
        var scale = (PictureBottom - CornerIndex.ShownInFan - BelowStrip) / (PictureBottom - PictureTop);
        canvas.Translate(CardGeometry.Width / 2f, PictureBottom);
        canvas.Scale(scale);
        canvas.Translate(-CardGeometry.Width / 2f, -PictureBottom);
    }

    public static void Draw(RasterCanvas canvas, FaceStyle style, int suit, int rank)
    {
        var height = RankHeight;
        var text = CornerIndex.RankNames[rank];
        var natural = GlyphPainter.Measure(text, style.typeface, height);
        var squeeze = MathF.Min(1, MaxWidth * height / natural);
        FaceInk.Fill(canvas, style, GlyphPainter.Shape(text, style.typeface, Left, Top, height, squeeze, canvas.transform), style.Ink(suit));
        var suitHeight = SuitShare * height;
        // A slanted rank leans over to the right by its slant at the top; the suit keeps clear of it.
        var lean = style.typeface.slant * height;
        var x = Left + natural * squeeze + lean + Gap * height + suitHeight * SuitShapes.Width(suit) / 2;
        PipPainter.Draw(canvas, style, suit, x, Top + height / 2, suitHeight);
    }
}
