/*
 * Renders a kick as a falling sine plus a burst of low-passed noise, both under one envelope and
 * the note's velocity. The phase, noise, filter and envelope all advance sample by sample, so
 * blocks must be generated in order and a voice plays one note once.
 */
using Solitaire.Content.Audio.Synth;

namespace Solitaire.Content.Audio.Instruments;

/// <summary>A <see cref="Kick"/> hit: the falling sine with its click, under a fast envelope.</summary>
internal sealed class KickVoice : NoteVoice
{
    private const int ClickFrames = 200;
    private readonly double top;
    private readonly double rest;
    private readonly float velocity;
    private readonly AudioRandom random;
    private OnePole click = new(1800);
    private EnvelopeRun envelope;
    private double phase;

    public KickVoice(PlayedNote note, int length, double top, double rest, Envelope envelope) : base(length)
    {
        this.top = top;
        this.rest = rest;
        velocity = note.velocity;
        random = new AudioRandom(note.seed);
        // The envelope is started with the whole length, so the note's gate has no effect on the
        // hit.
        this.envelope = envelope.Start(length);
    }

    protected override void Generate(Span<float> output, int first)
    {
        for (var n = 0; n < output.Length; n++)
        {
            var frame = first + n;
            // The distance to the resting pitch shrinks by a factor of e every 1/30 s: Soft starts
            // at 110 Hz and is near 73 Hz after 33 ms.
            var hz = rest + (top - rest) * Math.Exp(-frame * AudioFormat.SampleTime * 30);
            // Summed rather than computed from the frame, because the pitch keeps changing and the
            // wave must stay continuous.
            phase += hz * AudioFormat.SampleTime;
            var tap = frame < ClickFrames ? 0.15f * click.Low(random.Signed()) : 0;
            output[n] = (SineTable.Sin(phase) + tap) * envelope.Next() * velocity;
        }
    }
}
