/*
 * Mixes a struck note in place: partials and knock are added into the span, then tremolo and
 * envelope scale the sum. The additions must come first, or they would escape the scaling, and the
 * span must arrive zeroed. The envelope steps once per sample, so blocks must be generated in
 * order.
 */
using Solitaire.Content.Audio.Synth;

namespace Solitaire.Content.Audio.Instruments;

/// <summary>A <see cref="Mallet"/> note: its ringing partials, the knock, an optional tremolo, and the envelope.</summary>
internal sealed class MalletVoice : NoteVoice
{
    private readonly SineBank bars;
    private readonly double tremoloStep;
    private NoiseBurst knock;
    private EnvelopeRun envelope;

    public MalletVoice(int length, SineBank bars, NoiseBurst knock, double tremoloHz, EnvelopeRun envelope) : base(length)
    {
        this.bars = bars;
        this.knock = knock;
        this.envelope = envelope;
        tremoloStep = tremoloHz * AudioFormat.SampleTime;
    }

    protected override void Generate(Span<float> output, int first)
    {
        bars.AddTo(output, first);
        knock.AddTo(output, first);
        // A zero rate skips the tremolo. Otherwise the gain moves between 0.78 and 1, starting at
        // 0.89, and counting from the note's first frame keeps it continuous across blocks.
        if (tremoloStep > 0)
            for (var n = 0; n < output.Length; n++) output[n] *= 1 - 0.22f * (0.5f + 0.5f * SineTable.Sin((first + n) * tremoloStep));
        for (var n = 0; n < output.Length; n++) output[n] *= envelope.Next();
    }
}
