namespace Solitaire;

/// <summary>
/// A continuous layer of filtered noise — rain, surf, wind, room air, murmur — whose level (and, with
/// <see cref="cutoffSwing"/>, brightness) follows its swells. Left and right get mostly different noise, so the
/// layer is wide. Filters run over the loop's end first, so the loop joins without a step.
/// </summary>
internal sealed record NoiseBed(FilterKind kind, double cutoff, double q, float level, Swell[] swells, float floor = 1)
{
    private const float Width = 0.8f;
    private const float Reverb = 0.05f;

    public double cutoffSwing { get; init; }

    /// <summary>The two channels render side by side into their own buffer, then join the mix in a fixed order.</summary>
    public void AddTo(MixBuffers buffers, ulong seed)
    {
        var frames = buffers.frames;
        var gains = Gains(frames);
        var layer = new float[frames * 2];
        Parallel.For(0, 2, channel => Run(layer, seed, channel, gains));
        for (var i = 0; i < layer.Length; i++)
        {
            buffers.mix[i] += layer[i];
            buffers.reverbSend[i / 2] += layer[i] * Reverb;
        }
    }

    private float[] Gains(int frames)
    {
        var gains = new float[frames];
        for (var i = 0; i < frames; i++)
        {
            var gain = floor;
            foreach (var swell in swells) gain += swell.At((double)i / frames);
            gains[i] = gain;
        }
        return gains;
    }

    private void Run(float[] layer, ulong seed, int channel, float[] gains)
    {
        var frames = gains.Length;
        var first = new Svf(cutoff, q);
        var second = new Svf(cutoff, q);
        var shared = AudioRandom.Mix(seed, 1);
        var own = AudioRandom.Mix(seed, 2 + (ulong)channel);
        var warmUp = Math.Min(frames, AudioFormat.SampleRate * 2);
        for (var i = -warmUp; i < frames; i++)
        {
            var frame = i < 0 ? i + frames : i;
            if (cutoffSwing > 0 && frame % 64 == 0) Retune(ref first, ref second, gains[frame]);
            var noise = (1 - Width) * HashNoise.At(shared, frame) + Width * HashNoise.At(own, frame);
            var y = second.Pass(kind, first.Pass(kind, noise)) * level * gains[frame];
            if (i >= 0) layer[2 * frame + channel] = y;
        }
    }

    private void Retune(ref Svf first, ref Svf second, float gain)
    {
        var hz = cutoff * (1 + cutoffSwing * (gain - floor));
        first.Tune(hz, q);
        second.Tune(hz, q);
    }
}
