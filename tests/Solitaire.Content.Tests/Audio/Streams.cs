using Engine.Audio;

namespace Solitaire.Tests.Content.Audio;

/// <summary>Reading stereo streams in the tests: frames skipped or taken, and how far apart two stretches are.</summary>
public static class Streams
{
    private const int ChunkFrames = 4096;

    public static IClipReader Skip(IClipReader reader, long frames)
    {
        var buffer = new float[ChunkFrames * 2];
        for (long done = 0; done < frames; done += ChunkFrames) reader.Read(buffer.AsSpan(0, (int)Math.Min(ChunkFrames, frames - done) * 2));
        return reader;
    }

    public static float[] Take(this IClipReader reader, int frames)
    {
        var samples = new float[frames * 2];
        reader.Read(samples);
        return samples;
    }

    public static double LevelDb(float[] samples) => 10 * Math.Log10(samples.Average(x => (double)x * x) + 1e-30);

    /// <summary>The level of what differs between two stretches, in dB against the first.</summary>
    public static double DifferenceDb(float[] a, float[] b) => LevelDb(a.Zip(b, (x, y) => x - y).ToArray()) - LevelDb(a);
}
