/*
 * Turns a section's chords into bass notes, either on the hits of a rhythm pattern or as a walking
 * line with a note on each beat. Both routes look up the chord sounding at a beat through the
 * harmony and fold its root into the twelve semitones from the floor up. The walking route ignores
 * the pattern and builds each pitch from the one before.
 */
namespace Solitaire.Content.Audio.Music;

/// <summary>Bass lines over the chords' roots, in a register of a little more than an octave above its floor.</summary>
internal sealed class BassWriter
{
    private readonly Harmony harmony;
    private readonly int low;
    private readonly BassMotion motion;

    public BassWriter(Harmony harmony, int low, BassMotion motion)
    {
        this.harmony = harmony;
        this.low = low;
        this.motion = motion;
    }

    public List<NoteEvent> Write(Section section, RhythmPattern pattern, int beatsPerBar)
    {
        if (motion == BassMotion.Walking) return Walk(section, beatsPerBar);
        var notes = new List<NoteEvent>();
        var first = section.startBar * beatsPerBar;
        var end = first + section.bars * beatsPerBar;
        for (var start = (double)first; start < end; start += pattern.bars * beatsPerBar)
        {
            ChordSpan? current = null;
            var count = 0;
            foreach (var hit in pattern.hits)
            {
                var beat = start + hit.beat;
                var span = harmony.At(beat);
                // Counts hits within one chord, so a new chord restarts the figure on its root;
                // each repeat of the pattern restarts it too.
                count = current == span ? count + 1 : 0;
                current = span;
                var pitch = Root(span.chord) + Interval(span.chord, count);
                notes.Add(new NoteEvent(beat, Math.Min(hit.beats, span.end - beat) * 0.9, pitch, 0.55f + 0.35f * hit.weight));
            }
        }
        return notes;
    }

    /// <summary>Above the root: its own fifth (diminished in a half-diminished chord), or the octave.</summary>
    private int Interval(Chord chord, int count)
    {
        var fifth = chord.intervals[2];
        return motion switch
        {
            BassMotion.RootFifth => count % 2 == 0 ? 0 : fifth,
            BassMotion.Rolling => (count % 4) switch { 1 or 3 => fifth, 2 => 12, _ => 0 },
            _ => 0,
        };
    }

    /// <summary>
    /// The second modulo keeps the offset in 0..11 when the root is below the floor: low 28 and
    /// root 0 give -4, then 8, so pitch 36.
    /// </summary>
    private int Root(Chord chord) => low + ((chord.root - low) % 12 + 12) % 12;

    private List<NoteEvent> Walk(Section section, int beatsPerBar)
    {
        var notes = new List<NoteEvent>();
        var first = section.startBar * beatsPerBar;
        for (var beat = first; beat < first + section.bars * beatsPerBar; beat++)
        {
            var span = harmony.At(beat);
            // The modulo wraps the last chord's end to beat 0, so the line leads back into the
            // loop's first chord.
            var next = harmony.At(span.end % harmony.spans[^1].end);
            var pitch = WalkingNote(span, next, beat, notes.Count > 0 ? notes[^1].pitch : Root(span.chord));
            notes.Add(new NoteEvent(beat, 0.9, pitch, beat == span.beat ? 0.85f : 0.7f));
        }
        return notes;
    }

    private int WalkingNote(ChordSpan span, ChordSpan next, int beat, int previous)
    {
        var root = Root(span.chord);
        if (beat == (int)span.beat) return root;
        var target = Root(next.chord);
        // Approaches from the side the line is already on: with target 36, a previous 40 gives 37
        // and a previous 33 gives 35. A one-beat chord has already returned its root.
        if (beat == (int)span.end - 1) return target + (previous > target ? 1 : -1);
        var pitches = harmony.Pitches(span.chord, low - 2, low + 16);
        var direction = target >= previous ? 1 : -1;
        // Going down, this finds the first pitch not below the previous one, and the next line
        // steps back to the one under it.
        var index = pitches.FindIndex(p => direction > 0 ? p > previous : p >= previous);
        if (direction < 0) index = Math.Max(0, index - 1);
        return pitches[Math.Clamp(index, 0, pitches.Count - 1)];
    }
}
