namespace Solitaire.Content.Audio.Synth;

/// <summary>
/// Keeps peaks under a ceiling by looking <see cref="Window"/> frames (about 3 ms) ahead. Each frame's gain is
/// the least any frame in the window needs, let back up slowly, then averaged over the window: by the time a
/// peak leaves the delay the gain has glided all the way down to what it needs, so nothing jumps and nothing
/// passes the ceiling. The signal comes out <see cref="Latency"/> frames late.
/// </summary>
internal sealed class LookAheadLimiter
{
    public const int Window = 128;
    public const int Latency = Window - 1;
    private const double ReleaseSeconds = 0.02;
    private static readonly float release = (float)(1 - Math.Exp(-1 / (ReleaseSeconds * AudioFormat.SampleRate)));
    private readonly float ceiling;
    private readonly float[] delay = new float[Latency * 2];
    private readonly float[] minima = new float[Window];
    private readonly long[] minimaFrames = new long[Window];
    private readonly float[] recent = new float[Window];
    private int delayIndex;
    private int oldest;
    private int minimaCount;
    private int recentIndex;
    private double recentSum = Window;
    private float held = 1;
    private long frame;

    public LookAheadLimiter(float ceiling)
    {
        this.ceiling = ceiling;
        Array.Fill(recent, 1f);
    }

    /// <summary>Limits an interleaved stereo block in place.</summary>
    public void Process(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var left = stereo[i];
            var right = stereo[i + 1];
            var gain = Gain(Math.Max(Math.Abs(left), Math.Abs(right)));
            stereo[i] = delay[delayIndex] * gain;
            stereo[i + 1] = delay[delayIndex + 1] * gain;
            delay[delayIndex] = left;
            delay[delayIndex + 1] = right;
            delayIndex = (delayIndex + 2) % delay.Length;
        }
    }

    private float Gain(float peak)
    {
        var least = LeastInWindow(peak > ceiling ? ceiling / peak : 1);
        held = least < held ? least : held + (least - held) * release;
        recentSum += held - recent[recentIndex];
        recent[recentIndex] = held;
        recentIndex = (recentIndex + 1) % Window;
        return (float)(recentSum / Window);
    }

    /// <summary>The least of the last <see cref="Window"/> needs, kept as a rising queue so each frame costs little.</summary>
    private float LeastInWindow(float need)
    {
        if (minimaCount > 0 && minimaFrames[oldest] <= frame - Window)
        {
            oldest = (oldest + 1) % Window;
            minimaCount--;
        }
        while (minimaCount > 0 && minima[Slot(minimaCount - 1)] >= need) minimaCount--;
        minima[Slot(minimaCount)] = need;
        minimaFrames[Slot(minimaCount)] = frame++;
        minimaCount++;
        return minima[oldest];
    }

    private int Slot(int position) => (oldest + position) % Window;
}
