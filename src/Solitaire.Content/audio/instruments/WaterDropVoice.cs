/*
 * Accumulates the phase of a single sine whose pitch climbs with time, and fades it by the
 * absolute frame.
 */
using Solitaire.Content.Audio.Synth;

namespace Solitaire.Content.Audio.Instruments;

/// <summary>A <see cref="WaterDrop"/>: a quick attack, then a tone rising as it dies away.</summary>
internal sealed class WaterDropVoice : NoteVoice
{
    private static readonly int attack = AudioFormat.Frames(0.0015);
    private readonly double hz;
    private readonly float velocity;
    private readonly double ring;
    private readonly double rise;
    private double phase;

    public WaterDropVoice(PlayedNote note, int length, double ring, double rise) : base(length)
    {
        hz = note.hz;
        velocity = note.velocity;
        this.ring = ring;
        this.rise = rise;
    }

    protected override void Generate(Span<float> output, int first)
    {
        for (var n = 0; n < output.Length; n++)
        {
            var frame = first + n;
            var t = frame * AudioFormat.SampleTime;
            // A note lasts seven rings, so the rise completes just as it ends: 1000 Hz with a rise
            // of 0.5 approaches 1500 Hz.
            phase += hz * (1 + rise * t / ring / 7) * AudioFormat.SampleTime;
            // Three factors multiply: a 1.5 ms ramp in, the exponential decay, and a straight line
            // that brings the end to zero.
            var fade = Math.Min(1.0, (double)frame / attack) * Math.Exp(-t / ring) * (1 - (double)frame / length);
            output[n] = (float)(velocity * fade * SineTable.Sin(phase));
        }
    }
}
