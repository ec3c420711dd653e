/*
 * Sums a falling sine and a brief filtered noise tap, shapes both with one envelope and scales by
 * velocity last. The preset's ring alone sets the length; the note's pitch and gate play no part.
 */
namespace Solitaire;

/// <summary>A soft kick: a sine that drops from a low thump to its resting pitch, with the faintest felt click.</summary>
internal sealed class Kick : Instrument
{
    public static readonly Kick Soft = new(top: 110, rest: 52, ring: 0.45);
    public static readonly Kick Round = new(top: 140, rest: 46, ring: 0.6);

    private readonly double top;
    private readonly double rest;
    private readonly double ring;

    private Kick(double top, double rest, double ring)
    {
        this.top = top;
        this.rest = rest;
        this.ring = ring;
    }

    public override int Length(PlayedNote note) => AudioFormat.Frames(ring);

    public override void Render(PlayedNote note, Span<float> output)
    {
        double phase = 0;
        var random = new AudioRandom(note.seed);
        var click = new OnePole(1800);
        for (var n = 0; n < output.Length; n++)
        {
            var t = n * AudioFormat.SampleTime;
            // The drop is quick: with top 110 and rest 52, the pitch is down to about 55 Hz after
            // 0.1 s.
            var hz = rest + (top - rest) * Math.Exp(-t * 30);
            // The phase is accumulated because the frequency changes; multiplying hz by t would
            // bend the pitch wrongly.
            phase += hz * AudioFormat.SampleTime;
            var tap = n < 200 ? 0.15f * click.Low(random.Signed()) : 0;
            output[n] = SineTable.Sin(phase) + tap;
        }
        // The whole buffer serves as the gate, whatever the note's own gate is.
        new Envelope(0.002, ring, 0, 0.01).Apply(output, output.Length);
        for (var n = 0; n < output.Length; n++) output[n] *= note.velocity;
    }
}
