/*
 * Finds the two random points closest to (u, v) by scaling the position to cell units and
 * measuring the nine cells around it.
 */
using System.Runtime.CompilerServices;

namespace Solitaire.Content.Tables;

/// <summary>Cellular noise on a tile of <c>cells</c> × <c>cells</c>: one random point per cell, wrapped at the tile's edges.</summary>
internal static class CellNoise
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static CellSample Sample(float u, float v, int cells, int seed)
    {
        var x = u * cells;
        var y = v * cells;
        var cx = (int)MathF.Floor(x);
        var cy = (int)MathF.Floor(y);
        var (nearest, second, bestX, bestY) = (float.MaxValue, float.MaxValue, 0, 0);
        for (var j = -1; j <= 1; j++)
            for (var i = -1; i <= 1; i++)
            {
                var ix = TableNoise.Wrap(cx + i, cells);
                var iy = TableNoise.Wrap(cy + j, cells);
                // The position uses the unwrapped cell and the random offset the wrapped one, so
                // distances stay continuous across the tile's edge: with 12 cells, cell 12 sits at
                // 12 but borrows cell 0's offset.
                var dx = cx + i + TableNoise.Random(ix, iy, seed) - x;
                var dy = cy + j + TableNoise.Random(ix, iy, seed + 1) - y;
                var d = MathF.Sqrt(dx * dx + dy * dy);
                // The old nearest becomes the second: distances 0.6, 0.3, 0.5 end as 0.3 and 0.5.
                if (d < nearest) (second, nearest, bestX, bestY) = (nearest, d, ix, iy);
                else if (d < second) second = d;
            }
        return new CellSample(nearest, second, bestX, bestY);
    }
}
