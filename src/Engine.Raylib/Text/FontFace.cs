using System.Numerics;

namespace Engine.Raylib;

/// <summary>
/// One loaded font at one base size. Measures and draws exactly as raylib's own text functions do, glyph by glyph,
/// without turning each string into a native copy every frame.
/// </summary>
internal sealed unsafe class FontFace : IDisposable
{
    private readonly RlFont font;
    private readonly bool owned;
    private readonly float spacingPerPixel;
    private readonly Dictionary<int, int> glyphIndex = new();
    private readonly int fallback;

    public FontFace(RlFont font, bool owned, float spacingPerPixel)
    {
        this.font = font;
        this.owned = owned;
        this.spacingPerPixel = spacingPerPixel;
        for (var i = 0; i < font.GlyphCount; i++) glyphIndex.TryAdd(font.Glyphs[i].Value, i);
        fallback = glyphIndex.GetValueOrDefault('?');
    }

    public int baseSize => font.BaseSize;

    /// <summary>Width in pixels of one line at <paramref name="size"/> pixels.</summary>
    public float Measure(string text, float size)
    {
        var scale = size / font.BaseSize;
        var spacing = size * spacingPerPixel;
        var width = 0f;
        var count = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            width += Advance(rune.Value) * scale + spacing;
            count++;
        }
        return count == 0 ? 0 : width - spacing;
    }

    /// <summary>Draws one line with its top-left at <paramref name="position"/>.</summary>
    public void Draw(string text, Vector2 position, float size, RlColor color)
    {
        var scale = size / font.BaseSize;
        var spacing = size * spacingPerPixel;
        var x = MathF.Round(position.X);
        var y = MathF.Round(position.Y);
        foreach (var rune in text.EnumerateRunes())
        {
            var c = rune.Value;
            if (c != ' ' && c != '\t') RL.DrawTextCodepoint(font, c, new Vector2(x, y), size, color);
            x += Advance(c) * scale + spacing;
        }
    }

    public void Dispose()
    {
        if (owned) RL.UnloadFont(font);
    }

    private float Advance(int codepoint)
    {
        var i = glyphIndex.TryGetValue(codepoint, out var found) ? found : fallback;
        var advance = font.Glyphs[i].AdvanceX;
        return advance != 0 ? advance : font.Recs[i].Width;
    }
}
