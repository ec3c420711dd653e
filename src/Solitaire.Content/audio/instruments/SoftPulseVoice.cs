/*
 * Runs a pulse oscillator through a low-pass, then applies velocity and envelope, keeping phase,
 * filter and envelope state between blocks.
 */
using Solitaire.Content.Audio.Synth;

namespace Solitaire.Content.Audio.Instruments;

/// <summary>A <see cref="SoftPulse"/> note: the filtered pulse, its vibrato arriving after the first 0.3 s.</summary>
internal sealed class SoftPulseVoice : NoteVoice
{
    private static readonly double wobble = 5.8 * AudioFormat.SampleTime;
    private static readonly int settle = AudioFormat.Frames(0.3);
    private readonly double step;
    private readonly double width;
    private readonly float velocity;
    private Svf filter;
    private EnvelopeRun envelope;
    private double phase;

    public SoftPulseVoice(PlayedNote note, int length, double width, Svf filter, EnvelopeRun envelope) : base(length)
    {
        step = note.hz * AudioFormat.SampleTime;
        velocity = note.velocity;
        this.width = width;
        this.filter = filter;
        this.envelope = envelope;
    }

    protected override void Generate(Span<float> output, int first)
    {
        for (var n = 0; n < output.Length; n++)
        {
            var frame = first + n;
            // Vibrato switches on at full depth once 0.3 s have passed; 0.004 moves a 440 Hz note
            // by about 1.8 Hz either way.
            var depth = frame > settle ? 0.004 : 0;
            output[n] = 0.6f * filter.Low(Oscillators.Pulse(phase, step, width)) * velocity * envelope.Next();
            // The phase is accumulated rather than computed from the frame, so a changing step
            // bends the pitch without making the waveform jump.
            phase = Oscillators.Advance(phase, step * (1 + depth * SineTable.Sin(frame * wobble)));
        }
    }
}
