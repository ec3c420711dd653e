/*
 * Derives a whole phrase from the note's seed through Layout. Length and Render build that Layout
 * separately, so the same seed must give the same numbers, or the slices would not fit the buffer.
 * Render hands one slice per syllable to Syllable and leaves the gaps as silent as it got them.
 */
namespace Solitaire;

/// <summary>
/// A small bird's phrase: a few whistled syllables that sweep up, sweep down or warble around the note's pitch.
/// Each note's seed picks its own song, so no two calls are quite alike.
/// </summary>
internal sealed class BirdCall : Instrument
{
    public static readonly BirdCall Songbird = new();

    public override int Length(PlayedNote note)
    {
        var layout = new Layout(note.seed);
        return layout.syllables * (layout.syllableFrames + layout.gapFrames);
    }

    public override void Render(PlayedNote note, Span<float> output)
    {
        var layout = new Layout(note.seed);
        for (var s = 0; s < layout.syllables; s++)
        {
            var start = s * (layout.syllableFrames + layout.gapFrames);
            // With drift 1 the third syllable (s = 2) sits at 1.12 times note.hz; a negative drift
            // steps downwards.
            var pitch = note.hz * (1 + 0.06 * s * layout.drift);
            Syllable(output.Slice(start, layout.syllableFrames), pitch, layout.shape, note.velocity);
        }
    }

    private static void Syllable(Span<float> output, double hz, int shape, float velocity)
    {
        double phase = 0;
        for (var n = 0; n < output.Length; n++)
        {
            var t = (double)n / output.Length;
            var bend = shape switch { 0 => 0.7 + 0.6 * t, 1 => 1.3 - 0.6 * t, _ => 1 + 0.08 * Math.Sin(2 * Math.PI * 6 * t) };
            // Phase counts cycles and is summed frame by frame, since the bent pitch differs at
            // each one.
            phase += hz * bend * AudioFormat.SampleTime;
            // Squared below, this starts at zero and nears it again at the end, so syllables don't
            // click.
            var window = Math.Sin(Math.PI * t);
            output[n] = (float)(velocity * window * window * (SineTable.Sin(phase) + 0.08 * SineTable.Sin(phase * 2)));
        }
    }

    private readonly struct Layout
    {
        public Layout(ulong seed)
        {
            // The draws share one sequence: reordering them changes every song.
            var random = new AudioRandom(seed);
            syllables = 2 + random.Next(4);
            syllableFrames = AudioFormat.Frames(random.Range(0.04, 0.11));
            gapFrames = AudioFormat.Frames(random.Range(0.03, 0.08));
            shape = random.Next(3);
            drift = random.Signed();
        }

        public int syllables { get; }
        public int syllableFrames { get; }
        public int gapFrames { get; }
        public int shape { get; }
        public double drift { get; }
    }
}
