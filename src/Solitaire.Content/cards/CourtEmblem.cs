using System.Numerics;
using Solitaire.Content.Drawing;

namespace Solitaire.Content.Cards;

/// <summary>The upper half of a court picture as an emblem: the court's letter under its crown, tiara or plumed cap, on a sunburst from the centre.</summary>
internal static class CourtEmblem
{
    private const int Jack = 10;
    private const int King = 12;

    public static void Paint(RasterCanvas canvas, FaceStyle style, int suit, int rank, float halfHeight)
    {
        var palette = style.palette;
        var centre = new Vector2(0.5f, halfHeight);
        var rays = new VectorPath();
        for (var i = 0; i < 12; i++)
        {
            var a = MathF.PI * (1 + (i + 0.5f) / 12);
            var b = a + MathF.PI / 48;
            rays.AddPolygon(centre, centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 2, centre + new Vector2(MathF.Cos(b), MathF.Sin(b)) * 2);
        }
        canvas.Fill(rays, palette.trim);
        canvas.Fill(VectorPath.Circle(centre.X, centre.Y, 0.36f), palette.ground);
        canvas.Stroke(VectorPath.Circle(centre.X, centre.Y, 0.36f), 0.014f, palette.gold);
        var letter = CornerIndex.RankNames[rank];
        FaceInk.Fill(canvas, style, GlyphPainter.Centred(canvas, letter, style.typeface, 0.5f, halfHeight - 0.66f, 0.56f, 0.7f), style.Ink(suit));
        canvas.Save();
        canvas.Translate(0.5f, halfHeight - 0.9f);
        canvas.Scale(0.5f);
        FaceInk.Fill(canvas, style, Headgear(rank), palette.gold);
        canvas.Restore();
        PipPainter.Draw(canvas, style, suit, 0.15f, 0.13f, 0.17f);
    }

    /// <summary>A headgear one unit wide, centred on the origin.</summary>
    private static VectorPath Headgear(int rank)
    {
        if (rank == Jack)
            return new VectorPath().MoveTo(-0.42f, 0.22f).CubicTo(-0.5f, -0.1f, 0.1f, -0.3f, 0.42f, 0).CubicTo(0.46f, 0.1f, 0.44f, 0.2f, 0.42f, 0.22f).Close()
                .AddRect(-0.46f, 0.2f, 0.92f, 0.1f)
                .MoveTo(0.3f, -0.05f).CubicTo(0.4f, -0.35f, 0.6f, -0.45f, 0.8f, -0.4f).CubicTo(0.62f, -0.3f, 0.5f, -0.15f, 0.38f, 0.02f).Close();
        var points = rank == King ? 5 : 3;
        var crown = new VectorPath().MoveTo(-0.5f, 0.3f);
        for (var i = 0; i < points; i++)
        {
            var x = -0.5f + i / (points - 1f);
            crown.LineTo(x, i % 2 == 1 ? -0.22f : -0.32f);
            if (i < points - 1) crown.LineTo(x + 0.5f / (points - 1), 0.02f);
        }
        crown.LineTo(0.5f, 0.3f).Close();
        for (var i = 0; i < points; i++) crown.AddCircle(new(-0.5f + i / (points - 1f), i % 2 == 1 ? -0.22f : -0.32f), 0.07f);
        return crown.AddRect(-0.52f, 0.32f, 1.04f, 0.1f);
    }
}
