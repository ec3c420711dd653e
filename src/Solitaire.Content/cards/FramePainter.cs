/*
 * Draws the decoration between a card's edge and its indices, picking the routine by the style's
 * frame; None draws nothing. Simple frames are one or two outlines of the card's shape at
 * different insets. The Deco fans and the vines are drawn for one end and repeated after a half
 * turn about the centre, so the card reads the same either way up. Each turn sits between Save and
 * Restore, which keeps it from reaching later drawing.
 */
using System.Numerics;
using Engine.Rendering;
using Solitaire.Content.Drawing;

namespace Solitaire.Content.Cards;

/// <summary>The border decoration of a face set, kept within the margin outside the indices.</summary>
internal static class FramePainter
{
    private const float W = CardGeometry.Width;
    private const float H = CardGeometry.Height;

    public static void Paint(RasterCanvas canvas, FaceStyle style)
    {
        switch (style.frame)
        {
            case FaceFrame.Line:
                Line(canvas, 5, 1.2f, style.frameColor);
                break;
            case FaceFrame.Double:
                Line(canvas, 4.5f, 2.2f, style.frameColor);
                // The first stroke spans insets 3.4 to 5.6 and this one 7.55 to 8.45, which leaves
                // about 2 units of paper between them.
                Line(canvas, 8, 0.9f, style.frameColor);
                break;
            case FaceFrame.Band:
                Line(canvas, 4.5f, 4, style.frameColor);
                Line(canvas, 8.5f, 1, style.frameAccent);
                break;
            case FaceFrame.Deco:
                Deco(canvas, style);
                break;
            case FaceFrame.Vines:
                Vines(canvas, style);
                break;
            case FaceFrame.Neon:
                var ring = new Outline().AddStroke(CardGeometry.Shape(6), canvas.transform, 1.6f);
                // The halo is filled first, so the ring stays crisp on top of it.
                canvas.Fill(ring.Rim(8), style.frameColor.WithAlpha(0.15f));
                canvas.Fill(ring, style.frameColor);
                break;
        }
    }

    private static void Line(RasterCanvas canvas, float inset, float width, Color color) =>
        canvas.Stroke(CardGeometry.Shape(inset), width, color);

    private static void Deco(RasterCanvas canvas, FaceStyle style)
    {
        Line(canvas, 4, 1.6f, style.frameColor);
        const float I = 7.5f;
        const float Step = 12;
        // Runs clockwise from the top left and cuts a stepped notch into each corner. At the top
        // right it goes from (W - 19.5, 7.5) down 4, right 8, down 8 and right 4 to reach the side
        // at (W - 7.5, 19.5).
        var stepped = VectorPath.Polygon(
            new(I + Step, I), new(W - I - Step, I), new(W - I - Step, I + 4), new(W - I - 4, I + 4), new(W - I - 4, I + Step),
            new(W - I, I + Step), new(W - I, H - I - Step), new(W - I - 4, H - I - Step), new(W - I - 4, H - I - 4),
            new(W - I - Step, H - I - 4), new(W - I - Step, H - I), new(I + Step, H - I), new(I + Step, H - I - 4),
            new(I + 4, H - I - 4), new(I + 4, H - I - Step), new(I, H - I - Step), new(I, I + Step), new(I + 4, I + Step),
            new(I + 4, I + 4), new(I + Step, I + 4));
        canvas.Stroke(stepped, 0.9f, style.frameColor, LineCap.Butt);
        for (var end = 0; end < 2; end++)
        {
            canvas.Save();
            if (end == 1) canvas.Rotate(MathF.PI, W / 2, H / 2);
            Fan(canvas, style.frameColor);
            canvas.Restore();
        }
    }

    private static void Fan(RasterCanvas canvas, Color color)
    {
        var centre = new Vector2(W / 2, 7.5f);
        var rays = new VectorPath();
        for (var i = 0; i <= 6; i++)
        {
            // Seven rays, 21 degrees apart, run from 27 to 153 degrees. Y grows downwards, so they
            // point into the card, and i = 3 points straight down.
            var a = MathF.PI * (0.15f + 0.7f * i / 6);
            rays.MoveTo(centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 5).LineTo(centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 16);
        }
        canvas.Stroke(rays, 0.9f, color, LineCap.Butt);
        canvas.Stroke(new VectorPath().Arc(centre, 19, 19, MathF.PI * 0.1f, MathF.PI * 0.8f), 1.2f, color);
    }

    private static void Vines(RasterCanvas canvas, FaceStyle style)
    {
        for (var end = 0; end < 2; end++)
        {
            canvas.Save();
            if (end == 1) canvas.Rotate(MathF.PI, W / 2, H / 2);
            Vine(canvas, style, new Vector2(70, 8), new Vector2(W - 70, 8));
            // The upper left corner stays free for 70 units across and 160 down; the half turn
            // leaves the same space at the lower right and puts this vine on the right side.
            Vine(canvas, style, new Vector2(8, 160), new Vector2(8, H - 50));
            canvas.Restore();
        }
    }

    private static void Vine(RasterCanvas canvas, FaceStyle style, Vector2 from, Vector2 to)
    {
        var along = to - from;
        // A unit vector at right angles to the vine. The two ends must differ, since normalising a
        // zero vector gives NaN.
        var across = Vector2.Normalize(new Vector2(-along.Y, along.X));
        const int Waves = 4;
        var stem = new VectorPath().MoveTo(from);
        for (var i = 0; i < Waves; i++)
        {
            var a = from + along * (i / (float)Waves);
            var b = from + along * ((i + 1) / (float)Waves);
            var bulge = across * (i % 2 == 0 ? 3f : -3f);
            // Both control points are pushed 3 units to the same side, so a wave swells by 2.25 at
            // its middle and returns to the straight line at b, where the next one bends the other
            // way.
            stem.CubicTo(a + (b - a) / 3 + bulge, a + (b - a) * 2 / 3 + bulge, b);
        }
        canvas.Stroke(stem, 1.1f, style.frameColor);
        for (var i = 0; i <= 2 * Waves; i++)
        {
            var at = from + along * (i / (2f * Waves));
            var side = i % 2 == 0 ? 1 : -1;
            // Nine leaves sit at the ends and middles of the waves, leaning about 40 degrees to
            // alternate sides; numbers 1, 4 and 7, counted from 0, take the accent colour.
            Leaf(canvas, at, MathF.Atan2(along.Y, along.X) + side * 0.7f, i % 3 == 1 ? style.frameAccent : style.frameColor);
        }
    }

    private static void Leaf(RasterCanvas canvas, Vector2 at, float angle, Color color)
    {
        canvas.Save();
        // Moving before turning makes the leaf pivot about its base, which stays at the given
        // point.
        canvas.Translate(at.X, at.Y);
        canvas.Rotate(angle);
        canvas.Fill(new VectorPath().MoveTo(0, 0).QuadTo(4, -3.2f, 9, 0).QuadTo(4, 3.2f, 0, 0).Close(), color);
        canvas.Restore();
    }
}
