using System.Numerics;
using Engine.Rendering;
using Solitaire.Content.Drawing;

namespace Solitaire.Content.Cards;

/// <summary>
/// The upper half of a court picture: a crowned (king, queen) or capped (jack) bust holding a sword, a flower or a halberd,
/// in a frame one unit wide. Red suits wear the first robe colour, black suits the second.
/// </summary>
internal sealed class CourtFigure
{
    private const int Jack = 10;
    private const int Queen = 11;
    private const int King = 12;

    private readonly RasterCanvas canvas;
    private readonly CourtPalette palette;
    private readonly bool outlined;
    private readonly float line;
    private readonly int rank;

    private CourtFigure(RasterCanvas canvas, CourtPalette palette, bool outlined, int rank)
    {
        this.canvas = canvas;
        this.palette = palette;
        this.outlined = outlined;
        this.rank = rank;
        line = 1.3f / Outline.MeanScale(canvas.transform);
    }

    public static void Paint(RasterCanvas canvas, FaceStyle style, int suit, int rank, bool outlined)
    {
        var figure = new CourtFigure(canvas, style.palette, outlined, rank);
        var red = SuitShapes.IsRed(suit);
        var robe = red ? style.palette.robe : style.palette.robeAlt;
        var panel = red ? style.palette.robeAlt : style.palette.robe;
        figure.BackItem();
        figure.Hair(panel);
        figure.Body(robe, panel);
        figure.Face();
        figure.Headgear(panel);
        figure.Arm(robe);
        if (rank == Queen) figure.Flower();
        PipPainter.Draw(canvas, style, suit, 0.14f, 0.13f, 0.16f);
    }

    private void Shape(VectorPath path, Color fill)
    {
        canvas.Fill(path, fill);
        if (outlined) canvas.Stroke(path, line, palette.ink);
    }

    private void Detail(VectorPath path, float width, Color color) => canvas.Stroke(path, width, color);

    private Color Metal => Color.Lerp(palette.ground, Color.white, 0.55f) with { a = 1 };

    private Color Shade(Color c, float amount) => Color.Lerp(c, palette.ink, amount) with { a = 1 };

    private void BackItem()
    {
        if (rank == King)
        {
            Shape(VectorPath.Polygon(new(0.84f, 0.14f), new(0.875f, 0.06f), new(0.91f, 0.14f), new(0.91f, 0.84f), new(0.84f, 0.84f)), Metal);
            Detail(new VectorPath().MoveTo(0.875f, 0.14f).LineTo(0.875f, 0.82f), 0.008f, Shade(Metal, 0.3f));
            Shape(VectorPath.RoundedRect(0.76f, 0.84f, 0.23f, 0.05f, 0.02f), palette.gold);
        }
        else if (rank == Jack)
        {
            Shape(VectorPath.Rect(0.85f, 0.14f, 0.04f, 1.3f), palette.hair);
            Shape(new VectorPath().MoveTo(0.89f, 0.2f).CubicTo(1.02f, 0.22f, 1.04f, 0.38f, 0.97f, 0.48f).LineTo(0.89f, 0.42f).Close(), Metal);
            Shape(VectorPath.Polygon(new(0.85f, 0.22f), new(0.75f, 0.28f), new(0.85f, 0.34f)), Metal);
            Shape(VectorPath.Polygon(new(0.87f, 0.01f), new(0.9f, 0.15f), new(0.84f, 0.15f)), Metal);
        }
    }

    private void Flower()
    {
        Detail(new VectorPath().MoveTo(0.3f, 1.0f).CubicTo(0.27f, 0.94f, 0.28f, 0.88f, 0.25f, 0.8f), 0.02f, palette.trim);
        Shape(new VectorPath().MoveTo(0.28f, 0.92f).QuadTo(0.16f, 0.92f, 0.13f, 0.84f).QuadTo(0.24f, 0.85f, 0.28f, 0.92f).Close(), palette.trim);
        for (var i = 0; i < 6; i++)
        {
            var a = i * MathF.PI / 3;
            Shape(VectorPath.Circle(0.25f + 0.045f * MathF.Cos(a), 0.76f + 0.045f * MathF.Sin(a), 0.036f), palette.robe);
        }
        Shape(VectorPath.Circle(0.25f, 0.76f, 0.032f), palette.gold);
    }

    private void Hair(Color veil)
    {
        if (rank == Queen)
        {
            Shape(new VectorPath().MoveTo(0.34f, 0.24f).CubicTo(0.22f, 0.4f, 0.22f, 0.7f, 0.16f, 0.92f).LineTo(0.84f, 0.92f)
                .CubicTo(0.78f, 0.7f, 0.78f, 0.4f, 0.66f, 0.24f).Close(), veil);
            Shape(new VectorPath().MoveTo(0.37f, 0.3f).CubicTo(0.3f, 0.45f, 0.32f, 0.64f, 0.28f, 0.76f).LineTo(0.72f, 0.76f)
                .CubicTo(0.68f, 0.64f, 0.7f, 0.45f, 0.63f, 0.3f).Close(), palette.hair);
        }
        else
            Shape(new VectorPath().MoveTo(0.35f, 0.3f).CubicTo(0.31f, 0.42f, 0.32f, 0.54f, 0.36f, 0.62f).LineTo(0.64f, 0.62f)
                .CubicTo(0.68f, 0.54f, 0.69f, 0.42f, 0.65f, 0.3f).Close(), palette.hair);
    }

    private void Body(Color robe, Color panel)
    {
        Shape(VectorPath.Rect(0.445f, 0.56f, 0.11f, 0.14f), palette.skin);
        var shoulders = new VectorPath().MoveTo(0.4f, 0.7f)
            .CubicTo(0.24f, 0.72f, 0.12f, 0.8f, 0.1f, 1.0f).LineTo(0.1f, 1.5f).LineTo(0.9f, 1.5f).LineTo(0.9f, 1.0f)
            .CubicTo(0.88f, 0.8f, 0.76f, 0.72f, 0.6f, 0.7f).Close();
        Shape(shoulders, robe);
        var fold = Shade(robe, 0.3f);
        for (var side = -1; side <= 1; side += 2)
            Detail(new VectorPath().MoveTo(0.5f + side * 0.3f, 0.9f).CubicTo(0.5f + side * 0.3f, 1.05f, 0.5f + side * 0.34f, 1.2f, 0.5f + side * 0.36f, 1.5f),
                0.012f, fold);
        Shape(VectorPath.Polygon(new(0.41f, 0.72f), new(0.59f, 0.72f), new(0.67f, 1.5f), new(0.33f, 1.5f)), panel);
        for (var i = 0; i < 6; i++)
        {
            var y = 0.92f + i * 0.09f;
            canvas.Fill(VectorPath.Polygon(new(0.5f, y - 0.035f), new(0.53f, y), new(0.5f, y + 0.035f), new(0.47f, y)), palette.gold);
        }
        Collar();
    }

    private void Collar()
    {
        if (rank == King)
        {
            var ermine = new VectorPath().MoveTo(0.2f, 0.74f).CubicTo(0.38f, 0.88f, 0.62f, 0.88f, 0.8f, 0.74f)
                .LineTo(0.86f, 0.84f).CubicTo(0.62f, 1f, 0.38f, 1f, 0.14f, 0.84f).Close();
            Shape(ermine, Color.white);
            for (var i = 0; i < 6; i++)
                canvas.Fill(VectorPath.Ellipse(0.24f + i * 0.104f, 0.86f + (i is 0 or 5 ? -0.02f : 0.02f), 0.012f, 0.022f), palette.ink);
            return;
        }
        var lace = new VectorPath().MoveTo(0.28f, 0.72f);
        for (var i = 0; i < 6; i++) lace.QuadTo(0.3f + i * 0.073f, 0.86f, 0.28f + (i + 1) * 0.0733f, 0.72f);
        Shape(lace.Close(), rank == Jack ? palette.gold : Color.white);
    }

    private void Face()
    {
        Shape(VectorPath.Ellipse(0.5f, 0.44f, 0.14f, 0.175f), palette.skin);
        var ink = palette.ink;
        foreach (var x in new[] { 0.448f, 0.552f })
        {
            canvas.Fill(VectorPath.Ellipse(x, 0.425f, 0.02f, 0.013f), ink);
            Detail(new VectorPath().MoveTo(x - 0.03f, 0.39f).QuadTo(x, 0.372f, x + 0.03f, 0.39f), 0.009f, palette.hair);
        }
        Detail(new VectorPath().MoveTo(0.5f, 0.43f).LineTo(0.488f, 0.5f).LineTo(0.512f, 0.505f), 0.008f, Shade(palette.skin, 0.45f));
        if (rank == King)
        {
            Shape(new VectorPath().MoveTo(0.37f, 0.47f).CubicTo(0.38f, 0.6f, 0.44f, 0.7f, 0.5f, 0.74f)
                .CubicTo(0.56f, 0.7f, 0.62f, 0.6f, 0.63f, 0.47f).CubicTo(0.58f, 0.56f, 0.42f, 0.56f, 0.37f, 0.47f).Close(), palette.hair);
            Detail(new VectorPath().MoveTo(0.43f, 0.555f).QuadTo(0.5f, 0.515f, 0.57f, 0.555f), 0.024f, palette.hair);
        }
        else
        {
            canvas.Fill(VectorPath.Ellipse(0.5f, 0.555f, 0.032f, 0.013f), Shade(palette.robe, 0.1f));
            canvas.Fill(VectorPath.Circle(0.41f, 0.5f, 0.025f), palette.robe.WithAlpha(0.25f));
            canvas.Fill(VectorPath.Circle(0.59f, 0.5f, 0.025f), palette.robe.WithAlpha(0.25f));
        }
    }

    private void Headgear(Color panel)
    {
        if (rank == Jack)
        {
            Shape(new VectorPath().MoveTo(0.33f, 0.32f).CubicTo(0.28f, 0.16f, 0.52f, 0.1f, 0.74f, 0.22f).CubicTo(0.76f, 0.26f, 0.72f, 0.32f, 0.68f, 0.32f).Close(),
                panel);
            Shape(VectorPath.RoundedRect(0.33f, 0.29f, 0.35f, 0.05f, 0.02f), palette.gold);
            Shape(new VectorPath().MoveTo(0.62f, 0.22f).CubicTo(0.72f, 0.06f, 0.84f, 0.03f, 0.97f, 0.06f).CubicTo(0.86f, 0.1f, 0.76f, 0.17f, 0.67f, 0.27f).Close(),
                palette.trim);
            return;
        }
        var king = rank == King;
        var (left, right, tipTop) = king ? (0.33f, 0.67f, 0.05f) : (0.37f, 0.63f, 0.11f);
        var points = king ? 5 : 3;
        var crown = new VectorPath().MoveTo(left, 0.3f);
        for (var i = 0; i < points; i++)
        {
            var x = left + (right - left) * i / (points - 1);
            crown.LineTo(x, Tip(i));
            if (i < points - 1) crown.LineTo(x + (right - left) / (2 * (points - 1)), 0.2f);
        }
        Shape(crown.LineTo(right, 0.3f).Close(), palette.gold);
        for (var i = 0; i < points; i++) Shape(VectorPath.Circle(left + (right - left) * i / (points - 1), Tip(i), 0.02f), palette.gold);
        Shape(VectorPath.Rect(left - 0.01f, 0.25f, right - left + 0.02f, 0.06f), palette.gold);
        canvas.Fill(VectorPath.Circle(0.5f, 0.28f, 0.018f), panel);
        canvas.Fill(VectorPath.Circle(left + 0.05f, 0.28f, 0.013f), palette.robe);
        canvas.Fill(VectorPath.Circle(right - 0.05f, 0.28f, 0.013f), palette.robe);

        float Tip(int i) => tipTop + (i % 2 == 1 ? 0.05f : 0);
    }

    private void Arm(Color robe)
    {
        var hand = rank == Queen ? new Vector2(0.31f, 1.02f) : new Vector2(0.875f, 0.98f);
        var shoulder = rank == Queen ? new Vector2(0.2f, 0.86f) : new Vector2(0.82f, 0.84f);
        var sleeve = Shade(robe, 0.15f);
        Shape(new VectorPath().MoveTo(shoulder.X - 0.07f, shoulder.Y).QuadTo(hand.X - 0.09f, hand.Y - 0.02f, hand.X - 0.05f, hand.Y + 0.06f)
            .LineTo(hand.X + 0.05f, hand.Y + 0.06f).QuadTo(shoulder.X + 0.06f, hand.Y - 0.04f, shoulder.X + 0.07f, shoulder.Y).Close(), sleeve);
        Shape(VectorPath.Ellipse(hand.X, hand.Y, 0.055f, 0.045f), palette.skin);
    }
}
