namespace Solitaire.Content.Audio.Synth;

/// <summary>
/// Finishes the stereo mix as it streams: trims rumble and harsh highs, sets the loudness with a fixed gain,
/// limits peaks ahead of time and soft-clips what is left. The level before the gain is metered, which is how
/// <see cref="LoopLevels"/> is measured.
/// </summary>
internal sealed class MasterBus
{
    private const float Ceiling = 0.89f;
    private readonly OnePole[] rumble = [new(28), new(28)];
    private readonly OnePole[] first;
    private readonly OnePole[] second;
    private readonly LookAheadLimiter limiter = new(Ceiling);
    private readonly float gain;
    private double energy;
    private long metered;

    public MasterBus(double toneCutoff, double gainDb)
    {
        first = [new(toneCutoff), new(toneCutoff)];
        second = [new(toneCutoff * 1.5), new(toneCutoff * 1.5)];
        gain = (float)Math.Pow(10, gainDb / 20);
    }

    /// <summary>RMS level in dBFS of everything finished so far, before the loudness gain.</summary>
    public double meteredDb => 10 * Math.Log10(Math.Max(energy, 1e-30) / Math.Max(metered, 1));

    /// <summary>Finishes an interleaved stereo block in place; it comes out <see cref="LookAheadLimiter.Latency"/> frames late.</summary>
    public void Finish(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i++)
        {
            var channel = i & 1;
            var y = second[channel].Low(first[channel].Low(rumble[channel].High(stereo[i])));
            energy += y * y;
            stereo[i] = y * gain;
        }
        metered += stereo.Length;
        limiter.Process(stereo);
        for (var i = 0; i < stereo.Length; i++) stereo[i] = SoftClip(stereo[i]);
    }

    /// <summary>Untouched up to 0.8, then bends smoothly towards 1 without ever reaching it.</summary>
    private static float SoftClip(float x)
    {
        var size = Math.Abs(x);
        if (size <= 0.8f) return x;
        return Math.Sign(x) * (0.8f + 0.2f * MathF.Tanh((size - 0.8f) / 0.2f));
    }
}
