namespace Engine;

/// <summary>
/// Sound as 32-bit float PCM, interleaved by channel. Either held whole in <see cref="samples"/>, or streamed:
/// a reader fills a buffer from a frame offset on demand, so long music need not sit in memory.
/// </summary>
public sealed class AudioClip
{
    private readonly Action<long, float[]>? reader;

    private AudioClip(string name, int frequency, int channels, long lengthFrames, float[]? samples, Action<long, float[]>? reader)
    {
        if (frequency <= 0 || channels is < 1 or > 2) throw new ArgumentException("A clip needs a positive rate and one or two channels.");
        this.name = name;
        this.frequency = frequency;
        this.channels = channels;
        this.lengthFrames = lengthFrames;
        this.samples = samples;
        this.reader = reader;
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
    public bool isStreamed => reader != null;

    public static AudioClip FromSamples(string name, float[] samples, int frequency, int channels = 1) =>
        new(name, frequency, channels, samples.Length / channels, samples, null);

    /// <summary>A clip whose samples come from <paramref name="read"/>(first frame, buffer to fill) when played.</summary>
    public static AudioClip Streamed(string name, long lengthFrames, int frequency, int channels, Action<long, float[]> read) =>
        new(name, frequency, channels, lengthFrames, null, read);

    /// <summary>Fills <paramref name="buffer"/> with interleaved samples from <paramref name="frame"/>, wrapping at the end.</summary>
    public void Read(long frame, float[] buffer)
    {
        if (reader != null)
        {
            reader(frame % lengthFrames, buffer);
            return;
        }
        var data = samples!;
        var pos = (int)(frame % lengthFrames * channels);
        for (var i = 0; i < buffer.Length; i++)
        {
            buffer[i] = data[pos];
            pos = pos + 1 >= data.Length ? 0 : pos + 1;
        }
    }
}
