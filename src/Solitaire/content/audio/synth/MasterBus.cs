namespace Solitaire;

/// <summary>
/// Finishes a stereo loop: trims rumble and harsh highs, sets the loudness, limits peaks, soft-clips what is
/// left, and stores 16-bit. Every stage treats the buffer as a circle, so the loop point stays seamless.
/// </summary>
internal static class MasterBus
{
    private const float Ceiling = 0.89f;
    private const int Block = 128;

    public static short[] Finish(float[] stereo, MasterSettings settings)
    {
        Parallel.For(0, 2, channel => Tone(stereo, channel, settings.toneCutoff));
        Normalize(stereo, settings.loudnessDb);
        Limit(stereo);
        return Quantize(stereo);
    }

    private static void Tone(float[] stereo, int channel, double cutoff)
    {
        var frames = stereo.Length / 2;
        var rumble = new OnePole(28);
        var first = new OnePole(cutoff);
        var second = new OnePole(cutoff * 1.5);
        var warmUp = Math.Min(frames, AudioFormat.SampleRate);
        for (var i = -warmUp; i < frames; i++)
        {
            var frame = i < 0 ? i + frames : i;
            var y = second.Low(first.Low(rumble.High(stereo[2 * frame + channel])));
            if (i >= 0) stereo[2 * i + channel] = y;
        }
    }

    private static void Normalize(float[] stereo, double loudnessDb)
    {
        double sum = 0;
        foreach (var x in stereo) sum += x * x;
        var rms = Math.Sqrt(sum / stereo.Length);
        if (rms < 1e-9) return;
        var gain = (float)(Math.Pow(10, loudnessDb / 20) / rms);
        for (var i = 0; i < stereo.Length; i++) stereo[i] *= gain;
    }

    /// <summary>
    /// Each block's gain is the least any block within two of it needs, and gains glide between block centres:
    /// a peak is met already on the way in, and every block is scaled at most as its own peak allows.
    /// </summary>
    private static void Limit(float[] stereo)
    {
        var needed = BlockGains(stereo);
        var count = needed.Length;
        var held = new float[count];
        for (var b = 0; b < count; b++)
        {
            var gain = 1f;
            for (var d = -2; d <= 2; d++) gain = Math.Min(gain, needed[(b + d + count) % count]);
            held[b] = gain;
        }
        var frames = stereo.Length / 2;
        for (var i = 0; i < frames; i++)
        {
            var position = (i - Block / 2 + frames) % frames / (double)Block;
            var b = (int)position % count;
            var t = (float)(position - Math.Floor(position));
            var gain = held[b] + (held[(b + 1) % count] - held[b]) * t;
            stereo[2 * i] *= gain;
            stereo[2 * i + 1] *= gain;
        }
    }

    private static float[] BlockGains(float[] stereo)
    {
        var frames = stereo.Length / 2;
        var gains = new float[(frames + Block - 1) / Block];
        for (var b = 0; b < gains.Length; b++)
        {
            var peak = 0f;
            for (var i = b * Block * 2; i < Math.Min(stereo.Length, (b + 1) * Block * 2); i++) peak = Math.Max(peak, Math.Abs(stereo[i]));
            gains[b] = peak > Ceiling ? Ceiling / peak : 1;
        }
        return gains;
    }

    private static short[] Quantize(float[] stereo)
    {
        var pcm = new short[stereo.Length];
        for (var i = 0; i < stereo.Length; i++) pcm[i] = (short)Math.Round(SoftClip(stereo[i]) * 32767);
        return pcm;
    }

    /// <summary>Untouched up to 0.8, then bends smoothly towards 1 without ever reaching it.</summary>
    private static float SoftClip(float x)
    {
        var size = Math.Abs(x);
        if (size <= 0.8f) return x;
        return Math.Sign(x) * (0.8f + 0.2f * MathF.Tanh((size - 0.8f) / 0.2f));
    }
}
