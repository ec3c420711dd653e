/*
 * Shades slate by summing four noise fields into one brightness, with the patches also tinting it.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Solitaire.Content.Tables;

/// <summary>Cleft slate: faint layering along x, muted patches and a fine, matt grain.</summary>
internal sealed class SlateSurface(Vector3 colour, int seed) : ISurface
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 Shade(float u, float v)
    {
        // Two cells along u against fourteen along v stretch the noise into layers along x.
        var layers = TableNoise.Fractal(u, v, 2, 14, 4, seed);
        var patches = TableNoise.Fractal(u, v, 3, 3, 3, seed + 20);
        var grain = TableNoise.Gradient(u, v, 300, 300, seed + 30);
        var sparkle = TableNoise.Gradient(u, v, 700, 700, seed + 40);
        var light = 1 + 0.07f * layers + 0.06f * patches + 0.03f * grain + 0.025f * sparkle;
        // Brighter patches turn cooler: at 0.5, red is scaled by 0.985 and blue by 1.02.
        var tint = new Vector3(1 - 0.03f * patches, 1, 1 + 0.04f * patches);
        return colour * tint * light;
    }
}
