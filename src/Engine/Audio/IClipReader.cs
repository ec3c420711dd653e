namespace Engine.Audio;

/// <summary>
/// One playback of a clip, read in order from the frame it was opened at. A reader belongs to one playback and
/// is used by one thread at a time.
/// </summary>
public interface IClipReader
{
    /// <summary>Fills <paramref name="buffer"/> with the next interleaved samples, carrying on past the clip's end as a loop does.</summary>
    void Read(Span<float> buffer);
}
