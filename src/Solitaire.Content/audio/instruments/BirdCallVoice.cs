/*
 * Renders a bird's phrase block by block: Generate places each frame in a syllable or a gap, and
 * Syllable computes the sounding samples. The phase carries over from sample to sample, so blocks
 * must be generated in order. The layout must be the one the length was worked out from, or the
 * phrase is cut short or overruns.
 */
using Solitaire.Content.Audio.Synth;

namespace Solitaire.Content.Audio.Instruments;

/// <summary>A <see cref="BirdCall"/> phrase: its syllables one after another, each a windowed sweep, with gaps between.</summary>
internal sealed class BirdCallVoice : NoteVoice
{
    private readonly BirdCallLayout layout;
    private readonly double hz;
    private readonly float velocity;
    private double phase;

    public BirdCallVoice(PlayedNote note, int length, BirdCallLayout layout) : base(length)
    {
        this.layout = layout;
        hz = note.hz;
        velocity = note.velocity;
    }

    protected override void Generate(Span<float> output, int first)
    {
        var stride = layout.syllableFrames + layout.gapFrames;
        for (var n = 0; n < output.Length; n++)
        {
            var frame = first + n;
            // With 3000-frame syllables and 2000-frame gaps, frame 12000 lies 2000 frames into
            // syllable 2, counted from 0.
            var within = frame % stride;
            if (within == 0) phase = 0;
            output[n] = within < layout.syllableFrames ? Syllable(frame / stride, within) : 0;
        }
    }

    private float Syllable(int syllable, int frame)
    {
        var pitch = hz * (1 + 0.06 * syllable * layout.drift);
        var t = (double)frame / layout.syllableFrames;
        // Shape 0 rises from 0.7 to 1.3 times the pitch, 1 falls back the same way, and 2 warbles
        // by 8% six times a syllable.
        var bend = layout.shape switch { 0 => 0.7 + 0.6 * t, 1 => 1.3 - 0.6 * t, _ => 1 + 0.08 * Math.Sin(2 * Math.PI * 6 * t) };
        // The pitch moves within a syllable, so the phase is summed step by step; multiplying the
        // frame by the current pitch would make it jump.
        phase += pitch * bend * AudioFormat.SampleTime;
        // Squared below, this is zero at the syllable's start and close to it at the end, which
        // hides the phase reset and the cut to the gap.
        var window = Math.Sin(Math.PI * t);
        return (float)(velocity * window * window * (SineTable.Sin(phase) + 0.08 * SineTable.Sin(phase * 2)));
    }
}
