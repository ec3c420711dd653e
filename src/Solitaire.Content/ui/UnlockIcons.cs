/*
 * Paints square reward icons on a RasterCanvas, one public method for each kind of reward. Each
 * call paints afresh and gives the texture a callback that runs the same method again for its
 * pixels, so a painting should depend on its arguments alone. Table and Music shift the origin and
 * draw with an EmblemPen. Quarters switches the canvas to card units, paints a whole card, darkens
 * the locked quarters with Dim and finishes with Seams.
 */
using System.Numerics;
using Engine.Rendering;
using Solitaire.Content.Cards;
using Solitaire.Content.Drawing;
using static Solitaire.Content.Ui.IconPalette;

namespace Solitaire.Content.Ui;

/// <summary>The icons of the rewards a level brings: nothing, a table background, a music track, or quarters of a card-face set or card back.</summary>
internal static class UnlockIcons
{
    public const int Size = 256;
    private const float Centre = Size / 2f;
    private const int Dashes = 20;
    private const float CardHeight = 232;
    private const int King = 12;
    private static readonly float cardScale = CardHeight / CardGeometry.Height;
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below cardScale: with
    /// the scale still 0, x would come out as 128. The y is (256 - 232) / 2 = 12.
    /// </summary>
    private static readonly Vector2 cardAt = new((Size - CardGeometry.Width * cardScale) / 2, (Size - CardHeight) / 2);
    private static readonly Color felt = Color.FromHex("#3C9A63");
    private static readonly Color feltDark = Color.FromHex("#1B5134");
    private static readonly Color wood = Color.FromHex("#9A6634");
    private static readonly Color woodDark = Color.FromHex("#5A3518");
    private static readonly Color dimmed = Color.FromHex("#0A1A12").WithAlpha(0.66f);

    /// <summary>Nothing to unlock: a faint dashed ring.</summary>
    public static Texture2D Empty()
    {
        var canvas = new RasterCanvas(Size, Size);
        canvas.Fill(VectorPath.Circle(Centre, Centre, 96), Color.white.WithAlpha(0.06f));
        // Twenty steps of 18 degrees: each dash covers 0.55 of its step, 9.9 degrees, and leaves a
        // gap of 8.1.
        var step = 2 * MathF.PI / Dashes;
        for (var i = 0; i < Dashes; i++)
            canvas.Stroke(new VectorPath().Arc(new Vector2(Centre, Centre), 96, 96, i * step, step * 0.55f), 5, Color.white.WithAlpha(0.3f));
        return canvas.ToTexture("unlock empty", () => Empty().pixels);
    }

    /// <summary>A table background: green baize in a wooden rim, two cards laid on it.</summary>
    public static Texture2D Table()
    {
        var canvas = new RasterCanvas(Size, Size);
        // The same size as the rim but 4 right and 8 down, so a strip of it stays visible below
        // and to the right.
        canvas.Fill(VectorPath.RoundedRect(18, 58, 224, 150, 42), Shadow);
        canvas.Fill(VectorPath.RoundedRect(14, 50, 228, 150, 42), Paint.Linear(new Vector2(0, 50), new Vector2(0, 200), Color.Lerp(wood, Color.white, 0.2f), woodDark));
        canvas.Fill(VectorPath.RoundedRect(30, 66, 196, 118, 28), Paint.Radial(new Vector2(Centre, 110), 130, felt, feltDark));
        canvas.Stroke(VectorPath.RoundedRect(38, 74, 180, 102, 22), 2, Gold.WithAlpha(0.6f));
        // The shapes above use texture pixels; from here the origin is the middle of the rim (50 +
        // 150 / 2 = 125), and the cards are placed about it.
        canvas.Translate(Centre, 125);
        EmblemPen.Draw(canvas, pen =>
        {
            // Each card has its own Save and Restore, or the second would carry the tilt of the
            // first as well.
            pen.Save();
            pen.Rotate(-0.2f, -22, 0);
            IconShapes.Card(pen, new Vector2(-22, 0), 44, 62, SuitShapes.Spades);
            pen.Restore();
            pen.Save();
            pen.Rotate(0.16f, 24, 0);
            IconShapes.Card(pen, new Vector2(24, 2), 44, 62, SuitShapes.Hearts);
            pen.Restore();
        });
        return canvas.ToTexture("unlock table", () => Table().pixels);
    }

    /// <summary>A music track: two joined gold notes.</summary>
    public static Texture2D Music()
    {
        var canvas = new RasterCanvas(Size, Size);
        canvas.Translate(Centre, Centre);
        EmblemPen.Draw(canvas, pen =>
        {
            // Both stems are one path, so a single gradient runs across the pair.
            pen.Stroke(new VectorPath().MoveTo(-24, 50).LineTo(-24, -58).MoveTo(60, 32).LineTo(60, -76), 9, GoldAcross(-30, 66), LineCap.Butt);
            // The beams reach 4.5 past the stem lines at -24 and 60, half the stroke of 9, so
            // their ends are flush with the stems' outer edges.
            pen.Fill(VectorPath.Polygon(new(-28.5f, -58), new(64.5f, -82), new(64.5f, -58), new(-28.5f, -34)), GoldDown(-82, -34));
            pen.Fill(VectorPath.Polygon(new(-28.5f, -24), new(64.5f, -48), new(64.5f, -32), new(-28.5f, -8)), GoldDown(-48, -8));
            // The heads are painted after the stems and cover their blunt lower ends.
            NoteHead(pen, new Vector2(-46, 54));
            NoteHead(pen, new Vector2(38, 36));
        });
        return canvas.ToTexture("unlock music", () => Music().pixels);
    }

    /// <summary>
    /// Quarters of a card-face set (<paramref name="back"/> false) or a card back: a card whose first <paramref name="lit"/>
    /// quarters, clockwise from the top left, are lit and the others dimmed.
    /// </summary>
    public static Texture2D Quarters(bool back, int lit)
    {
        var canvas = new RasterCanvas(Size, Size);
        // The move comes before the scale because cardAt is in texture pixels; after the scale,
        // lengths are in card units.
        canvas.Translate(cardAt.X, cardAt.Y);
        canvas.Scale(cardScale);
        // Only the shadow is shifted; Restore drops the offset but keeps the card's own position
        // and scale.
        canvas.Save();
        canvas.Translate(5, 8);
        canvas.Fill(CardGeometry.Shape(), Shadow);
        canvas.Restore();
        if (back) PaintBack(canvas);
        else FacePainter.Paint(canvas, FaceStyles.All[0], SuitShapes.Hearts, King, null);
        // With lit 1, quarters 1, 2 and 3 are dimmed; with 0, all four. From 4 up the loop does
        // not run and the seams are left out too, so the card shows whole.
        for (var quarter = lit; quarter < 4; quarter++) Dim(canvas, quarter);
        if (lit < 4) Seams(canvas);
        return canvas.ToTexture($"unlock {(back ? "back" : "faces")} {lit}", () => Quarters(back, lit).pixels);
    }

    /// <summary>
    /// Tilts the ellipse about 24 degrees around its own centre, so the left end hangs lower, as on
    /// a printed note.
    /// </summary>
    private static void NoteHead(EmblemPen pen, Vector2 centre)
    {
        pen.Save();
        pen.Rotate(-0.42f, centre.X, centre.Y);
        pen.Fill(VectorPath.Ellipse(centre.X, centre.Y, 25, 17), Paint.Linear(centre - new Vector2(20, 16), centre + new Vector2(20, 16), GoldLight, GoldDark));
        pen.Restore();
    }

    /// <summary>The first card back: its white margin, its pattern and its rim.</summary>
    private static void PaintBack(RasterCanvas canvas)
    {
        // A design is a pair: the rim's colour and a delegate that paints the pattern.
        var (rim, paint) = BackDesigns.All[0];
        canvas.Fill(CardGeometry.Shape(), Color.FromHex("#FBFAF6"));
        canvas.Save();
        // The clip keeps the pattern inside the white margin; it is lifted again before the rim,
        // which lies outside it.
        canvas.Clip(VectorPath.RoundedRect(BackDesigns.Left, BackDesigns.Top, BackDesigns.Right - BackDesigns.Left, BackDesigns.Bottom - BackDesigns.Top, 7));
        paint(canvas);
        canvas.Restore();
        canvas.Stroke(CardGeometry.Shape(0.75f), 1.5f, rim);
    }

    /// <summary>Darkens one quarter of the card: 0 top left, 1 top right, 2 bottom right, 3 bottom left.</summary>
    private static void Dim(RasterCanvas canvas, int quarter)
    {
        const float HalfWidth = CardGeometry.Width / 2f;
        const float HalfHeight = CardGeometry.Height / 2f;
        // Clockwise numbering: 1 and 2 take the right half, 2 and 3 the lower half, so quarter 2
        // starts at the card's middle.
        var x = quarter is 1 or 2 ? HalfWidth : 0;
        var y = quarter >= 2 ? HalfHeight : 0;
        canvas.Save();
        // The whole card shape is filled through a clip of one quarter, so the dark layer follows
        // the card's outline at the outer corner and stops straight at the inner edges.
        canvas.Clip(VectorPath.Rect(x, y, HalfWidth, HalfHeight));
        canvas.Fill(CardGeometry.Shape(), dimmed);
        Padlock(canvas, new Vector2(x + HalfWidth / 2, y + HalfHeight / 2));
        canvas.Restore();
    }

    /// <summary>
    /// Centred on the given point across: the shackle goes up the left side, half a turn over the
    /// top and down the right. Its feet end 2 below the body's top edge, so no gap opens between
    /// them.
    /// </summary>
    private static void Padlock(RasterCanvas canvas, Vector2 at)
    {
        var ink = Ivory.WithAlpha(0.5f);
        canvas.Stroke(new VectorPath().MoveTo(at.X - 14, at.Y - 2).LineTo(at.X - 14, at.Y - 14)
            .Arc(new Vector2(at.X, at.Y - 14), 14, 14, MathF.PI, MathF.PI).LineTo(at.X + 14, at.Y - 2), 7, ink, LineCap.Butt);
        canvas.Fill(VectorPath.RoundedRect(at.X - 24, at.Y - 4, 48, 38, 6), ink);
    }

    /// <summary>The gold lines between the quarters.</summary>
    private static void Seams(RasterCanvas canvas)
    {
        // Drawn after the dimming, so the lines cover the borders between lit and dark quarters;
        // the clip keeps them within the card's outline.
        canvas.Save();
        canvas.Clip(CardGeometry.Shape());
        var cross = new VectorPath()
            .MoveTo(CardGeometry.Width / 2f, 0).LineTo(CardGeometry.Width / 2f, CardGeometry.Height)
            .MoveTo(0, CardGeometry.Height / 2f).LineTo(CardGeometry.Width, CardGeometry.Height / 2f);
        canvas.Stroke(cross, 5, Gold, LineCap.Butt);
        canvas.Restore();
    }
}
