namespace Engine.Audio;

/// <summary>
/// Sound as 32-bit float PCM, interleaved by channel. Either held whole in <see cref="samples"/>, or streamed:
/// made as it plays by a reader opened for each playback, so long music never sits in memory.
/// </summary>
public sealed class AudioClip
{
    private readonly Func<long, IClipReader>? open;

    private AudioClip(string name, int frequency, int channels, long lengthFrames, float[]? samples, Func<long, IClipReader>? open)
    {
        if (frequency <= 0 || channels is < 1 or > 2) throw new ArgumentException("A clip needs a positive rate and one or two channels.");
        this.name = name;
        this.frequency = frequency;
        this.channels = channels;
        this.lengthFrames = lengthFrames;
        this.samples = samples;
        this.open = open;
    }

    public string name { get; }
    /// <summary>Frames per second.</summary>
    public int frequency { get; }
    public int channels { get; }
    /// <summary>Length in frames (one sample per channel).</summary>
    public long lengthFrames { get; }
    /// <summary>Length in seconds.</summary>
    public float length => (float)lengthFrames / frequency;
    public float[]? samples { get; }
    public bool isStreamed => open != null;

    public static AudioClip FromSamples(string name, float[] samples, int frequency, int channels = 1) =>
        new(name, frequency, channels, samples.Length / channels, samples, null);

    /// <summary>A clip made as it plays: <paramref name="open"/>(start frame, below the length) answers a fresh reader for one playback.</summary>
    public static AudioClip Streamed(string name, long lengthFrames, int frequency, int channels, Func<long, IClipReader> open) =>
        new(name, frequency, channels, lengthFrames, null, open);

    /// <summary>Starts a playback at <paramref name="startFrame"/> (taken round the loop); a streamed clip starts making its sound here.</summary>
    public IClipReader Open(long startFrame)
    {
        var frame = (startFrame % lengthFrames + lengthFrames) % lengthFrames;
        return open != null ? open(frame) : new SampleReader(samples!, (int)frame * channels);
    }
}
