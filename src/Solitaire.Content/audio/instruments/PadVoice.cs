/*
 * Sums three detuned oscillators, filters them and applies velocity and envelope, one frame at a
 * time. The constructor fixes pitches, starting phases and base cutoff from the note; Generate
 * then advances phases, filters and envelope, which all persist between blocks.
 */
using Solitaire.Content.Audio.Synth;

namespace Solitaire.Content.Audio.Instruments;

/// <summary>
/// A <see cref="Pad"/> chord tone: three detuned oscillators with a slow vibrato, through a low-pass whose
/// cutoff breathes (moved every 32 frames) and, when sung, two formants; then the envelope.
/// </summary>
internal sealed class PadVoice : NoteVoice
{
    private const int Detuned = 3;
    private const int RetuneFrames = 32;
    private static readonly double wobble = 5.1 * AudioFormat.SampleTime;
    /// <summary>
    /// The sweep advances once per retune, so its step covers 32 frames; at 0.13 Hz a full cycle
    /// takes about 7.7 seconds.
    /// </summary>
    private static readonly double sweepStep = 0.13 * RetuneFrames * AudioFormat.SampleTime;
    private readonly PadSettings settings;
    private readonly double[] steps = new double[Detuned];
    private readonly double[] phases = new double[Detuned];
    private readonly double baseCutoff;
    private readonly float velocity;
    private double sweepPhase;
    private Svf low;
    private Svf lowFormant = new(700, 4);
    private Svf highFormant = new(1150, 5);
    private EnvelopeRun envelope;

    public PadVoice(PlayedNote note, int length, PadSettings settings) : base(length)
    {
        this.settings = settings;
        velocity = note.velocity;
        var random = new AudioRandom(note.seed);
        for (var i = 0; i < Detuned; i++)
        {
            // The voices sit below, on and above the note: 12 cents at 440 Hz gives about 437, 440
            // and 443 Hz.
            steps[i] = note.hz * Math.Pow(2, (i - 1) * settings.detuneCents / 1200) * AudioFormat.SampleTime;
            // Phases are drawn from the note's seed, before the sweep's; changing the order of
            // draws changes the sound.
            phases[i] = random.NextDouble();
        }
        sweepPhase = random.NextDouble();
        // Softer notes are darker: at velocity 0.5 the cutoff is 0.85 of its full-velocity value,
        // before the cap.
        baseCutoff = Math.Min(note.hz * settings.cutoffRatio * (0.7 + 0.3 * note.velocity), settings.cutoffMax);
        low = new Svf(baseCutoff, 0.6);
        envelope = settings.envelope.Start(note.gateFrames);
    }

    protected override void Generate(Span<float> output, int first)
    {
        for (var n = 0; n < output.Length; n++)
        {
            var frame = first + n;
            // Testing the absolute frame keeps retuning on the same frames whatever the block
            // size.
            if (frame % RetuneFrames == 0) low.Tune(baseCutoff * (1 + settings.sweep * SineTable.Sin(sweepPhase += sweepStep)), 0.6);
            var x = low.Low(Oscillate(frame));
            if (settings.sung) x = 0.15f * x + 0.4f * lowFormant.Band(x) + 0.25f * highFormant.Band(x);
            output[n] = x * velocity * envelope.Next();
        }
    }

    private float Oscillate(int frame)
    {
        // Vibrato grows in a straight line over the first 20000 frames, so it is at half depth at
        // frame 10000.
        var bend = 1 + settings.vibrato * SineTable.Sin(frame * wobble) * Math.Min(1, frame / 20000.0);
        var sum = 0f;
        for (var i = 0; i < Detuned; i++)
        {
            var phase = phases[i];
            sum += (settings.saw ? Oscillators.Saw(phase, steps[i]) : Oscillators.Triangle(phase)) / Detuned;
            phases[i] = Oscillators.Advance(phase, steps[i] * bend);
        }
        return sum;
    }
}
