/*
 * Draws the two career emblems, a gem and a star over chevrons, as layers of flat shapes in which
 * later ones cover earlier ones. AchievementBadge hands these methods to EmblemPen, which runs
 * each of them three times, so they keep no state and draw the same shapes on every run.
 */
using System.Numerics;
using Engine.Rendering;
using Solitaire.Content.Drawing;
using static Solitaire.Content.Ui.IconPalette;

namespace Solitaire.Content.Ui;

/// <summary>The emblems of the career achievements, drawn about the origin within about 64 pixels of it.</summary>
internal static class CareerEmblems
{
    private static readonly Color gemLight = Color.FromHex("#C8F6FB");
    private static readonly Color gem = Color.FromHex("#5FCFE3");
    private static readonly Color gemDark = Color.FromHex("#1F7FA8");
    private static readonly Color gemDeep = Color.FromHex("#135A80");

    /// <summary>Collected equipment: a cut gem.</summary>
    public static void Gem(EmblemPen pen)
    {
        Vector2 tableLeft = new(-24, -42), tableRight = new(24, -42), waistLeft = new(-58, -16), waistRight = new(58, -16);
        Vector2 innerLeft = new(-16, -16), innerRight = new(16, -16), tip = new(0, 56);
        // The whole crown goes down first as a ground; the facets then share its corner points, so
        // moving one point above reshapes every facet that meets there.
        pen.Fill(VectorPath.Polygon(tableLeft, tableRight, waistRight, waistLeft), gem);
        pen.Fill(VectorPath.Polygon(tableLeft, innerLeft, waistLeft), gemLight);
        pen.Fill(VectorPath.Polygon(tableLeft, tableRight, innerRight, innerLeft), Color.Lerp(gemLight, gem, 0.35f));
        pen.Fill(VectorPath.Polygon(tableRight, waistRight, innerRight), gem);
        pen.Fill(VectorPath.Polygon(waistLeft, innerLeft, tip), gem);
        pen.Fill(VectorPath.Polygon(innerLeft, innerRight, tip), gemDark);
        pen.Fill(VectorPath.Polygon(innerRight, waistRight, tip), gemDeep);
        // Traces the waist, the inner creases and the table over the joins between the fills; the
        // two long outer sides down to the tip get no line.
        var facets = new VectorPath().MoveTo(waistLeft).LineTo(waistRight)
            .MoveTo(waistLeft).LineTo(tableLeft).LineTo(innerLeft).LineTo(tip).LineTo(innerRight).LineTo(tableRight).LineTo(waistRight)
            .MoveTo(tableLeft).LineTo(tableRight);
        pen.Stroke(facets, 1.5f, Color.white.WithAlpha(0.45f));
        // The four-pointed glint reaches up to y = -62, above the table at -42, so it also widens
        // the emblem's shadow and edge.
        pen.Fill(IconShapes.Star(new Vector2(34, -48), 14, 3, 4), Color.white);
    }

    /// <summary>Level: a gold star over two rank chevrons.</summary>
    public static void LevelStar(EmblemPen pen)
    {
        // The star's lower tips end near y = 17, clear of the upper chevron, whose arms start at
        // 28.
        IconShapes.FacetedStar(pen, new Vector2(0, -20), 46, 20, GoldLight, Gold);
        var chevrons = new VectorPath()
            .MoveTo(-38, 28).LineTo(0, 44).LineTo(38, 28)
            .MoveTo(-38, 46).LineTo(0, 62).LineTo(38, 46);
        pen.Stroke(chevrons, 10, Ivory);
    }
}
