namespace Solitaire.Content.Audio.Music;

/// <summary>
/// Accompaniment chords: either struck on a rhythm pattern (each hit held until the next, never past a chord
/// change) or, for pads, held for as long as the chord lasts. A strum spreads a chord's notes upwards in time.
/// </summary>
internal sealed class ChordWriter
{
    private readonly Harmony harmony;
    private readonly Voicing voicing;
    private readonly int beatsPerBar;

    public ChordWriter(Harmony harmony, Voicing voicing, int beatsPerBar)
    {
        this.harmony = harmony;
        this.voicing = voicing;
        this.beatsPerBar = beatsPerBar;
    }

    public void Strike(Section section, RhythmPattern pattern, double strumBeats, List<NoteEvent> notes)
    {
        var first = section.startBar * beatsPerBar;
        var end = first + section.bars * beatsPerBar;
        for (var start = (double)first; start < end; start += pattern.bars * beatsPerBar)
        {
            foreach (var hit in pattern.hits)
            {
                var beat = start + hit.beat;
                if (beat >= end) break;
                var span = harmony.At(beat);
                var length = Math.Min(hit.beats, span.end - beat);
                AddChord(beat, length, 0.5f + 0.4f * hit.weight, strumBeats, voicing.Place(span.chord), notes);
            }
        }
    }

    public void Hold(Section section, List<NoteEvent> notes)
    {
        var first = section.startBar * beatsPerBar;
        var end = first + section.bars * beatsPerBar;
        var spans = harmony.spans.Where(s => s.beat >= first && s.beat < end).ToList();
        for (var i = 0; i < spans.Count; i++)
        {
            var length = spans[i].beats;
            while (i + 1 < spans.Count && spans[i + 1].chord.Matches(spans[i].chord)) length += spans[++i].beats;
            AddChord(spans[i].end - length, length, 0.7f, 0, voicing.Place(spans[i].chord), notes);
        }
    }

    private static void AddChord(double beat, double length, float velocity, double strumBeats, int[] pitches, List<NoteEvent> notes)
    {
        for (var i = 0; i < pitches.Length; i++)
            notes.Add(new NoteEvent(beat + i * strumBeats, length - i * strumBeats, pitches[i], velocity));
    }
}
