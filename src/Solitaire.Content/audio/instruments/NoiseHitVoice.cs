/*
 * Mixes filtered noise with a decaying sine and puts the sum under one envelope, carrying the
 * filter, envelope, random and decay state from one Generate call to the next so that blocks join
 * without a seam.
 */
using Solitaire.Content.Audio.Synth;

namespace Solitaire.Content.Audio.Instruments;

/// <summary>A <see cref="NoiseHit"/>: filtered noise over its falling body, under the hit's envelope.</summary>
internal sealed class NoiseHitVoice : NoteVoice
{
    private readonly AudioRandom random;
    private readonly FilterKind kind;
    private readonly double level;
    private readonly double bodyStep;
    private readonly double bodyFall;
    private readonly float velocity;
    private Svf filter;
    private EnvelopeRun envelope;
    private double bodyGain;

    public NoiseHitVoice(PlayedNote note, int length, Svf filter, FilterKind kind, double level, NoiseHitBody body, EnvelopeRun envelope)
        : base(length)
    {
        random = new AudioRandom(note.seed);
        this.filter = filter;
        this.kind = kind;
        this.level = level;
        this.envelope = envelope;
        velocity = note.velocity;
        bodyStep = body.hz * AudioFormat.SampleTime;
        // The per-frame factor multiplies out to 0.001 (−60 dB) after ringFrames frames; for 1000
        // frames it is about 0.9931.
        bodyFall = Math.Pow(0.001, 1.0 / body.ringFrames);
        bodyGain = body.level;
    }

    protected override void Generate(Span<float> output, int first)
    {
        for (var n = 0; n < output.Length; n++)
        {
            // The sine's phase comes from the absolute frame, so it needs no field of its own,
            // while the noise and filter depend on frames being made in order.
            var x = (float)(level * filter.Pass(kind, random.Signed()) + bodyGain * SineTable.Sin((first + n) * bodyStep));
            bodyGain *= bodyFall;
            output[n] = x * envelope.Next() * velocity;
        }
    }
}
