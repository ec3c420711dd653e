namespace Solitaire.Content.Audio.Music;

/// <summary>
/// A slow second voice on the guide tones: over each chord it takes the third or seventh nearest where it is,
/// so it moves by the smallest steps the harmony allows.
/// </summary>
internal sealed class CounterWriter
{
    private readonly Harmony harmony;
    private readonly int low;
    private readonly int high;
    private int pitch;

    public CounterWriter(Harmony harmony, int low, int high)
    {
        this.harmony = harmony;
        this.low = low;
        this.high = high;
        pitch = (low + high) / 2;
    }

    public List<NoteEvent> Write(Section section, int beatsPerBar)
    {
        var notes = new List<NoteEvent>();
        var start = section.startBar * beatsPerBar;
        var end = start + section.bars * beatsPerBar;
        foreach (var span in harmony.spans)
        {
            if (span.beat < start || span.beat >= end) continue;
            pitch = Guide(span.chord);
            notes.Add(new NoteEvent(span.beat, span.beats * 0.97, pitch, 0.6f));
        }
        return notes;
    }

    private int Guide(Chord chord)
    {
        var best = pitch;
        var bestCost = double.MaxValue;
        for (var candidate = low; candidate <= high; candidate++)
        {
            if (!chord.Contains(candidate)) continue;
            var interval = ((candidate - chord.root) % 12 + 12) % 12;
            var guide = interval is 3 or 4 or 10 or 11 ? 0 : 2.5;
            var cost = Math.Abs(candidate - pitch) + guide;
            if (cost < bestCost) (best, bestCost) = (candidate, cost);
        }
        return best;
    }
}
