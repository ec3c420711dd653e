namespace Engine.UI;

/// <summary>Greedy word wrap of one paragraph at a time; a word wider than a line is split where it stops fitting.</summary>
internal readonly struct LineWrapper
{
    private const float Slack = 0.01f;
    private readonly float px;
    private readonly float maxWidth;
    private readonly IFontMetrics metrics;
    private readonly List<string> lines;
    private readonly List<float> widths;

    public LineWrapper(float px, float maxWidth, IFontMetrics metrics, List<string> lines, List<float> widths)
    {
        this.px = px;
        this.maxWidth = maxWidth;
        this.metrics = metrics;
        this.lines = lines;
        this.widths = widths;
    }

    public void AddParagraph(string paragraph)
    {
        if (Fits(paragraph))
        {
            Emit(paragraph);
            return;
        }
        string? line = null;
        foreach (var word in paragraph.Split(' '))
        {
            if (line != null)
            {
                var joined = line + " " + word;
                if (Fits(joined))
                {
                    line = joined;
                    continue;
                }
                Emit(line);
            }
            line = SplitLongWord(word);
        }
        Emit(line ?? "");
    }

    /// <summary>Emits whole-line pieces of a word that is wider than a line; answers what is left.</summary>
    private string SplitLongWord(string word)
    {
        while (word.Length > 1 && !Fits(word))
        {
            int lo = 1, hi = word.Length - 1;
            while (lo < hi)
            {
                var mid = (lo + hi + 1) / 2;
                if (Fits(word[..mid])) lo = mid;
                else hi = mid - 1;
            }
            Emit(word[..lo]);
            word = word[lo..];
        }
        return word;
    }

    private bool Fits(string s) => metrics.MeasureWidth(s, px) <= maxWidth + Slack;

    private void Emit(string line)
    {
        lines.Add(line);
        widths.Add(metrics.MeasureWidth(line, px));
    }
}
