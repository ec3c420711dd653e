/*
 * Writes two short clicks into a buffer one second and one click long, leaving the stretch between
 * them silent; Length ignores the note's gate, and both clicks come from the same noise-struck
 * filter pair in Click.
 */
namespace Solitaire;

/// <summary>A clock's tick and, a second later, its slightly lower tock: a tiny click on a small wooden body.</summary>
internal sealed class ClockTick : Instrument
{
    public static readonly ClockTick Mantel = new();

    private static readonly int beatFrames = AudioFormat.SampleRate;
    private static readonly int clickFrames = AudioFormat.Frames(0.03);

    public override int Length(PlayedNote note) => beatFrames + clickFrames;

    public override void Render(PlayedNote note, Span<float> output)
    {
        Click(output[..clickFrames], note.hz, note.velocity, note.seed);
        Click(output.Slice(beatFrames, clickFrames), note.hz * 0.84, note.velocity * 0.85f, note.seed + 1);
    }

    private static void Click(Span<float> output, double hz, float velocity, ulong seed)
    {
        var random = new AudioRandom(seed);
        var body = new Svf(hz, 12);
        var shell = new Svf(hz * 2.3, 9);
        for (var n = 0; n < output.Length; n++)
        {
            // Noise excites the filters for 40 frames, at half strength by frame 20; after that
            // they ring on by themselves while the linear fade brings the click's end close to
            // zero.
            var impulse = n < 40 ? random.Signed() * (1 - n / 40f) : 0;
            output[n] = velocity * (body.Band(impulse) + 0.5f * shell.Band(impulse)) * (1 - (float)n / output.Length);
        }
    }
}
