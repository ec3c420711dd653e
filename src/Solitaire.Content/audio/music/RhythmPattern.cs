namespace Solitaire.Content.Audio.Music;

/// <summary>
/// Rhythms written as text, one character a step, bars split by '|': 'X' accent, 'x' note, 'o' soft note,
/// '-' holds the note before, '.' rest. "x--x-x--" is a dotted quarter, a dotted quarter and a quarter in 4/4 eighths.
/// </summary>
internal sealed class RhythmPattern
{
    private RhythmPattern(List<Hit> hits, int bars)
    {
        this.hits = hits;
        this.bars = bars;
    }

    public List<Hit> hits { get; }
    public int bars { get; }

    /// <summary>A hit: start and length in beats from the pattern's start, and its weight 0..1.</summary>
    public readonly record struct Hit(double beat, double beats, float weight);

    public static RhythmPattern Parse(string text, int beatsPerBar)
    {
        var barTexts = text.Split('|');
        var hits = new List<Hit>();
        for (var bar = 0; bar < barTexts.Length; bar++)
        {
            var steps = barTexts[bar];
            var step = (double)beatsPerBar / steps.Length;
            for (var i = 0; i < steps.Length; i++)
            {
                var weight = steps[i] switch { 'X' => 1f, 'x' => 0.8f, 'o' => 0.55f, _ => 0f };
                if (weight == 0) continue;
                var length = 1;
                while (i + length < steps.Length && steps[i + length] == '-') length++;
                hits.Add(new Hit(bar * beatsPerBar + i * step, length * step, weight));
            }
        }
        return new RhythmPattern(hits, barTexts.Length);
    }
}
