using Engine.Audio;

namespace Solitaire.Tests.Content.Audio;

/// <summary>
/// What the loop tests look at in a stream: its peak, its loudness over the frames read, the step at the loop
/// point against the steps around it, and the longest stretch in which it fell silent.
/// </summary>
public sealed record LoopSummary(float peak, double rmsDb, double seamRatio, double longestSilence)
{
    private const int Neighbourhood = 64;
    private const int WindowFrames = 2205;
    private const double SilentDb = -60;

    /// <summary>Reads <paramref name="frames"/> stereo frames from <paramref name="reader"/>, whose loop point falls at frame <paramref name="loopFrames"/>.</summary>
    public static LoopSummary Of(IClipReader reader, long loopFrames, long frames)
    {
        var seam = new float[4 * Neighbourhood];
        var window = new float[WindowFrames * 2];
        double sum = 0;
        var peak = 0f;
        int silentWindows = 0, longestSilent = 0;
        for (long first = 0; first < frames; first += WindowFrames)
        {
            var span = window.AsSpan(0, (int)Math.Min(WindowFrames, frames - first) * 2);
            reader.Read(span);
            double windowSum = 0;
            for (var i = 0; i < span.Length; i++)
            {
                var x = span[i];
                windowSum += x * x;
                peak = Math.Max(peak, Math.Abs(x));
                var fromSeam = first * 2 + i - (loopFrames - Neighbourhood) * 2;
                if (fromSeam >= 0 && fromSeam < seam.Length) seam[fromSeam] = x;
            }
            sum += windowSum;
            silentWindows = 10 * Math.Log10(windowSum / span.Length + 1e-30) < SilentDb ? silentWindows + 1 : 0;
            longestSilent = Math.Max(longestSilent, silentWindows);
        }
        return new(peak, 10 * Math.Log10(sum / (frames * 2)), SeamRatio(seam), longestSilent * WindowFrames / 44100.0);
    }

    /// <summary>
    /// The step from the last frame of a pass to the first of the next, against the largest step within 64
    /// frames either side, worst channel. A seamless join is just another step (about 1 or less); a click stands out.
    /// </summary>
    private static double SeamRatio(float[] seam)
    {
        double worst = 0;
        for (var channel = 0; channel < 2; channel++)
        {
            float At(int frame) => seam[2 * (Neighbourhood + frame) + channel];
            var jump = Math.Abs(At(0) - At(-1));
            var local = 1e-4f;
            for (var k = 1; k < Neighbourhood; k++)
                local = Math.Max(local, Math.Max(Math.Abs(At(k) - At(k - 1)), Math.Abs(At(-k) - At(-k - 1))));
            worst = Math.Max(worst, jump / local);
        }
        return worst;
    }
}
