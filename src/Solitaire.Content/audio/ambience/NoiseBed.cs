using Solitaire.Content.Audio.Synth;

namespace Solitaire.Content.Audio.Ambience;

/// <summary>
/// A continuous layer of filtered noise — rain, surf, wind, room air, murmur — whose level (and, with
/// <see cref="cutoffSwing"/>, brightness) follows its swells, which repeat a whole number of times a loop.
/// It plays as a <see cref="NoiseLayer"/>.
/// </summary>
internal sealed record NoiseBed(FilterKind kind, double cutoff, double q, float level, Swell[] swells, float floor = 1)
{
    public double cutoffSwing { get; init; }

    /// <summary>The level at a point of the loop (0 at its start, 1 at its end).</summary>
    public float GainAt(double position)
    {
        var gain = floor;
        foreach (var swell in swells) gain += swell.At(position);
        return gain;
    }
}
