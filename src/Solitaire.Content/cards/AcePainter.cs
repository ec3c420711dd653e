/*
 * Draws the middle of an ace. Suits other than spades get a pip at 0.3 of the card height and
 * return early; spades goes on to two rings, twelve diamonds between them and a pip at 0.27.
 */
using Solitaire.Content.Drawing;

namespace Solitaire.Content.Cards;

/// <summary>One large pip; the ace of spades gets a larger one inside a jewelled ring.</summary>
internal static class AcePainter
{
    private const float Cx = CardGeometry.Width / 2f;
    private const float Cy = CardGeometry.Height / 2f;
    private const float Ring = 0.2f * CardGeometry.Height;

    public static void Paint(RasterCanvas canvas, FaceStyle style, int suit)
    {
        if (suit != SuitShapes.Spades)
        {
            PipPainter.Draw(canvas, style, suit, Cx, Cy, 0.3f * CardGeometry.Height);
            return;
        }
        // A fully transparent frame accent counts as none, and the style's red stands in.
        var accent = style.frameAccent.a > 0 ? style.frameAccent : style.red;
        var rings = new Outline()
            .AddStroke(VectorPath.Circle(Cx, Cy, Ring), canvas.transform, 2.4f)
            .AddStroke(VectorPath.Circle(Cx, Cy, Ring - 9), canvas.transform, 0.9f);
        FaceInk.Fill(canvas, style, rings, accent);
        const int Jewels = 12;
        for (var i = 0; i < Jewels; i++)
        {
            canvas.Save();
            canvas.Rotate(i * 2 * MathF.PI / Jewels, Cx, Cy);
            // After the turn about the card centre, 4.5 inwards is midway between the rings, which
            // are 9 apart.
            canvas.Translate(Cx, Cy - Ring + 4.5f);
            // Every third jewel is larger and accented, which puts four at the quarter turns and
            // eight small ones between.
            canvas.Scale(i % 3 == 0 ? 11 : 7);
            FaceInk.Fill(canvas, style, SuitShapes.Get(SuitShapes.Diamonds), i % 3 == 0 ? accent : style.black);
            canvas.Restore();
        }
        PipPainter.Draw(canvas, style, suit, Cx, Cy - 1, 0.27f * CardGeometry.Height);
    }
}
