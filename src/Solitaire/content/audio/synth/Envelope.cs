namespace Solitaire;

/// <summary>
/// Attack, decay, sustain, release in seconds. Decay and release are the times to fall by 60 dB; the release
/// also tapers to exact silence so a note never ends on a step.
/// </summary>
internal readonly record struct Envelope(double attack, double decay, double sustain, double release)
{
    public int TailFrames => AudioFormat.Frames(release) + 1;

    /// <summary>Multiplies <paramref name="samples"/> (gate plus tail long) by the envelope.</summary>
    public void Apply(Span<float> samples, int gateFrames)
    {
        var gate = Math.Min(gateFrames, samples.Length);
        var level = Rise(samples[..gate]);
        Fall(samples[gate..], level);
    }

    private double Rise(Span<float> samples)
    {
        var attackFrames = Math.Max(AudioFormat.Frames(attack), 32);
        var ratio = Math.Pow(0.001, 1.0 / Math.Max(AudioFormat.Frames(decay), 1));
        double above = 1 - sustain, level = 0;
        for (var n = 0; n < samples.Length; n++)
        {
            if (n < attackFrames) level = (n + 1.0) / attackFrames;
            else level = sustain + (above *= ratio);
            samples[n] *= (float)level;
        }
        return level;
    }

    private void Fall(Span<float> samples, double level)
    {
        var releaseFrames = Math.Max(AudioFormat.Frames(release), 32);
        var ratio = Math.Pow(0.001, 1.0 / releaseFrames);
        for (var n = 0; n < samples.Length; n++)
        {
            var taper = Math.Max(0, 1 - (n + 1.0) / releaseFrames);
            samples[n] *= (float)(level * taper);
            level *= ratio;
        }
    }
}
