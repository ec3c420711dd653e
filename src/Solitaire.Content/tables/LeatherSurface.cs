/*
 * Shades hide by looking up a slightly displaced point in a fine cell pattern, then turning its
 * distances and cell into creases, domes and tone.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Solitaire.Content.Tables;

/// <summary>Grained hide: small pebbles parted by soft creases, with the uneven tone of a dyed skin.</summary>
internal sealed class LeatherSurface(Vector3 colour, int seed) : ISurface
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 Shade(float u, float v)
    {
        // Bends the cell borders; 0.004 of a tile is 0.44 of a cell at 110 cells.
        var warpU = u + 0.004f * TableNoise.Gradient(u, v, 24, 24, seed + 1);
        var warpV = v + 0.004f * TableNoise.Gradient(u, v, 24, 24, seed + 2);
        var cell = CellNoise.Sample(warpU, warpV, 110, seed);
        // Both distances are equal on a border, so the crease is 1 there and gone once they differ
        // by 0.22 cells.
        var crease = 1 - TableNoise.Smooth(0f, 0.22f, cell.second - cell.nearest);
        var dome = 1 - cell.nearest;
        var pebble = TableNoise.Random(cell.cellX, cell.cellY, seed + 3) - 0.5f;
        var cloud = TableNoise.Fractal(u, v, 3, 3, 4, seed + 4);
        var light = 1 + 0.12f * cloud + 0.05f * dome + 0.04f * pebble - 0.12f * crease;
        return colour * new Vector3(1 + 0.04f * cloud, 1, 1 - 0.04f * cloud) * light;
    }
}
