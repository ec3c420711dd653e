using Solitaire.Content.Audio.Synth;

namespace Solitaire.Content.Audio.Instruments;

/// <summary>
/// A soft piano from stretched partials (real strings are slightly inharmonic). Each partial is two strings a
/// hair apart that fall at different rates: the quick first drop and the long singing tail of a struck chord.
/// </summary>
internal sealed class Piano : Instrument
{
    public static readonly Piano Soft = new(stiffness: 0.00025, hardness: 0.8);
    public static readonly Piano Felt = new(stiffness: 0.0002, hardness: 0.45);

    private const int MaxPartials = 12;
    private readonly double stiffness;
    private readonly double hardness;

    private Piano(double stiffness, double hardness)
    {
        this.stiffness = stiffness;
        this.hardness = hardness;
    }

    public static Envelope Damper => new(0.002, 60, 1, 0.3);

    public override int Length(PlayedNote note) => HeldFrames(note) + Damper.TailFrames;

    public override NoteVoice Play(PlayedNote note) => new PianoVoice(note, Length(note), Strings(note), Thump(note));

    /// <summary>The damper falls when the key is let go or the string has rung out, whichever comes first.</summary>
    public static int HeldFrames(PlayedNote note) => Math.Min(note.gateFrames, AudioFormat.Frames(RingSeconds(note.hz)));

    private static double RingSeconds(double hz) => Math.Clamp(7 * Math.Pow(261 / hz, 0.6), 1.5, 12);

    private SineBank Strings(PlayedNote note)
    {
        var strings = new SineBank(2 * MaxPartials, 2e-5);
        var tilt = 2.2 - 1.2 * hardness * note.velocity;
        for (var n = 1; n <= MaxPartials; n++)
        {
            var hz = note.hz * n * Math.Sqrt(1 + stiffness * n * n);
            if (hz > 9000) break;
            var ring = RingSeconds(note.hz) / (1 + 0.3 * (n - 1));
            var level = note.velocity / Math.Pow(n, tilt);
            strings.Add(hz, 0.65 * level, Fall(ring * 0.3));
            strings.Add(hz * 1.0003, 0.35 * level, Fall(ring * 1.4));
        }
        return strings;
    }

    private static double Fall(double ring) => Math.Pow(0.001, 1.0 / AudioFormat.Frames(ring));

    private NoiseBurst Thump(PlayedNote note) =>
        new(note.seed, 900 + 1500 * hardness * note.velocity, 0.8, 0.08f * note.velocity, Math.Min(Length(note), AudioFormat.Frames(0.01)));
}
