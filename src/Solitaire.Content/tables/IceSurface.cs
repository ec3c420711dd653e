using System.Numerics;
using System.Runtime.CompilerServices;

namespace Solitaire.Content.Tables;

/// <summary>Deep lake ice: cloudy depths, long pale fractures that come and go, a faint net of small cracks and a dusting of frost.</summary>
internal sealed class IceSurface(Vector3 deep, Vector3 frost, int seed) : ISurface
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 Shade(float u, float v)
    {
        var depth = TableNoise.Fractal(u, v, 2, 2, 4, seed);
        // One field decides where each family of fractures shows, so that they take turns rather than pile up.
        var where = TableNoise.Fractal(u, v, 2, 2, 2, seed + 2);
        var steep = Fracture(u + 3 * v + 0.25f * TableNoise.Fractal(u, v, 3, 3, 3, seed + 1)) * TableNoise.Smooth(-0.1f, 0.4f, where);
        var flat = Fracture(3 * u - v + 0.25f * TableNoise.Fractal(u, v, 3, 3, 3, seed + 3)) * TableNoise.Smooth(-0.1f, 0.4f, -where);
        var slant = Fracture(2 * u + 2 * v + 0.3f * TableNoise.Fractal(u, v, 4, 4, 2, seed + 5)) * TableNoise.Smooth(0.25f, 0.6f, MathF.Abs(where));
        var fractures = MathF.Max(MathF.Max(steep, flat), 0.7f * slant);
        var net = Net(u, v, seed + 7) * TableNoise.Smooth(0f, 0.5f, TableNoise.Fractal(u, v, 2, 2, 2, seed + 8));
        var dust = TableNoise.Smooth(0.15f, 0.6f, TableNoise.Fractal(u, v, 8, 8, 3, seed + 9));
        var fine = TableNoise.Gradient(u, v, 400, 400, seed + 10);
        var colour = deep * (1 + 0.12f * depth + 0.02f * fine);
        return Vector3.Lerp(colour, frost, Math.Clamp(0.3f * fractures + 0.12f * net + 0.1f * dust, 0f, 1f));
    }

    /// <summary>A sharp pale line with a soft glow around it where <paramref name="t"/> is whole.</summary>
    private static float Fracture(float t)
    {
        var px = TableNoise.LineDistance(t, 1) * SurfaceBaker.Size / 3;
        var line = 1 - TableNoise.Smooth(0.4f, 1.4f, px);
        return 0.8f * line + 0.35f * MathF.Exp(-px * px / 40f);
    }

    /// <summary>1 on the borders of small cells.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Net(float u, float v, int seed)
    {
        var cell = CellNoise.Sample(u, v, 12, seed);
        var px = (cell.second - cell.nearest) * SurfaceBaker.Size / 12 / 2;
        return 1 - TableNoise.Smooth(0.3f, 1.3f, px);
    }
}
