using System.Numerics;
using Solitaire.Content.Drawing;
using static Solitaire.Content.Ui.IconPalette;

namespace Solitaire.Content.Ui;

/// <summary>The emblems of the points achievements, drawn about the origin within about 64 pixels of it.</summary>
internal static class ScoreEmblems
{
    private const float CoinWidth = 40;
    private const float CoinTilt = 13;
    private const float CoinThickness = 12;

    /// <summary>Points gained: two stacks of gold coins.</summary>
    public static void Coins(EmblemPen pen)
    {
        CoinStack(pen, 24, 32, 3);
        CoinStack(pen, -20, 52, 5);
    }

    /// <summary>Best score: a gold medal with a star on a red ribbon.</summary>
    public static void Medal(EmblemPen pen)
    {
        pen.Fill(VectorPath.Polygon(new(-36, -62), new(-12, -62), new(14, -4), new(-10, -4)), RedDark);
        pen.Fill(VectorPath.Polygon(new(36, -62), new(12, -62), new(-14, -4), new(10, -4)), Red);
        pen.Fill(VectorPath.Polygon(new(28, -62), new(20, -62), new(-6, -4), new(2, -4)), Ivory);
        var disc = new Vector2(0, 22);
        pen.Fill(VectorPath.Circle(disc.X, disc.Y, 40), Paint.Linear(disc - new Vector2(30, 30), disc + new Vector2(30, 30), GoldLight, GoldDark));
        pen.Stroke(VectorPath.Circle(disc.X, disc.Y, 32), 3, GoldDark);
        IconShapes.FacetedStar(pen, disc, 23, 10, GoldLight, Gold);
    }

    /// <summary>Total score: rising gold bars under a rising arrow.</summary>
    public static void Chart(EmblemPen pen)
    {
        Bar(pen, -50, 18);
        Bar(pen, -14, -6);
        Bar(pen, 22, -34);
        pen.Stroke(new VectorPath().MoveTo(-60, 58).LineTo(60, 58), 6, Ivory);
        var arrow = new VectorPath().MoveTo(-56, -10).LineTo(-20, -38).LineTo(2, -26).LineTo(34, -56);
        pen.Stroke(arrow, 8, Ivory);
        pen.Fill(VectorPath.Polygon(new(50, -70), new(42, -40), new(22, -60)), Ivory);
    }

    private static void Bar(EmblemPen pen, float left, float top)
    {
        const float Width = 28;
        pen.Fill(VectorPath.RoundedRect(left, top, Width, 56 - top, 3), GoldAcross(left, left + Width));
    }

    private static void CoinStack(EmblemPen pen, float x, float bottom, int count)
    {
        for (var i = 0; i < count; i++) Coin(pen, x, bottom - CoinTilt - CoinThickness * (i + 1));
    }

    /// <summary>One coin lying flat, seen from above the table: its side band, then its face at <paramref name="faceY"/>.</summary>
    private static void Coin(EmblemPen pen, float x, float faceY)
    {
        var side = new VectorPath().MoveTo(x - CoinWidth, faceY).LineTo(x - CoinWidth, faceY + CoinThickness)
            .Arc(new Vector2(x, faceY + CoinThickness), CoinWidth, CoinTilt, MathF.PI, -MathF.PI)
            .LineTo(x + CoinWidth, faceY).Close();
        pen.Fill(side, GoldAcross(x - CoinWidth, x + CoinWidth));
        pen.Stroke(new VectorPath().Arc(new Vector2(x, faceY + CoinThickness), CoinWidth, CoinTilt, MathF.PI, -MathF.PI), 1.5f, GoldDeep);
        pen.Fill(VectorPath.Ellipse(x, faceY, CoinWidth, CoinTilt), Paint.Linear(new Vector2(0, faceY - CoinTilt), new Vector2(0, faceY + CoinTilt), GoldLight, Gold));
        pen.Stroke(VectorPath.Ellipse(x, faceY, CoinWidth * 0.72f, CoinTilt * 0.72f), 2, GoldDark);
    }
}
