using System.Numerics;
using System.Runtime.CompilerServices;

namespace Solitaire.Content.Tables;

/// <summary>A mat of split-bamboo slats along x, rounded in section, with knuckled nodes and long fibres.</summary>
internal sealed class BambooSurface(Vector3 straw, Vector3 green, int slats, int seed) : ISurface
{
    private const int NodesPerTile = 3;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 Shade(float u, float v)
    {
        var slat = (int)(v * slats);
        var across = v * slats - slat;
        var colour = Vector3.Lerp(straw, green, 0.3f + 0.35f * TableNoise.Random(slat, 0, seed));
        var fibres = TableNoise.Fractal(u, v, 3, slats * 16, 2, seed + 1);
        var blotch = TableNoise.Fractal(u, v, 4, slats, 3, seed + 2);
        var round = 0.78f + 0.22f * MathF.Pow(MathF.Sin(MathF.PI * across), 0.6f);
        var light = round * (1 + 0.06f * fibres + 0.07f * blotch) * Node(u, across, slat) * Gap(across);
        return colour * light;
    }

    /// <summary>A swollen knuckle where the cane's joint was: a light ridge between two darker rings, one at an uneven place in each third of a tile.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Node(float u, float across, int slat)
    {
        var at = u * NodesPerTile;
        var nearest = float.MaxValue;
        for (var k = (int)MathF.Floor(at) - 1; k <= (int)MathF.Floor(at) + 1; k++)
        {
            var place = k + 0.15f + 0.7f * TableNoise.Random(slat, TableNoise.Wrap(k, NodesPerTile), seed + 5);
            if (MathF.Abs(at - place) < MathF.Abs(nearest)) nearest = at - place;
        }
        var px = nearest * SurfaceBaker.Size / NodesPerTile;
        var width = 1 + 0.6f * MathF.Sin(MathF.PI * across);
        var ridge = MathF.Exp(-px * px / (18 * width));
        var rings = MathF.Exp(-(MathF.Abs(px) - 6f) * (MathF.Abs(px) - 6f) / 5f);
        return 1 + 0.09f * ridge - 0.12f * rings;
    }

    private float Gap(float across)
    {
        var px = MathF.Min(across, 1 - across) * SurfaceBaker.Size / slats;
        return 0.7f + 0.3f * TableNoise.Smooth(0.3f, 2f, px);
    }
}
