namespace Solitaire;

/// <summary>
/// A finished loop held compactly as 16-bit interleaved PCM at 44.1 kHz. Reading past the end continues from
/// the start, which is how the loop is meant to be heard.
/// </summary>
public sealed class PcmLoop
{
    private const float Scale = 1f / 32767;
    private readonly short[] samples;

    internal PcmLoop(short[] samples, int channels)
    {
        this.samples = samples;
        this.channels = channels;
    }

    public int channels { get; }
    public long lengthFrames => samples.Length / channels;
    /// <summary>Memory held by the samples, in bytes.</summary>
    public long sizeBytes => samples.LongLength * sizeof(short);

    /// <summary>Fills <paramref name="buffer"/> with interleaved samples from <paramref name="frame"/> on, wrapping at the end.</summary>
    public void Read(long frame, Span<float> buffer)
    {
        var position = (int)(frame % lengthFrames * channels);
        if (position < 0) position += samples.Length;
        for (var i = 0; i < buffer.Length; i++)
        {
            buffer[i] = samples[position] * Scale;
            if (++position == samples.Length) position = 0;
        }
    }

    /// <summary>The whole loop as interleaved float samples (a copy).</summary>
    public float[] ToSamples()
    {
        var copy = new float[samples.Length];
        for (var i = 0; i < samples.Length; i++) copy[i] = samples[i] * Scale;
        return copy;
    }
}
