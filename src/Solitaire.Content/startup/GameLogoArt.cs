/*
 * Paints the logo in layers, from back to front. Make fixes the plaque's rectangle and derives the
 * heights of the fan, the name and the ribbon from it, so they follow when it moves up or down.
 * The order of the calls matters, since the fan is laid over the plaque, and the name and the
 * ribbon over both. Helpers that move the canvas save and restore its transform, so the next one
 * starts from plain pixel coordinates.
 */
using System.Numerics;
using Engine.Rendering;
using Solitaire.Content.Cards;
using Solitaire.Content.Drawing;
using Solitaire.Content.Ui;
using static Solitaire.Content.Ui.IconPalette;

namespace Solitaire.Content.Startup;

/// <summary>The game's logo: a fan of cards over a green, gold-rimmed plaque with the name, "PARLOUR" on a ribbon below.</summary>
public static class GameLogoArt
{
    public const int Width = 1280;
    public const int Height = 720;
    private const float Middle = Width / 2f;
    private const float NameHeight = 130;
    private const float NameWidth = 760;

    public static readonly Color FeltLight = Color.FromHex("#23804F");
    public static readonly Color FeltDark = Color.FromHex("#0A3421");
    private static readonly Color Ribbon = Color.FromHex("#8A2232");
    private static readonly Color RibbonFold = Color.FromHex("#4E0F1A");
    /// <summary>
    /// The with expression makes a copy, so the shared typeface keeps its own tracking.
    /// </summary>
    private static readonly CardTypeface NameFace = CardTypefaces.Serif with { tracking = 0.09f };
    private static readonly CardTypeface RibbonFace = CardTypefaces.Serif with { tracking = 0.42f };

    public static Texture2D Make()
    {
        var canvas = new RasterCanvas(Width, Height);
        var plaque = new Rect(150, 250, Width - 300, 270);
        PaintPlaque(canvas, plaque);
        PaintFan(canvas, new Vector2(Middle, plaque.y + 130));
        // 385 - 65 - 8 puts the top at 312 and the middle of the name at 377, the height at which
        // PaintPlaque sets its pips.
        PaintName(canvas, "SOLITAIRE", plaque.center.Y - NameHeight / 2 - 8);
        // The ribbon starts at 510, 10 above the plaque's lower edge, so that it overlaps the
        // plaque.
        PaintRibbon(canvas, plaque.yMax - 10);
        return canvas.ToTexture("GameLogo", () => Make().pixels);
    }

    private static void PaintPlaque(RasterCanvas canvas, Rect r)
    {
        const float Radius = 70;
        canvas.Fill(VectorPath.RoundedRect(r.x + 4, r.y + 10, r.width, r.height, Radius), Shadow);
        canvas.Fill(VectorPath.RoundedRect(r.x, r.y, r.width, r.height, Radius), GoldAcross(r.xMin, r.xMax));
        // The radii here and in the stroke below shrink by the same 12 and 24 as the insets, so
        // the curves share their centres and the borders stay equally wide round the corners.
        canvas.Fill(VectorPath.RoundedRect(r.x + 12, r.y + 12, r.width - 24, r.height - 24, Radius - 12),
            Paint.Radial(new Vector2(Middle, r.y + 40), r.width * 0.55f, FeltLight, FeltDark));
        canvas.Stroke(VectorPath.RoundedRect(r.x + 24, r.y + 24, r.width - 48, r.height - 48, Radius - 24), 2.5f, Gold.WithAlpha(0.8f));
        var centreY = r.y + r.height / 2 - 8;
        Pip(canvas, SuitShapes.Spades, new Vector2(r.x + 78, centreY), 52);
        Pip(canvas, SuitShapes.Hearts, new Vector2(r.xMax - 78, centreY), 52);
    }

    private static void PaintFan(RasterCanvas canvas, Vector2 pivot)
    {
        int[] suits = { SuitShapes.Clubs, SuitShapes.Diamonds, SuitShapes.Spades, SuitShapes.Hearts, SuitShapes.Clubs };
        canvas.Save();
        canvas.Translate(pivot.X, pivot.Y);
        EmblemPen.Draw(canvas, pen =>
        {
            for (var i = 0; i < suits.Length; i++)
            {
                pen.Save();
                // Angles run from -0.48 to 0.48 about the pivot. The 2 is the middle index of five
                // suits and must follow if their number changes; Save and Restore keep the turns
                // from adding up.
                pen.Rotate((i - 2) * 0.24f, 0, 0);
                IconShapes.Card(pen, new Vector2(0, -210), 132, 184, suits[i]);
                pen.Restore();
            }
        });
        canvas.Restore();
    }

    private static void PaintName(RasterCanvas canvas, string name, float top)
    {
        var ink = GlyphPainter.Centred(canvas, name, NameFace, Middle, top, NameHeight, NameWidth);
        canvas.Save();
        canvas.Translate(0, 6);
        canvas.Fill(GlyphPainter.Centred(canvas, name, NameFace, Middle, top, NameHeight, NameWidth), Shadow);
        canvas.Restore();
        // The rim comes after the shadow and before the letters, which then cover all of it but an
        // outline.
        canvas.Fill(ink.Rim(5), GoldDeep);
        canvas.Fill(ink, Paint.Linear(new Vector2(0, top), new Vector2(0, top + NameHeight),
            new GradientStop(0, GoldLight), new GradientStop(0.55f, Ivory), new GradientStop(1, Gold)));
    }

    private static void PaintRibbon(RasterCanvas canvas, float top)
    {
        const float Half = 330;
        const float Band = 92;
        const float Tail = 70;
        var left = Middle - Half;
        var right = Middle + Half;
        // Multiplying by side mirrors the tails: the left one ends at 310 - 70 = 240 with its
        // notch at 266, the right one at 1040 with its notch at 1014. They come before the band's
        // shadow, so that it can fall on them.
        foreach (var side in new[] { -1f, 1f })
        {
            var edge = side < 0 ? left : right;
            var outer = edge + side * Tail;
            canvas.Fill(VectorPath.Polygon(new(edge, top + 24), new(outer, top + 24), new(outer - side * 26, top + 24 + Band / 2),
                new(outer, top + 24 + Band), new(edge, top + 24 + Band)), Ribbon);
            // A triangle from the band's lower corner down to the tail's lower edge, 24 below,
            // which makes the ribbon seem to turn behind itself.
            canvas.Fill(VectorPath.Polygon(new(edge, top + Band), new(edge - side * 2, top + 24 + Band), new(edge + side * 34, top + 24 + Band)), RibbonFold);
        }
        canvas.Fill(VectorPath.Rect(left + 4, top + 8, Half * 2, Band), Shadow);
        canvas.Fill(VectorPath.Rect(left, top, Half * 2, Band), Paint.Linear(new Vector2(0, top), new Vector2(0, top + Band),
            new GradientStop(0, Ribbon), new GradientStop(0.5f, Color.FromHex("#A8323F")), new GradientStop(1, RibbonFold)));
        canvas.Stroke(new VectorPath().MoveTo(left, top + 7).LineTo(right, top + 7).MoveTo(left, top + Band - 7).LineTo(right, top + Band - 7),
            3, Gold, LineCap.Butt);
        var word = GlyphPainter.Centred(canvas, "PARLOUR", RibbonFace, Middle, top + 22, 50);
        canvas.Fill(word.Rim(3), RibbonFold);
        canvas.Fill(word, Ivory);
    }

    private static void Pip(RasterCanvas canvas, int suit, Vector2 centre, float height)
    {
        canvas.Save();
        canvas.Translate(centre.X, centre.Y);
        // One unit of the suit shape becomes height pixels, so the gradient from -0.5 to 0.5 spans
        // 52 pixels about the centre for the plaque's pips.
        canvas.Scale(height);
        canvas.Fill(SuitShapes.Get(suit), GoldDown(-0.5f, 0.5f));
        canvas.Restore();
    }
}
