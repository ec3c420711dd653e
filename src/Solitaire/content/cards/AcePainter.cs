/*
 * Paints the centre of an ace. Three suits get a single pip; spades are built up in layers, from
 * two rings through four diamonds and a mirrored curl to the pip, which is drawn last and so lies
 * over whatever it overlaps. Each ornament that moves the canvas saves and restores it, so the
 * next one starts from the caller's transform.
 */
using Solitaire.Drawing;

namespace Solitaire;

/// <summary>One large pip; the ace of spades gets a larger, ringed and flourished one.</summary>
internal static class AcePainter
{
    public static void Paint(RasterCanvas canvas, FaceStyle style, int suit)
    {
        const float Cx = CardGeometry.Width / 2f;
        const float Cy = CardGeometry.Height / 2f;
        if (suit != SuitShapes.Spades)
        {
            PipPainter.Draw(canvas, style, suit, Cx, Cy, 0.3f * CardGeometry.Height);
            return;
        }
        // A frame accent with zero alpha counts as unset, and the style's red stands in.
        var accent = style.frameAccent.a > 0 ? style.frameAccent : style.red;
        var ring = new VectorPath().AddCircle(new(Cx, Cy), 0.2f * CardGeometry.Height);
        FaceInk.Fill(canvas, style, new Outline().AddStroke(ring, canvas.transform, 2.5f), accent);
        var inner = new VectorPath().AddCircle(new(Cx, Cy), 0.185f * CardGeometry.Height);
        FaceInk.Fill(canvas, style, new Outline().AddStroke(inner, canvas.transform, 1f), style.black);
        for (var i = 0; i < 4; i++)
        {
            canvas.Save();
            // Turning about the card's centre before moving up by the outer ring's radius (71.2
            // px) puts the diamonds on that ring at 45, 135, 225 and 315 degrees.
            canvas.Rotate(i * MathF.PI / 2 + MathF.PI / 4, Cx, Cy);
            canvas.Translate(Cx, Cy - 0.2f * CardGeometry.Height);
            canvas.Scale(13);
            FaceInk.Fill(canvas, style, SuitShapes.Get(SuitShapes.Diamonds), accent);
            canvas.Restore();
        }
        Flourish(canvas, style, Cx, Cy, accent);
        // Same size as the other suits' pip; only the ornaments make this ace larger.
        PipPainter.Draw(canvas, style, suit, Cx, Cy - 2, 0.3f * CardGeometry.Height);
    }

    private static void Flourish(RasterCanvas canvas, FaceStyle style, float cx, float cy, Engine.Color accent)
    {
        for (var mirror = -1; mirror <= 1; mirror += 2)
        {
            canvas.Save();
            canvas.Translate(cx, cy);
            // The origin is already at the centre, so a scale of -1 mirrors the curl across the
            // card's vertical axis.
            canvas.Scale(mirror, 1);
            var curl = new VectorPath().MoveTo(6, 48)
                .CubicTo(20, 70, 52, 62, 54, 40)
                .CubicTo(56, 24, 40, 20, 36, 32)
                .CubicTo(33, 40, 42, 44, 46, 38);
            FaceInk.Fill(canvas, style, new Outline().AddPenStroke(curl, canvas.transform, 5, 0.5f, 1.2f), accent);
            canvas.Restore();
        }
    }
}
