using Solitaire.Content.Audio.Synth;

namespace Solitaire.Content.Audio.Instruments;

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

    public override NoteVoice Play(PlayedNote note) => new KickVoice(note, Length(note), top, rest, new Envelope(0.002, ring, 0, 0.01));
}
