/*
 * Adds the string partials and hammer thump into the silent block, then multiplies both by the
 * damper's envelope.
 */
using Solitaire.Content.Audio.Synth;

namespace Solitaire.Content.Audio.Instruments;

/// <summary>A <see cref="Piano"/> note: its strings, the hammer's thump, and the damper.</summary>
internal sealed class PianoVoice : NoteVoice
{
    private readonly SineBank strings;
    private NoiseBurst thump;
    private EnvelopeRun damper;

    public PianoVoice(PlayedNote note, int length, SineBank strings, NoiseBurst thump) : base(length)
    {
        this.strings = strings;
        this.thump = thump;
        // Piano.Length is built from the same HeldFrames, so the damper's release starts in time
        // to fit the note's length.
        damper = Piano.Damper.Start(Piano.HeldFrames(note));
    }

    protected override void Generate(Span<float> output, int first)
    {
        strings.AddTo(output, first);
        thump.AddTo(output, first);
        for (var n = 0; n < output.Length; n++) output[n] *= damper.Next();
    }
}
