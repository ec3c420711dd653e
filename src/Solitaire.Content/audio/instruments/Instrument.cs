namespace Solitaire.Content.Audio.Instruments;

/// <summary>
/// Plays single notes as mono voices, peaking near 1 at full velocity. Presets are immutable, so one instance
/// can play many notes on many threads at once.
/// </summary>
internal abstract class Instrument
{
    /// <summary>Frames the note sounds in all, its ring or release after the gate included.</summary>
    public abstract int Length(PlayedNote note);

    /// <summary>Starts the note: a voice that makes its <see cref="Length"/> frames as they are asked for.</summary>
    public abstract NoteVoice Play(PlayedNote note);
}
