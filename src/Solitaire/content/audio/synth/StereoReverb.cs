namespace Solitaire;

/// <summary>
/// Parallel combs into series allpasses, per channel, the right channel's delays a little longer for width.
/// Runs over a loop as if it had always been playing: the loop's end is fed in first, so the tail at the start
/// is the tail the end leaves behind and the loop joins without a step.
/// </summary>
internal static class StereoReverb
{
    private static readonly int[] combFrames = [1117, 1187, 1279, 1361, 1423, 1493, 1559, 1613];
    private static readonly int[] allpassFrames = [563, 439, 347, 227];
    private const int Spread = 23;
    private const double WarmUpSeconds = 12;

    /// <summary>Adds the wet signal of the mono <paramref name="send"/> (one loop) into the stereo <paramref name="mix"/>.</summary>
    public static void AddTo(float[] send, float[] mix, ReverbSettings settings)
    {
        if (settings.wet <= 0) return;
        Parallel.For(0, 2, channel => Run(send, mix, settings, channel));
    }

    private static void Run(float[] send, float[] mix, ReverbSettings settings, int channel)
    {
        var offset = channel * Spread;
        var feedback = 0.7f + 0.28f * settings.room;
        var combs = combFrames.Select(f => new CombFilter(f + offset, feedback, settings.damping)).ToArray();
        var allpasses = allpassFrames.Select(f => new AllpassFilter(f + offset)).ToArray();
        var frames = send.Length;
        var delay = AudioFormat.Frames(settings.preDelay);
        var warmUp = Math.Min(frames, AudioFormat.Frames(WarmUpSeconds));
        var gain = settings.wet * 0.12f;
        for (var i = -warmUp; i < frames; i++)
        {
            var x = send[Wrap(i - delay, frames)];
            var wet = 0f;
            foreach (var comb in combs) wet += comb.Process(x);
            foreach (var allpass in allpasses) wet = allpass.Process(wet);
            if (i >= 0) mix[2 * i + channel] += wet * gain;
        }
    }

    private static int Wrap(int frame, int frames) => ((frame % frames) + frames) % frames;
}
