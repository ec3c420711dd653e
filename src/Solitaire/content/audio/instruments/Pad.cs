/*
 * Builds a note in three passes over one buffer: AddVoice sums the oscillators, Shape filters the
 * sum in place and applies velocity, and the envelope closes it. The order matters, since the
 * voices are added to what is already there and the filter has to see their full sum. Length
 * reserves the envelope's tail after the gate.
 */
namespace Solitaire;

/// <summary>Sustained chords and bowed lines: detuned oscillators through a soft low-pass, with slow movement.</summary>
internal sealed class Pad : Instrument
{
    public static readonly Pad Warm = new(new(false, 7, 6, 2200, 0, 0.15, false, new(0.6, 4, 0.8, 1.6)));
    public static readonly Pad Strings = new(new(true, 9, 3.5, 3000, 0.0025, 0.05, false, new(0.28, 3, 0.85, 0.7)));
    public static readonly Pad Dream = new(new(true, 12, 2.2, 1300, 0, 0.35, false, new(1.2, 6, 0.8, 2.8)));
    public static readonly Pad Choir = new(new(true, 10, 5, 3200, 0.002, 0, true, new(0.35, 3, 0.85, 0.9)));

    private const int Voices = 3;
    private readonly PadSettings settings;

    private Pad(PadSettings settings) => this.settings = settings;

    public override int Length(PlayedNote note) => note.gateFrames + settings.envelope.TailFrames;

    public override void Render(PlayedNote note, Span<float> output)
    {
        var random = new AudioRandom(note.seed);
        for (var voice = 0; voice < Voices; voice++)
        {
            // The voices lie below, on and above the note; 7 cents of detune puts the upper one of
            // a 440 Hz note near 441.8 Hz.
            var cents = (voice - 1) * settings.detuneCents;
            // Random start phases keep the voices from starting aligned; the sweep's phase is the
            // fourth draw, after these three.
            AddVoice(note.hz * Math.Pow(2, cents / 1200), random.NextDouble(), output);
        }
        Shape(note, output, random.NextDouble());
        settings.envelope.Apply(output, note.gateFrames);
    }

    private void AddVoice(double hz, double phase, Span<float> output)
    {
        var step = hz * AudioFormat.SampleTime;
        var wobble = 5.1 * AudioFormat.SampleTime;
        for (var n = 0; n < output.Length; n++)
        {
            // Vibrato fades in, reaching full depth at frame 20000.
            var bend = 1 + settings.vibrato * SineTable.Sin(n * wobble) * Math.Min(1, n / 20000.0);
            output[n] += (settings.saw ? Oscillators.Saw(phase, step) : Oscillators.Triangle(phase)) / Voices;
            phase = Oscillators.Advance(phase, step * bend);
        }
    }

    /// <summary>The filter moves every 32 frames, slowly enough to sound like breath rather than a wah.</summary>
    private void Shape(PlayedNote note, Span<float> output, double sweepPhase)
    {
        // At full velocity a 440 Hz note with ratio 6 asks for 2640 Hz, and a limit of 2200 holds
        // it there.
        var baseCutoff = Math.Min(note.hz * settings.cutoffRatio * (0.7 + 0.3 * note.velocity), settings.cutoffMax);
        var low = new Svf(baseCutoff, 0.6);
        var first = new Svf(700, 4);
        var second = new Svf(1150, 5);
        // The factor 32 matches the retuning interval below; change both together or the sweep's
        // speed changes.
        var sweepStep = 0.13 * 32 * AudioFormat.SampleTime;
        for (var n = 0; n < output.Length; n++)
        {
            if (n % 32 == 0) low.Tune(baseCutoff * (1 + settings.sweep * SineTable.Sin(sweepPhase += sweepStep)), 0.6);
            var x = low.Low(output[n]);
            // These two bands stay at fixed frequencies whatever the note, which gives the sound
            // its vowel-like colour.
            if (settings.sung) x = 0.15f * x + 0.4f * first.Band(x) + 0.25f * second.Band(x);
            output[n] = x * note.velocity;
        }
    }
}
