using System.Numerics;
using System.Runtime.CompilerServices;

namespace Solitaire.Content.Tables;

/// <summary>Polished stone: a clouded ground crossed by soft veins that swell, thin and fade along their course.</summary>
internal sealed class MarbleSurface(Vector3 ground, Vector3 vein, int seed) : ISurface
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 Shade(float u, float v)
    {
        var main = Vein(u + 2 * v + 0.8f * TableNoise.Fractal(u, v, 2, 2, 4, seed), 1, 0.03f)
            * Presence(u, v, seed + 1);
        var minor = Vein(2 * u - v + 0.5f * TableNoise.Fractal(u, v, 3, 3, 3, seed + 2), 2, 0.012f)
            * Presence(u, v, seed + 3);
        var cloud = TableNoise.Fractal(u, v, 3, 3, 5, seed + 4);
        var grain = TableNoise.Gradient(u, v, 400, 400, seed + 5);
        var stone = ground * (1 + 0.13f * cloud + 0.02f * grain);
        return Vector3.Lerp(stone, vein, Math.Clamp(0.4f * main + 0.25f * minor, 0f, 1f));
    }

    /// <summary>1 on the vein lines of <paramref name="t"/>, falling off over <paramref name="width"/>, with a brighter thin core.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Vein(float t, int count, float width)
    {
        var d = TableNoise.LineDistance(t, count);
        var halo = MathF.Exp(-(d / width) * (d / width));
        var core = MathF.Exp(-(d / (width * 0.12f)) * (d / (width * 0.12f)));
        return 0.6f * halo + 0.4f * core;
    }

    /// <summary>How strongly a vein shows here, so that veins come and go instead of running on for ever.</summary>
    private static float Presence(float u, float v, int seed) => TableNoise.Smooth(-0.25f, 0.45f, TableNoise.Fractal(u, v, 3, 3, 2, seed));
}
