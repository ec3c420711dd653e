/*
 * Adds a ready-made sine bank into the silent block, then multiplies it in place by a fixed scale
 * and by the envelope, which carries on from block to block.
 */
using Solitaire.Content.Audio.Synth;

namespace Solitaire.Content.Audio.Instruments;

/// <summary>A note that is a bank of sines, scaled, under one envelope: basses and organs.</summary>
internal sealed class ShapedVoice : NoteVoice
{
    private readonly SineBank sines;
    private readonly float scale;
    private EnvelopeRun envelope;

    public ShapedVoice(int length, SineBank sines, EnvelopeRun envelope, float scale) : base(length)
    {
        this.sines = sines;
        this.envelope = envelope;
        this.scale = scale;
    }

    protected override void Generate(Span<float> output, int first)
    {
        sines.AddTo(output, first);
        // A scale of exactly 1 would change nothing, so that pass is skipped.
        if (scale != 1)
            for (var n = 0; n < output.Length; n++) output[n] *= scale;
        for (var n = 0; n < output.Length; n++) output[n] *= envelope.Next();
    }
}
