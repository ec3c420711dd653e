/*
 * Yields one gain per call to Next: a linear attack, a decay towards sustain by repeated
 * multiplication, then a release once the gate has passed. It is a mutable struct, so a copy runs
 * on separately; Envelope.Apply keeps one in a local and steps it once per sample.
 */
namespace Solitaire.Content.Audio.Synth;

/// <summary>An <see cref="Envelope"/> as it runs through one note: the level of each frame in turn.</summary>
internal struct EnvelopeRun
{
    private readonly int gate;
    private readonly int attackFrames;
    private readonly double decayRatio;
    private readonly double sustain;
    private readonly int releaseFrames;
    private readonly double releaseRatio;
    private int frame;
    private double level;
    private double above;

    public EnvelopeRun(Envelope envelope, int gateFrames)
    {
        gate = gateFrames;
        // The floor of 32 frames, about 0.7 ms, makes a zero attack ramp instead of jump.
        attackFrames = Math.Max(AudioFormat.Frames(envelope.attack), 32);
        decayRatio = Math.Pow(0.001, 1.0 / Math.Max(AudioFormat.Frames(envelope.decay), 1));
        sustain = envelope.sustain;
        releaseFrames = Math.Max(AudioFormat.Frames(envelope.release), 32);
        releaseRatio = Math.Pow(0.001, 1.0 / releaseFrames);
        frame = 0;
        level = 0;
        above = 1 - sustain;
    }

    public float Next()
    {
        var n = frame++;
        if (n < gate)
        {
            level = n < attackFrames ? (n + 1.0) / attackFrames : sustain + (above *= decayRatio);
            return (float)level;
        }
        // Release starts from whatever level the gate left, even mid-attack, and the taper reaches
        // zero on its last frame.
        var taper = Math.Max(0, 1 - (n - gate + 1.0) / releaseFrames);
        var value = (float)(level * taper);
        level *= releaseRatio;
        return value;
    }
}
