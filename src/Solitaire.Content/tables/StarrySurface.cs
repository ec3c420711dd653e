using System.Numerics;
using System.Runtime.CompilerServices;

namespace Solitaire.Content.Tables;

/// <summary>A night sky: deep blue with a faint haze of nebula and sparse, small stars.</summary>
internal sealed class StarrySurface(Vector3 sky, Vector3 haze, int seed) : ISurface
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 Shade(float u, float v)
    {
        var cloud = TableNoise.Fractal(u, v, 2, 2, 6, seed);
        var wisp = TableNoise.Fractal(u, v, 5, 5, 4, seed + 1);
        var nebula = TableNoise.Smooth(0.05f, 0.7f, cloud + 0.25f * wisp);
        var colour = Vector3.Lerp(sky, haze, 0.55f * nebula) * (1 + 0.04f * wisp);
        var stars = Stars(u, v, 36, 0.55f, 1.5f, 0.75f, seed + 2) + Stars(u, v, 96, 0.45f, 0.8f, 0.4f, seed + 3);
        return Vector3.Lerp(colour, new Vector3(0.92f, 0.94f, 1f), Math.Clamp(stars, 0f, 1f));
    }

    /// <summary>At most one star per cell, kept off the cell's edges so that none is cut; <paramref name="radius"/> in pixels.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Stars(float u, float v, int cells, float share, float radius, float brightness, int seed)
    {
        var x = u * cells;
        var y = v * cells;
        var cx = (int)x;
        var cy = (int)y;
        if (TableNoise.Random(cx, cy, seed) > share) return 0;
        var sx = cx + 0.2f + 0.6f * TableNoise.Random(cx, cy, seed + 1);
        var sy = cy + 0.2f + 0.6f * TableNoise.Random(cx, cy, seed + 2);
        var pixelsPerCell = (float)SurfaceBaker.Size / cells;
        var d = MathF.Sqrt((x - sx) * (x - sx) + (y - sy) * (y - sy)) * pixelsPerCell / radius;
        var strength = MathF.Pow(TableNoise.Random(cx, cy, seed + 3), 2.5f);
        return brightness * strength * MathF.Exp(-d * d);
    }
}
