using Solitaire.Content.Audio.Synth;

namespace Solitaire.Content.Audio.Music;

/// <summary>
/// Writes a tune over the chords in four-bar phrases: bars one and three share a rhythm and a contour (a
/// sequence), the answering phrase repeats the question's opening, and answers and a section's last phrase come
/// home to the chord's root. Strong beats land on chord tones and the line mostly steps, turning back after a
/// leap and drifting to the middle. The same letter always gets the same tune, so a section is recognised when
/// it returns.
/// </summary>
internal sealed class MelodyWriter
{
    private readonly Harmony harmony;
    private readonly MelodyShape shape;
    private readonly int beatsPerBar;
    private readonly ulong seed;

    public MelodyWriter(Harmony harmony, MelodyShape shape, int beatsPerBar, ulong seed)
    {
        this.harmony = harmony;
        this.shape = shape;
        this.beatsPerBar = beatsPerBar;
        this.seed = seed;
    }

    /// <summary>Beats between strong beats: the half bar in 4/4 and 6/8, the bar in 3/4.</summary>
    private int StrongEvery => beatsPerBar switch { 3 => 3, 6 => 3, _ => 2 };

    public List<NoteEvent> Write(Section section)
    {
        var random = new AudioRandom(AudioRandom.Mix(seed, section.letter));
        var phraseBars = Math.Min(4, section.bars);
        var notes = new List<NoteEvent>();
        var line = new MelodyLine(harmony, shape, random);
        PhrasePlan? question = null;
        for (var phrase = 0; phrase * phraseBars < section.bars; phrase++)
        {
            var bars = Math.Min(phraseBars, section.bars - phrase * phraseBars);
            var answer = phrase % 2 == 1 && question?.bars == bars;
            var plan = answer ? question!.Answer(random) : PhrasePlan.Ask(shape, bars, random);
            if (!answer) question = plan;
            var start = (section.startBar + phrase * phraseBars) * beatsPerBar;
            var closing = (phrase + 1) * phraseBars >= section.bars;
            WritePhrase(plan, start, answer || closing, line, notes);
        }
        return notes;
    }

    private void WritePhrase(PhrasePlan plan, double start, bool home, MelodyLine line, List<NoteEvent> notes)
    {
        var length = plan.bars * beatsPerBar;
        for (var bar = 0; bar < plan.bars; bar++)
        {
            var rhythm = RhythmPattern.Parse(plan.rhythms[bar], beatsPerBar);
            var steps = plan.steps[bar];
            for (var i = 0; i < rhythm.hits.Count; i++)
            {
                var hit = rhythm.hits[i];
                var beat = start + bar * beatsPerBar + hit.beat;
                var last = bar == plan.bars - 1 && i == rhythm.hits.Count - 1;
                var strong = hit.beat % StrongEvery == 0 || hit.beats >= 1;
                var pitch = last ? line.Cadence(harmony.At(beat), home) : line.Next(steps[i % steps.Length], harmony.At(beat), strong);
                var arch = (float)Math.Sin(Math.PI * (beat - start + 0.5) / (length + 1));
                notes.Add(new NoteEvent(beat, hit.beats * shape.legato, pitch, 0.62f + 0.14f * hit.weight + 0.12f * arch));
            }
        }
    }
}
