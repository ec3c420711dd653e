namespace Solitaire.Content.Audio.Synth;

/// <summary>
/// Parallel combs into series allpasses, per channel, the right channel's delays a little longer for width.
/// It runs on for as long as the music does, so the tail the loop's end leaves rings on into its next start.
/// </summary>
internal sealed class StereoReverb
{
    private static readonly int[] combFrames = [1117, 1187, 1279, 1361, 1423, 1493, 1559, 1613];
    private static readonly int[] allpassFrames = [563, 439, 347, 227];
    private const int Spread = 23;
    private readonly CombFilter[][] combs;
    private readonly AllpassFilter[][] allpasses;
    private readonly float[] preDelay;
    private readonly float gain;
    private int delayIndex;

    public StereoReverb(ReverbSettings settings)
    {
        var feedback = 0.7f + 0.28f * settings.room;
        combs = [.. Enumerable.Range(0, 2).Select(c => combFrames.Select(f => new CombFilter(f + c * Spread, feedback, settings.damping)).ToArray())];
        allpasses = [.. Enumerable.Range(0, 2).Select(c => allpassFrames.Select(f => new AllpassFilter(f + c * Spread)).ToArray())];
        preDelay = new float[AudioFormat.Frames(settings.preDelay)];
        gain = Math.Max(0, settings.wet) * 0.12f;
    }

    /// <summary>Adds the wet signal of the mono <paramref name="send"/> into the interleaved <paramref name="stereo"/> block.</summary>
    public void AddTo(float[] send, float[] stereo)
    {
        if (gain == 0) return;
        for (var i = 0; i < send.Length; i++)
        {
            var x = Delayed(send[i]);
            stereo[2 * i] += Wet(0, x) * gain;
            stereo[2 * i + 1] += Wet(1, x) * gain;
        }
    }

    private float Delayed(float x)
    {
        if (preDelay.Length == 0) return x;
        var delayed = preDelay[delayIndex];
        preDelay[delayIndex] = x;
        if (++delayIndex == preDelay.Length) delayIndex = 0;
        return delayed;
    }

    private float Wet(int channel, float x)
    {
        var wet = 0f;
        foreach (var comb in combs[channel]) wet += comb.Process(x);
        foreach (var allpass in allpasses[channel]) wet = allpass.Process(wet);
        return wet;
    }
}
