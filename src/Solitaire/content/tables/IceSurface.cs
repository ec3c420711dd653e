using System.Numerics;
using System.Runtime.CompilerServices;

namespace Solitaire;

/// <summary>Deep lake ice: cloudy depths, long pale fractures that come and go, a faint net of small cracks and a dusting of frost.</summary>
internal sealed class IceSurface(Vector3 deep, Vector3 frost, int seed) : ISurface
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 Shade(float u, float v)
    {
        var depth = TableNoise.Fractal(u, v, 2, 2, 5, seed);
        var fractures = MathF.Max(
            Fracture(u + 3 * v + 0.25f * TableNoise.Fractal(u, v, 3, 3, 4, seed + 1), 1, u, v, seed + 2),
            Fracture(3 * u - v + 0.25f * TableNoise.Fractal(u, v, 3, 3, 4, seed + 3), 1, u, v, seed + 4));
        fractures = MathF.Max(fractures, 0.7f * Fracture(2 * u + 2 * v + 0.3f * TableNoise.Fractal(u, v, 4, 4, 3, seed + 5), 1, u, v, seed + 6));
        var net = Net(u, v, seed + 7) * TableNoise.Smooth(0f, 0.5f, TableNoise.Fractal(u, v, 2, 2, 2, seed + 8));
        var dust = TableNoise.Smooth(0.15f, 0.6f, TableNoise.Fractal(u, v, 8, 8, 3, seed + 9));
        var fine = TableNoise.Gradient(u, v, 400, 400, seed + 10);
        var colour = deep * (1 + 0.12f * depth + 0.02f * fine);
        return Vector3.Lerp(colour, frost, Math.Clamp(0.3f * fractures + 0.12f * net + 0.1f * dust, 0f, 1f));
    }

    /// <summary>A sharp pale line with a soft glow around it, shown only where the fracture runs.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Fracture(float t, int count, float u, float v, int seed)
    {
        var px = TableNoise.LineDistance(t, count) * SurfaceBaker.Size / 3;
        var line = 1 - TableNoise.Smooth(0.4f, 1.4f, px);
        var glow = MathF.Exp(-px * px / 40f);
        return (0.8f * line + 0.35f * glow) * TableNoise.Smooth(-0.1f, 0.4f, TableNoise.Fractal(u, v, 2, 2, 2, seed));
    }

    /// <summary>1 on the borders of small cells.</summary>
    private static float Net(float u, float v, int seed)
    {
        var cell = CellNoise.Sample(u, v, 12, seed);
        var px = (cell.second - cell.nearest) * SurfaceBaker.Size / 12 / 2;
        return 1 - TableNoise.Smooth(0.3f, 1.3f, px);
    }
}
