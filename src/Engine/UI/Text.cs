using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// A label. Sizes are canvas units; layout runs in screen pixels with <see cref="FontMetrics.current"/> (its bold face
/// for a bold label), so that what is measured is what the backend draws. Each line takes the font's line height ×
/// <see cref="lineSpacing"/>.
/// </summary>
public sealed class Text : Graphic
{
    private readonly TextLayout layout = new();
    private string textValue = "";

    public string text { get => textValue; set => textValue = value ?? ""; }
    public int fontSize { get; set; } = 14;
    public FontStyle fontStyle { get; set; } = FontStyle.Normal;
    public TextAnchor alignment { get; set; } = TextAnchor.UpperLeft;
    public HorizontalWrapMode horizontalOverflow { get; set; } = HorizontalWrapMode.Wrap;
    public VerticalWrapMode verticalOverflow { get; set; } = VerticalWrapMode.Truncate;
    public float lineSpacing { get; set; } = 1f;
    /// <summary>Draw at the largest size in [<see cref="resizeTextMinSize"/>, <see cref="resizeTextMaxSize"/>] whose wrapped text fits the rect.</summary>
    public bool resizeTextForBestFit { get; set; }
    public int resizeTextMinSize { get; set; } = 10;
    public int resizeTextMaxSize { get; set; } = 40;

    /// <summary>Width of the widest line at <see cref="fontSize"/>, breaking only at explicit line breaks.</summary>
    public float preferredWidth
    {
        get
        {
            var scale = rectTransform.CanvasScaleFactor();
            return TextLayout.Measure(Key(rectTransform.rect, scale) with { wrap = false }).width / scale;
        }
    }

    /// <summary>Height of all lines at <see cref="fontSize"/>, wrapped at the rect's width when wrapping.</summary>
    public float preferredHeight
    {
        get
        {
            var scale = rectTransform.CanvasScaleFactor();
            return TextLayout.Measure(Key(rectTransform.rect, scale)).height / scale;
        }
    }

    internal override void Populate(UIMeshBuilder mesh, in UINode node)
    {
        var r = node.rect;
        var scale = node.scaleFactor;
        layout.Update(Key(r, scale));
        var lines = layout.lines;
        if (lines.Count == 0) return;
        mesh.Begin(node, drawColor, null);
        var column = (int)alignment % 3 * 0.5f;
        var row = (int)alignment / 3 * 0.5f;
        var advance = layout.lineAdvance / scale;
        var top = r.yMax - (r.height - lines.Count * advance) * row;
        var drawnPixels = layout.fontPixels / scale * UIGeometry.VerticalScale(node.toScreen);
        for (var i = 0; i < lines.Count; i++)
        {
            if (lines[i].Length == 0) continue;
            var x = r.xMin + (r.width - layout.widths[i] / scale) * column;
            mesh.AddText(lines[i], new Vector2(x, top - i * advance), drawnPixels, fontStyle);
        }
    }

    private TextLayoutKey Key(Rect r, float scale) => new(
        textValue, fontSize, resizeTextForBestFit, resizeTextMinSize, resizeTextMaxSize,
        horizontalOverflow == HorizontalWrapMode.Wrap, verticalOverflow == VerticalWrapMode.Truncate,
        lineSpacing, r.width, r.height, scale, fontStyle == FontStyle.Bold ? FontMetrics.current.Bold : FontMetrics.current);
}
