namespace Solitaire.Content.Audio.Music;

/// <summary>
/// Broken chords: the chord's tones stacked upwards from the register's floor, walked in a fixed order
/// (up, up-and-down, low-high-middle-high…) one step at a time. Notes ring on, but stop at a chord change.
/// </summary>
internal sealed class ArpWriter
{
    private readonly Harmony harmony;
    private readonly int low;
    private readonly int[] order;
    private readonly double stepBeats;
    private readonly double ring;

    public ArpWriter(Harmony harmony, int low, int[] order, double stepBeats, double ring)
    {
        this.harmony = harmony;
        this.low = low;
        this.order = order;
        this.stepBeats = stepBeats;
        this.ring = ring;
    }

    public List<NoteEvent> Write(Section section, int beatsPerBar)
    {
        var notes = new List<NoteEvent>();
        var start = section.startBar * beatsPerBar;
        var count = (int)Math.Round(section.bars * beatsPerBar / stepBeats);
        var perBar = (int)Math.Round(beatsPerBar / stepBeats);
        for (var i = 0; i < count; i++)
        {
            var beat = start + i * stepBeats;
            var span = harmony.At(beat);
            var stepInSpan = (int)Math.Round((beat - span.beat) / stepBeats);
            var tones = Tones(span.chord);
            var pitch = tones[order[stepInSpan % order.Length] % tones.Count];
            var accent = i % perBar == 0 ? 0.15f : stepInSpan % 2 == 0 ? 0.06f : 0;
            notes.Add(new NoteEvent(beat, Math.Min(stepBeats * ring, span.end - beat), pitch, 0.58f + accent));
        }
        return notes;
    }

    private List<int> Tones(Chord chord)
    {
        var tones = new List<int>();
        for (var pitch = low; tones.Count < Math.Min(8, chord.intervals.Length * 2 + 1); pitch++)
            if (chord.Contains(pitch)) tones.Add(pitch);
        return tones;
    }
}
