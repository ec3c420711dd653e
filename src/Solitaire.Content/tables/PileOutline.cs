/*
 * Draws one white outline sprite per kind of mark on first request and hands out the same sprite
 * afterwards. Get picks the lazy entry, whose factory has Make rasterise a faintly filled, stroked
 * card shape, with DrawAce adding the letter where wanted. WhiteMask turns the canvas into the
 * texture.
 */
using System.Numerics;
using Engine.Rendering;
using Solitaire.Content.Cards;
using Solitaire.Content.Drawing;

namespace Solitaire.Content.Tables;

/// <summary>The white outline of an empty pile, card-sized at scale 1, to be tinted with the table's marker colour.</summary>
public static class PileOutline
{
    private const float PixelsPerUnit = 150;
    private const float Line = 5;
    private const float Fill = 0.06f;
    /// <summary>
    /// Must stay above cornerRadius: static fields initialise in textual order, and the radius
    /// reads this one.
    /// </summary>
    private static readonly Vector2 size = new(TableCard.Width, TableCard.Height);
    // The same rounding as the card pictures, so that a card laid on the outline covers it exactly.
    private static readonly float cornerRadius = CardGeometry.CornerRadius / CardGeometry.Width * size.X * PixelsPerUnit;

    /// <summary>
    /// Indexed by the enum's number, so the marks must keep running from 0 without gaps.
    /// </summary>
    private static readonly Lazy<Sprite>[] sprites = Enum.GetValues<PileMark>()
        .Select(mark => new Lazy<Sprite>(() => new Sprite(Make(mark), PixelsPerUnit, name: $"pile outline {mark}")))
        .ToArray();

    public static Sprite Get(PileMark mark = PileMark.None) => sprites[(int)mark].Value;

    private static Texture2D Make(PileMark mark)
    {
        var width = (int)MathF.Round(size.X * PixelsPerUnit);
        var height = (int)MathF.Round(size.Y * PixelsPerUnit);
        var canvas = new RasterCanvas(width, height);
        // Half the stroke plus one pixel, 3.5 in all, keeps the line inside the canvas; the corner
        // radius shrinks equally so the arcs keep their centres.
        var inset = Line / 2 + 1;
        var shape = VectorPath.RoundedRect(inset, inset, width - 2 * inset, height - 2 * inset, cornerRadius - inset);
        canvas.Fill(shape, Color.white.WithAlpha(Fill));
        canvas.Stroke(shape, Line, Color.white);
        if (mark == PileMark.Ace) DrawAce(canvas, width / 2f, height / 2f);
        // The callback captures only the mark and draws everything again when called.
        return WhiteMask.From(canvas, $"pile outline {mark}", () => Make(mark).pixels);
    }

    private static void DrawAce(RasterCanvas canvas, float cx, float cy)
    {
        const float Height = 110;
        const float Half = 40;
        var top = cy - Height / 2;
        var bottom = cy + Height / 2;
        // The crossbar lies 0.62 of the way down, where the legs are 24.8 from the middle; its
        // ends at 22 therefore meet their 9-wide strokes.
        var letter = new VectorPath()
            .MoveTo(cx - Half, bottom).LineTo(cx, top).LineTo(cx + Half, bottom)
            .MoveTo(cx - Half * 0.55f, cy + Height * 0.12f).LineTo(cx + Half * 0.55f, cy + Height * 0.12f);
        canvas.Stroke(letter, 9, Color.white.WithAlpha(0.3f));
    }
}
