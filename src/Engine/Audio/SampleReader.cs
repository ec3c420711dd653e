/*
 * Copies samples from an array in memory, keeping its place between reads.
 */
namespace Engine.Audio;

/// <summary>Reads a clip held whole, wrapping round at its end.</summary>
internal sealed class SampleReader : IClipReader
{
    private readonly float[] samples;
    /// <summary>
    /// Index of the next sample, not frame: stereo frame 10 is 20. It wraps straight after the last
    /// sample.
    /// </summary>
    private int position;

    public SampleReader(float[] samples, int position)
    {
        this.samples = samples;
        this.position = position;
    }

    public void Read(Span<float> buffer)
    {
        for (var i = 0; i < buffer.Length; i++)
        {
            buffer[i] = samples[position];
            if (++position == samples.Length) position = 0;
        }
    }
}
