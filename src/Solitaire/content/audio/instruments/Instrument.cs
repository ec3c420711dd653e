namespace Solitaire;

/// <summary>
/// Renders single notes into mono buffers, peaking near 1 at full velocity. Presets are immutable, so one
/// instance can render many notes on many threads at once.
/// </summary>
internal abstract class Instrument
{
    /// <summary>Frames the note sounds in all, its ring or release after the gate included.</summary>
    public abstract int Length(PlayedNote note);

    /// <summary>Adds the note into <paramref name="output"/>, which is <see cref="Length"/> frames of silence.</summary>
    public abstract void Render(PlayedNote note, Span<float> output);
}
