/*
 * Builds one struck note by adding decaying sines into the caller's buffer. Render sets each
 * partial's pitch, level and ring time, AddString adds it as two slightly detuned strings, Thump
 * adds a 10 ms noise burst, and the damper then shapes the whole sum. Length and Render must work
 * out the same gate, or the release would not fit the reserved tail.
 */
namespace Solitaire;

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

    /// <summary>
    /// Sustain is 1, so the decay time has no effect: the level rises, holds at 1, then releases.
    /// </summary>
    private static Envelope Damper => new(0.002, 60, 1, 0.3);

    public override int Length(PlayedNote note) =>
        Math.Min(note.gateFrames, AudioFormat.Frames(RingSeconds(note.hz))) + Damper.TailFrames;

    public override void Render(PlayedNote note, Span<float> output)
    {
        // Harder, louder notes are brighter: at velocity 1 the second partial has 0.42 of the
        // first's level on Soft, 0.32 on Felt.
        var tilt = 2.2 - 1.2 * hardness * note.velocity;
        for (var n = 1; n <= MaxPartials; n++)
        {
            var hz = note.hz * n * Math.Sqrt(1 + stiffness * n * n);
            // Pitch only climbs with n, so the rest can be skipped; a 1000 Hz Soft note stops at
            // its ninth partial, about 9090 Hz.
            if (hz > 9000) break;
            var ring = RingSeconds(note.hz) / (1 + 0.3 * (n - 1));
            var level = note.velocity / Math.Pow(n, tilt);
            AddString(hz, 0.65 * level, ring * 0.3, output);
            AddString(hz * 1.0003, 0.35 * level, ring * 1.4, output);
        }
        Thump(note, output);
        Damper.Apply(output, Math.Min(note.gateFrames, AudioFormat.Frames(RingSeconds(note.hz))));
    }

    /// <summary>
    /// Gives 7 s at 261 Hz and about 4.6 s an octave higher; the limits apply below roughly 106 Hz
    /// and above 3400 Hz.
    /// </summary>
    private static double RingSeconds(double hz) => Math.Clamp(7 * Math.Pow(261 / hz, 0.6), 1.5, 12);

    private static void AddString(double hz, double level, double ring, Span<float> output)
    {
        var step = hz * AudioFormat.SampleTime;
        var fall = Math.Pow(0.001, 1.0 / AudioFormat.Frames(ring));
        for (var n = 0; n < output.Length && level > 2e-5; n++)
        {
            output[n] += (float)(level * SineTable.Sin(n * step));
            level *= fall;
        }
    }

    private void Thump(PlayedNote note, Span<float> output)
    {
        var random = new AudioRandom(note.seed);
        var filter = new Svf(900 + 1500 * hardness * note.velocity, 0.8);
        var length = Math.Min(output.Length, AudioFormat.Frames(0.01));
        for (var n = 0; n < length; n++)
            output[n] += 0.08f * note.velocity * filter.Low(random.Signed()) * (1 - (float)n / length);
    }
}
