using System.Numerics;
using Solitaire.Content.Drawing;

namespace Solitaire.Content.Cards;

/// <summary>Sets a short run of glyphs (a rank, a court letter) in a typeface, measured and placed by its ink box.</summary>
internal static class GlyphPainter
{
    /// <summary>Ink width of <paramref name="text"/> set <paramref name="height"/> tall, before any squeeze.</summary>
    public static float Measure(string text, CardTypeface face, float height)
    {
        var (sx, _) = Scales(face, height, 1);
        var width = (2 * face.InsetX * height + face.tracking * height) * text.Length - face.tracking * height;
        for (var i = 0; i < text.Length; i++) width += (CardGlyphs.Get(text[i]).advance + KerningAfter(text, i)) * sx;
        return width;
    }

    /// <summary>
    /// The shape of <paramref name="text"/> with its ink box centred on <paramref name="centreX"/> and its top at <paramref name="top"/>,
    /// squeezed sideways when it would be wider than <paramref name="maxWidth"/>.
    /// </summary>
    public static Outline Centred(RasterCanvas canvas, string text, CardTypeface face, float centreX, float top, float height,
        float maxWidth = float.MaxValue)
    {
        var natural = Measure(text, face, height);
        var squeeze = Math.Min(1f, maxWidth / natural);
        return Shape(text, face, centreX - natural * squeeze / 2, top, height, squeeze, canvas.transform);
    }

    public static Outline Shape(string text, CardTypeface face, float left, float top, float height, float squeeze, Matrix3x2 transform)
    {
        var outline = new Outline();
        var (sx, sy) = Scales(face, height, squeeze);
        var inkX = face.InsetX * height * squeeze;
        var x = left + inkX;
        var scale = Outline.MeanScale(transform);
        for (var i = 0; i < text.Length; i++)
        {
            var glyph = CardGlyphs.Get(text[i]);
            var slant = face.slant * sy;
            var place = new Matrix3x2(sx, 0, -slant, sy, x + slant, top + face.InsetY * height) * transform;
            var unit = height * scale / Outline.MeanScale(place);
            if (face.broadPen) outline.AddPenStroke(glyph.strokes, place, face.weight * height / sy, face.penAngle, face.hairline * unit);
            else outline.AddStroke(glyph.strokes, place, face.weight * unit, face.cap);
            if (face.serifWeight > 0) outline.AddStroke(glyph.serifs, place, face.serifWeight * unit, LineCap.Butt);
            x += (glyph.advance + KerningAfter(text, i)) * sx + 2 * inkX + face.tracking * height * squeeze;
        }
        return outline;
    }

    private static float KerningAfter(string text, int i) => i + 1 < text.Length ? CardGlyphs.Kerning(text[i], text[i + 1]) : 0;

    private static (float sx, float sy) Scales(CardTypeface face, float height, float squeeze)
    {
        var sy = height * (1 - 2 * face.InsetY);
        return (sy * face.condense * squeeze, sy);
    }
}
