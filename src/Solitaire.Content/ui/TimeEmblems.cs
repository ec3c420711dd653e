/*
 * Draws three emblems through an EmblemPen in fixed coordinates about the origin; later shapes
 * cover earlier ones, so the order of the calls is the layering. The hourglass is written out in
 * plain numbers. The two stopwatch emblems share Watch, which sizes its parts from a centre and a
 * radius and ends with Dial for the face. Each turn of the pen sits between Save and Restore, so
 * it does not reach the shapes that follow.
 */
using System.Numerics;
using Engine.Rendering;
using Solitaire.Content.Cards;
using Solitaire.Content.Drawing;
using static Solitaire.Content.Ui.IconPalette;

namespace Solitaire.Content.Ui;

/// <summary>The emblems of the time achievements, drawn about the origin within about 64 pixels of it.</summary>
internal static class TimeEmblems
{
    private static readonly Color sand = Color.FromHex("#E2A646");
    private static readonly Color glass = Color.FromHex("#DCEBEF");

    /// <summary>Total time: an hourglass.</summary>
    public static void Hourglass(EmblemPen pen)
    {
        var bulbs = new VectorPath().MoveTo(-30, -50).LineTo(30, -50)
            .CubicTo(30, -14, 6, -8, 6, 0).CubicTo(6, 8, 30, 14, 30, 50)
            .LineTo(-30, 50)
            .CubicTo(-30, 14, -6, 8, -6, 0).CubicTo(-6, -8, -30, -14, -30, -50).Close();
        pen.Fill(bulbs, Paint.Linear(new Vector2(-30, 0), new Vector2(30, 0), Color.white, glass));
        pen.Fill(new VectorPath().MoveTo(-20, -24).LineTo(20, -24).CubicTo(12, -14, 3, -8, 0, -3).CubicTo(-3, -8, -12, -14, -20, -24).Close(), sand);
        // The falling sand runs down to 36, inside the heap whose top is at 26, so no gap shows
        // between them.
        pen.Stroke(new VectorPath().MoveTo(0, -3).LineTo(0, 36), 2.5f, sand, LineCap.Butt);
        pen.Fill(new VectorPath().MoveTo(-28, 50).CubicTo(-20, 32, -6, 26, 0, 26).CubicTo(6, 26, 20, 32, 28, 50).Close(), sand);
        pen.Stroke(new VectorPath().MoveTo(-22, -44).CubicTo(-22, -34, -18, -26, -14, -20), 3, Color.white);
        pen.Fill(VectorPath.RoundedRect(-41, -52, 7, 104, 2), GoldAcross(-41, -34));
        pen.Fill(VectorPath.RoundedRect(34, -52, 7, 104, 2), GoldAcross(34, 41));
        // The caps come last: they overlap the glass ends at -50 and 50 by 1 and hide the post
        // ends at -52 and 52.
        pen.Fill(VectorPath.RoundedRect(-46, -62, 92, 13, 4), GoldDown(-62, -49));
        pen.Fill(VectorPath.RoundedRect(-46, 49, 92, 13, 4), GoldDown(49, 62));
    }

    /// <summary>Time in one game: a stopwatch.</summary>
    public static void Stopwatch(EmblemPen pen) => Watch(pen, new Vector2(0, 8), 52);

    /// <summary>Time in one game of each mode: a stopwatch before a card.</summary>
    public static void CardAndStopwatch(EmblemPen pen)
    {
        pen.Save();
        // About 15 degrees, turned around the point the card is placed at, so it leans without
        // wandering off.
        pen.Rotate(-0.26f, -22, -10);
        IconShapes.Card(pen, new Vector2(-22, -10), 70, 98, SuitShapes.Clubs);
        pen.Restore();
        Watch(pen, new Vector2(22, 24), 38);
    }

    private static void Watch(EmblemPen pen, Vector2 c, float r)
    {
        // Sizes are shares of r: with r 52 and the centre at y 8, the crown's top lies at 8 - 1.3
        // * 52 = -59.6.
        pen.Fill(VectorPath.RoundedRect(c.X - r * 0.17f, c.Y - r - r * 0.3f, r * 0.34f, r * 0.22f, 3), SilverDown(c.Y - r * 1.3f, c.Y - r));
        // The stem runs from 1.1 r to 0.9 r above the centre, so it meets the crown, and the case
        // painted later covers its foot.
        pen.Fill(VectorPath.Rect(c.X - r * 0.08f, c.Y - r * 1.1f, r * 0.16f, r * 0.2f), SilverDark);
        pen.Save();
        // The side button is drawn upright above the case, then swung 45 degrees around the centre
        // to the upper right.
        pen.Rotate(MathF.PI / 4, c.X, c.Y);
        pen.Fill(VectorPath.RoundedRect(c.X - r * 0.1f, c.Y - r * 1.18f, r * 0.2f, r * 0.3f, 2), SilverDark);
        pen.Restore();
        pen.Fill(VectorPath.Circle(c.X, c.Y, r), Paint.Linear(c - new Vector2(r, r), c + new Vector2(r, r), SilverLight, SilverDark));
        pen.Fill(VectorPath.Circle(c.X, c.Y, r * 0.82f), Paint.Radial(c - new Vector2(0, r * 0.3f), r, Color.white, Ivory));
        Dial(pen, c, r);
    }

    /// <summary>The hour marks, the time run so far in red and the hand at its end.</summary>
    private static void Dial(EmblemPen pen, Vector2 c, float r)
    {
        // The sweep is 0.72 of a half turn, 129.6 degrees; the red wedge and the hand both use it,
        // so they end at the same angle.
        const float Run = MathF.PI * 0.72f;
        pen.Fill(new VectorPath().MoveTo(c).Arc(c, r * 0.66f, r * 0.66f, -MathF.PI / 2, Run).Close(), Red.WithAlpha(0.25f));
        for (var k = 0; k < 12; k++)
        {
            pen.Save();
            pen.Rotate(k * MathF.PI / 6, c.X, c.Y);
            // Marks 0, 3, 6 and 9 are longer and thicker; the others start at the same outer
            // radius, 0.76 r.
            var major = k % 3 == 0;
            pen.Stroke(new VectorPath().MoveTo(c.X, c.Y - r * 0.76f).LineTo(c.X, c.Y - r * (major ? 0.58f : 0.68f)), r * (major ? 0.08f : 0.045f), Ink, LineCap.Butt);
            pen.Restore();
        }
        // Angles start at the right and y grows downward, so -90 + 129.6 = 39.6 degrees points
        // right and down, just past the mark for four.
        var (s, cos) = MathF.SinCos(-MathF.PI / 2 + Run);
        pen.Stroke(new VectorPath().MoveTo(c).LineTo(c + new Vector2(cos, s) * r * 0.62f), r * 0.08f, Red);
        pen.Fill(VectorPath.Circle(c.X, c.Y, r * 0.1f), Ink);
    }
}
