namespace Solitaire.Content.Audio.Instruments;

/// <summary>A clock's tick and, a second later, its slightly lower tock: a tiny click on a small wooden body.</summary>
internal sealed class ClockTick : Instrument
{
    public static readonly ClockTick Mantel = new();

    public override int Length(PlayedNote note) => ClockTickVoice.BeatFrames + WoodClick.Frames;

    public override NoteVoice Play(PlayedNote note) =>
        new ClockTickVoice(Length(note), new WoodClick(note.hz, note.velocity, note.seed), new WoodClick(note.hz * 0.84, note.velocity * 0.85f, note.seed + 1));
}
