/*
 * Scales a one-unit suit symbol to the wanted height around a given centre and restores the canvas
 * transform afterwards.
 */
using Solitaire.Content.Drawing;

namespace Solitaire.Content.Cards;

/// <summary>Draws suit symbols in a set's ink.</summary>
internal static class PipPainter
{
    public static void Draw(RasterCanvas canvas, FaceStyle style, int suit, float cx, float cy, float height, bool inverted = false)
    {
        canvas.Save();
        canvas.Translate(cx, cy);
        canvas.Scale(height);
        // The origin is now the pip's centre, so the half turn leaves it in place.
        if (inverted) canvas.Rotate(MathF.PI);
        FaceInk.Fill(canvas, style, SuitShapes.Get(suit), style.Ink(suit));
        canvas.Restore();
    }
}
