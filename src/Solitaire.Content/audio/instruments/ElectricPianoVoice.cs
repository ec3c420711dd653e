/*
 * Renders an FM piano note from the frame number: a sine bent by another at the same pitch, plus a
 * quiet bell. Phases and decays are computed afresh for each frame, but the release envelope
 * advances one step per sample, so blocks must be generated in order.
 */
using Solitaire.Content.Audio.Synth;

namespace Solitaire.Content.Audio.Instruments;

/// <summary>An <see cref="ElectricPiano"/> note: the modulated body and the tine's bell, dying together, then released.</summary>
internal sealed class ElectricPianoVoice : NoteVoice
{
    private readonly double step;
    private readonly double depth;
    private readonly double tine;
    /// <summary>
    /// The frames in which the level falls by a factor of e. ElectricPiano passes its ring time
    /// divided by 6.9, and as exp(−6.9) is about 0.001, the note is down 60 dB after that ring
    /// time.
    /// </summary>
    private readonly double ring;
    private readonly float velocity;
    private EnvelopeRun release;

    public ElectricPianoVoice(PlayedNote note, int length, double depth, double tine, double ring, EnvelopeRun release) : base(length)
    {
        step = note.hz * AudioFormat.SampleTime;
        velocity = note.velocity;
        this.depth = depth;
        this.tine = tine;
        this.ring = ring;
        this.release = release;
    }

    protected override void Generate(Span<float> output, int first)
    {
        for (var n = 0; n < output.Length; n++)
        {
            var frame = first + n;
            var t = frame * AudioFormat.SampleTime;
            var phase = frame * step;
            // Modulation depth in radians, divided by 2π below because phases are counted in
            // cycles. With a depth of 1.3 it starts at 1.55, is about 0.73 after 0.4 s, and
            // settles towards 0.25, so the tone never becomes a bare sine.
            var index = depth * Math.Exp(-t * 2.5) + 0.25;
            var body = SineTable.Sin(phase + index * SineTable.Sin(phase) / (2 * Math.PI));
            // Velocity is applied here and again to the sum, so the bell follows its square: at
            // half velocity the body halves but the bell drops to a quarter.
            var bell = tine * velocity * Math.Exp(-t * 14) * SineTable.Sin(phase * 7);
            output[n] = (float)((body + bell) * Math.Exp(-frame / ring) * velocity) * release.Next();
        }
    }
}
