using System.Numerics;
using Engine.Rendering;
using Solitaire.Content.Cards;
using Solitaire.Content.Drawing;

namespace Solitaire.Content.Ui;

/// <summary>Shapes that several emblems share: stars, small playing cards, suit symbols.</summary>
internal static class IconShapes
{
    /// <summary>A star of <paramref name="points"/> points, one of them straight up, wound clockwise.</summary>
    public static VectorPath Star(Vector2 centre, float outer, float inner, int points = 5) => VectorPath.Polygon(StarCorners(centre, outer, inner, points));

    /// <summary>The corners of <see cref="Star"/>: tips at even places, the notches between them at odd ones.</summary>
    public static Vector2[] StarCorners(Vector2 centre, float outer, float inner, int points = 5)
    {
        var corners = new Vector2[2 * points];
        for (var i = 0; i < corners.Length; i++)
        {
            var (s, c) = MathF.SinCos(-MathF.PI / 2 + i * MathF.PI / points);
            corners[i] = centre + new Vector2(c, s) * (i % 2 == 0 ? outer : inner);
        }
        return corners;
    }

    /// <summary>A star lit from the upper left: each arm's shaded half is darker, so it looks cut.</summary>
    public static void FacetedStar(EmblemPen pen, Vector2 centre, float outer, float inner, Color light, Color dark)
    {
        var corners = StarCorners(centre, outer, inner);
        pen.Fill(VectorPath.Polygon(corners), light);
        for (var tip = 0; tip < corners.Length; tip += 2)
            pen.Fill(VectorPath.Polygon(centre, corners[tip], corners[(tip + 1) % corners.Length]), dark);
    }

    /// <summary>A playing card of ivory paper centred on <paramref name="centre"/>, with one big suit symbol.</summary>
    public static void Card(EmblemPen pen, Vector2 centre, float width, float height, int suit)
    {
        var shape = VectorPath.RoundedRect(centre.X - width / 2, centre.Y - height / 2, width, height, width * 0.12f);
        pen.Fill(shape, Paint.Linear(centre - new Vector2(0, height / 2), centre + new Vector2(0, height / 2), Color.white, IconPalette.Ivory));
        pen.Stroke(shape, 1.5f, IconPalette.IvoryShade);
        Suit(pen, suit, centre, width * 0.55f);
        Suit(pen, suit, centre + new Vector2(-width * 0.3f, -height * 0.34f), width * 0.2f);
    }

    /// <summary>A suit symbol <paramref name="height"/> tall, in its own colour unless <paramref name="ink"/> is given.</summary>
    public static void Suit(EmblemPen pen, int suit, Vector2 centre, float height, Color? ink = null)
    {
        pen.Save();
        pen.Translate(centre.X, centre.Y);
        pen.Scale(height);
        pen.Fill(SuitShapes.Get(suit), ink ?? (SuitShapes.IsRed(suit) ? IconPalette.Red : IconPalette.Ink));
        pen.Restore();
    }
}
