namespace Engine.UI;

/// <summary>
/// Lines of a label laid out in screen pixels (canvas units × scale factor), measured with the metrics the backend
/// draws with: explicit line breaks, word wrap that breaks words longer than a line, best fit and truncation.
/// Each line takes the font's line height × the line spacing.
/// </summary>
internal sealed class TextLayout
{
    private const float Slack = 0.01f;
    private static readonly List<string> scratchLines = new();
    private static readonly List<float> scratchWidths = new();
    private readonly List<string> lineList = new();
    private readonly List<float> widthList = new();
    private TextLayoutKey? key;

    public IReadOnlyList<string> lines => lineList;
    /// <summary>Pixel width of each line.</summary>
    public IReadOnlyList<float> widths => widthList;
    public float fontPixels { get; private set; }
    /// <summary>Pixels from one line's top to the next.</summary>
    public float lineAdvance { get; private set; }

    public void Update(in TextLayoutKey next)
    {
        if (key == next) return;
        key = next;
        var size = next.bestFit ? BestFit(next) : next.fontSize;
        fontPixels = size * next.scaleFactor;
        lineAdvance = Advance(next, fontPixels);
        Wrap(next.text, fontPixels, MaxWidth(next), next.metrics, lineList, widthList);
        if (!next.truncate) return;
        var keep = (int)((next.height * next.scaleFactor + Slack) / lineAdvance);
        if (lineList.Count > keep)
        {
            lineList.RemoveRange(keep, lineList.Count - keep);
            widthList.RemoveRange(keep, widthList.Count - keep);
        }
    }

    /// <summary>The widest line, in pixels, and the height of all lines, for the key's font size.</summary>
    public static (float width, float height) Measure(in TextLayoutKey k)
    {
        var px = k.fontSize * k.scaleFactor;
        Wrap(k.text, px, MaxWidth(k), k.metrics, scratchLines, scratchWidths);
        return (Widest(scratchWidths), scratchLines.Count * Advance(k, px));
    }

    private static int BestFit(in TextLayoutKey k)
    {
        int lo = Math.Min(k.minSize, k.maxSize), hi = Math.Max(k.minSize, k.maxSize);
        while (lo < hi)
        {
            var mid = (lo + hi + 1) / 2;
            if (Fits(k, mid)) lo = mid;
            else hi = mid - 1;
        }
        return lo;
    }

    private static bool Fits(in TextLayoutKey k, int size)
    {
        var px = size * k.scaleFactor;
        Wrap(k.text, px, MaxWidth(k), k.metrics, scratchLines, scratchWidths);
        return scratchLines.Count * Advance(k, px) <= k.height * k.scaleFactor + Slack
            && Widest(scratchWidths) <= k.width * k.scaleFactor + Slack;
    }

    private static float MaxWidth(in TextLayoutKey k) => k.wrap ? k.width * k.scaleFactor : float.PositiveInfinity;

    private static float Advance(in TextLayoutKey k, float px) => k.metrics.LineHeight(px) * k.lineSpacing;

    private static float Widest(List<float> widths)
    {
        var widest = 0f;
        foreach (var w in widths) widest = Math.Max(widest, w);
        return widest;
    }

    private static void Wrap(string text, float px, float maxWidth, IFontMetrics metrics, List<string> lines, List<float> widths)
    {
        lines.Clear();
        widths.Clear();
        if (text.Length == 0) return;
        var wrapper = new LineWrapper(px, maxWidth, metrics, lines, widths);
        foreach (var paragraph in text.Split('\n')) wrapper.AddParagraph(paragraph.TrimEnd('\r'));
    }
}
