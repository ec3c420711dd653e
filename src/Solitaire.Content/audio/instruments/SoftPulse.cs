using Solitaire.Content.Audio.Synth;

namespace Solitaire.Content.Audio.Instruments;

/// <summary>
/// A home-computer lead tamed for long listening: band-limited pulse through a low-pass that never opens
/// past a few harmonics, with a gentle late vibrato.
/// </summary>
internal sealed class SoftPulse : Instrument
{
    public static readonly SoftPulse Square = new(width: 0.5, harmonics: 5, new(0.004, 0.5, 0.6, 0.08));
    public static readonly SoftPulse Narrow = new(width: 0.25, harmonics: 4, new(0.004, 0.35, 0.5, 0.08));
    public static readonly SoftPulse Pluck = new(width: 0.35, harmonics: 4, new(0.003, 0.3, 0, 0.05));

    private readonly double width;
    private readonly double harmonics;
    private readonly Envelope envelope;

    private SoftPulse(double width, double harmonics, Envelope envelope)
    {
        this.width = width;
        this.harmonics = harmonics;
        this.envelope = envelope;
    }

    public override int Length(PlayedNote note) => note.gateFrames + envelope.TailFrames;

    public override NoteVoice Play(PlayedNote note) =>
        new SoftPulseVoice(note, Length(note), width, new Svf(Math.Min(note.hz * harmonics, 4500), 0.7), envelope.Start(note.gateFrames));
}
