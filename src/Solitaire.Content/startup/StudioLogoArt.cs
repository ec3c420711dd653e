/*
 * Paints the studio's mark from back to front: the medallion, the monogram over it, then the name
 * and a divided rule below. PaintMedallion derives its rings and the places of the suits from
 * Outer and Inner, while the name and the rule sit at fixed heights. The callback given to
 * ToTexture paints the whole picture anew to get its pixels.
 */
using System.Numerics;
using Engine.Rendering;
using Solitaire.Content.Cards;
using Solitaire.Content.Drawing;
using static Solitaire.Content.Ui.IconPalette;

namespace Solitaire.Content.Startup;

/// <summary>The studio's mark: a burgundy medallion with the four suits round a "PG" monogram, the name beneath.</summary>
public static class StudioLogoArt
{
    public const int Width = 800;
    public const int Height = 480;
    private const float Middle = Width / 2f;
    private const float MedallionY = 170;
    private const float Outer = 150;
    private const float Inner = 112;
    private const float MonogramHeight = 100;

    private static readonly Color Burgundy = Color.FromHex("#6E1E2B");
    private static readonly Color BurgundyDark = Color.FromHex("#3F0E17");
    private static readonly CardTypeface MonogramFace = CardTypefaces.Serif with { tracking = 0.02f };
    private static readonly CardTypeface NameFace = CardTypefaces.Sans with { tracking = 0.34f };

    public static Texture2D Make()
    {
        var canvas = new RasterCanvas(Width, Height);
        PaintMedallion(canvas, new Vector2(Middle, MedallionY));
        // The position is the top of the letters, so half their height is taken off to centre them
        // on the medallion: 170 - 50 = 120.
        canvas.Fill(GlyphPainter.Centred(canvas, "PG", MonogramFace, Middle, MedallionY - MonogramHeight / 2, MonogramHeight), Ink);
        canvas.Fill(GlyphPainter.Centred(canvas, "PARLOUR GAMES", NameFace, Middle, 352, 52), Ink);
        PaintRule(canvas, 434);
        return canvas.ToTexture("StudioLogo", () => Make().pixels);
    }

    private static void PaintMedallion(RasterCanvas canvas, Vector2 centre)
    {
        canvas.Fill(VectorPath.Circle(centre.X + 3, centre.Y + 6, Outer), Shadow);
        canvas.Fill(VectorPath.Circle(centre.X, centre.Y, Outer),
            Paint.Linear(centre - new Vector2(0, Outer), centre + new Vector2(0, Outer), Burgundy, BurgundyDark));
        canvas.Stroke(VectorPath.Circle(centre.X, centre.Y, Outer - 8), 2, Gold);
        canvas.Fill(VectorPath.Circle(centre.X, centre.Y, Inner), Paint.Radial(centre - new Vector2(0, 40), Inner * 1.4f, Color.white, Ivory));
        canvas.Stroke(VectorPath.Circle(centre.X, centre.Y, Inner), 4, Gold);
        int[] suits = { SuitShapes.Spades, SuitShapes.Hearts, SuitShapes.Clubs, SuitShapes.Diamonds };
        for (var i = 0; i < suits.Length; i++)
        {
            // Starts at the top and goes clockwise by quarter turns: spade up, heart right, club
            // down, diamond left.
            var (s, c) = MathF.SinCos(-MathF.PI / 2 + i * MathF.PI / 2);
            // (150 + 112) / 2 = 131 is the middle of the burgundy band between the two circles.
            var at = centre + new Vector2(c, s) * (Outer + Inner) / 2;
            // Without Save and Restore the moves and scales would pile up from one suit to the
            // next.
            canvas.Save();
            canvas.Translate(at.X, at.Y);
            canvas.Scale(22);
            canvas.Fill(SuitShapes.Get(suits[i]), GoldLight);
            canvas.Restore();
        }
    }

    private static void PaintRule(RasterCanvas canvas, float y)
    {
        // The gap is 32 wide and the diamond reaches 9 to each side, which leaves 7 clear between
        // it and either line.
        canvas.Stroke(new VectorPath().MoveTo(Middle - 200, y).LineTo(Middle - 16, y).MoveTo(Middle + 16, y).LineTo(Middle + 200, y), 3, Gold, LineCap.Butt);
        canvas.Fill(VectorPath.Polygon(new(Middle, y - 9), new(Middle + 9, y), new(Middle, y + 9), new(Middle - 9, y)), Burgundy);
    }
}
