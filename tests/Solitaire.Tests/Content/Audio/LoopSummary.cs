namespace Solitaire.Tests.Content.Audio;

/// <summary>What the loop tests look at in a rendered loop.</summary>
public sealed record LoopSummary(double seconds, float peak, double rmsDb, double seamRatio)
{
    private const int Neighbourhood = 64;

    public static LoopSummary Of(PcmLoop loop)
    {
        var samples = loop.ToSamples();
        double sum = 0;
        var peak = 0f;
        foreach (var x in samples)
        {
            sum += x * x;
            peak = Math.Max(peak, Math.Abs(x));
        }
        return new(loop.lengthFrames / 44100.0, peak, 10 * Math.Log10(sum / samples.Length), SeamRatio(samples));
    }

    /// <summary>
    /// The step from the last frame to the first, against the largest step within 64 frames either side of the
    /// seam, worst channel. A seamless loop's seam is just another step (about 1 or less); a click stands out.
    /// </summary>
    private static double SeamRatio(float[] samples)
    {
        var frames = samples.Length / 2;
        double worst = 0;
        for (var channel = 0; channel < 2; channel++)
        {
            float At(int frame) => samples[2 * frame + channel];
            var jump = Math.Abs(At(0) - At(frames - 1));
            var local = 1e-4f;
            for (var k = 1; k < Neighbourhood; k++)
                local = Math.Max(local, Math.Max(Math.Abs(At(k) - At(k - 1)), Math.Abs(At(frames - k) - At(frames - k - 1))));
            worst = Math.Max(worst, jump / local);
        }
        return worst;
    }
}
