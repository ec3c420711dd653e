/*
 * Turns polygons into per-pixel coverage, row by row, and hands each row to an ICoverageSink. Scan
 * has BuildEdges collect the non-horizontal edges, sorts them by top, then walks down the
 * sub-rows, adding edges as they begin and dropping them as they end. For each sub-row, ScanSubRow
 * finds where the active edges cross it, orders the crossings and passes the inside spans to
 * AddSpan. The buffers are fields reused from scan to scan, so one instance can serve only one
 * Scan at a time.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Solitaire.Content.Drawing;

/// <summary>
/// Anti-aliased polygon coverage: each pixel row is sampled on a few sub-rows, and on each sub-row the spans inside the shape
/// are added with their exact horizontal extent, so edges get smooth in both directions at little cost.
/// </summary>
internal sealed class Scanner
{
    /// <summary>
    /// Samples lie in the middle of the sub-rows: row 10 is sampled at 10.1, 10.3, 10.5, 10.7 and
    /// 10.9, and each sample adds at most a fifth of full coverage.
    /// </summary>
    private const int SubRows = 5;

    private readonly float[] coverage;
    private readonly float[] runs;
    private Edge[] edges = new Edge[256];
    private int[] active = new int[64];
    private float[] crossX = new float[64];
    private int[] crossWinding = new int[64];

    public Scanner(int width)
    {
        // Cells are indexed by absolute pixel column, so the box given to Scan must stay within 0
        // to width; the spare cells take what AddSpan writes just past the last pixel.
        coverage = new float[width + 2];
        runs = new float[width + 2];
    }

    private struct Edge
    {
        public float x0, y0, y1, slope;
        public int winding;
    }

    /// <summary>Scans the polygons within the box [left, right) × [top, bottom) of whole pixels.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Scan(List<Vector2[]> polygons, FillRule rule, int left, int top, int right, int bottom, ICoverageSink sink)
    {
        var count = BuildEdges(polygons, out var minX, out var minY, out var maxX, out var maxY);
        if (count == 0) return;
        var x0 = Math.Max(left, (int)MathF.Floor(minX));
        var x1 = Math.Min(right - 1, (int)MathF.Ceiling(maxX));
        var y0 = Math.Max(top, (int)MathF.Floor(minY));
        var y1 = Math.Min(bottom - 1, (int)MathF.Ceiling(maxY));
        if (x0 > x1 || y0 > y1) return;
        // Only the first count entries belong to this scan. With tops ascending, the one index
        // next finds the edges that begin, and active can hold plain indices because the array is
        // not reordered afterwards.
        Array.Sort(edges, 0, count, EdgeOrder.Instance);
        var next = 0;
        var activeCount = 0;
        while (next < count && edges[next].y1 <= y0) next++;
        for (var y = y0; y <= y1; y++)
        {
            Array.Clear(coverage, x0, x1 - x0 + 2);
            Array.Clear(runs, x0, x1 - x0 + 2);
            var any = false;
            for (var s = 0; s < SubRows; s++)
            {
                var sy = y + (s + 0.5f) / SubRows;
                while (next < count && edges[next].y0 <= sy) AddActive(next++, ref activeCount);
                // Dropping comes after adding, so an edge that starts and ends between two samples
                // is gone before it can be crossed.
                activeCount = DropFinished(activeCount, sy);
                any |= ScanSubRow(sy, activeCount, rule, x0, x1 + 1);
            }
            if (!any) continue;
            var run = 0f;
            for (var x = x0; x <= x1; x++)
            {
                run += runs[x];
                coverage[x] += run;
            }
            // The sink gets the live buffer, which the next row clears and refills; only columns
            // x0 to x1 hold finished values.
            sink.Row(y, x0, x1, coverage);
            if (activeCount == 0 && next >= count) break;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool ScanSubRow(float sy, int activeCount, FillRule rule, int left, int right)
    {
        var n = 0;
        for (var i = 0; i < activeCount; i++)
        {
            ref var e = ref edges[active[i]];
            if (sy < e.y0 || sy >= e.y1) continue;
            crossX[n] = e.x0 + (sy - e.y0) * e.slope;
            crossWinding[n++] = e.winding;
        }
        if (n < 2) return false;
        SortCrossings(n);
        var winding = 0;
        var spanStart = 0f;
        // With crossings at 1, 2, 3, 4 and windings +1, +1, -1, -1, the non-zero rule gives one
        // span from 1 to 4, the even-odd rule gives 1 to 2 and 3 to 4.
        for (var i = 0; i < n; i++)
        {
            var wasInside = Inside(winding, rule);
            winding += crossWinding[i];
            var isInside = Inside(winding, rule);
            if (!wasInside && isInside) spanStart = crossX[i];
            else if (wasInside && !isInside) AddSpan(Math.Max(spanStart, left), Math.Min(crossX[i], right));
        }
        return true;
    }

    private void SortCrossings(int n)
    {
        for (var i = 1; i < n; i++)
        {
            var x = crossX[i];
            var w = crossWinding[i];
            var j = i - 1;
            for (; j >= 0 && crossX[j] > x; j--)
            {
                crossX[j + 1] = crossX[j];
                crossWinding[j + 1] = crossWinding[j];
            }
            crossX[j + 1] = x;
            crossWinding[j + 1] = w;
        }
    }

    private static bool Inside(int winding, FillRule rule) => rule == FillRule.NonZero ? winding != 0 : (winding & 1) != 0;

    private void AddSpan(float from, float to)
    {
        if (to <= from) return;
        const float W = 1f / SubRows;
        var i0 = (int)from;
        var i1 = (int)to;
        if (i0 == i1)
        {
            coverage[i0] += (to - from) * W;
            return;
        }
        // From 2.25 to 5.5, column 2 gets 0.75 × 0.2 = 0.15 and column 5 gets 0.5 × 0.2 = 0.1;
        // runs rises by 0.2 at 3 and falls at 5, so the running sum in Scan gives columns 3 and 4
        // 0.2 each.
        coverage[i0] += (i0 + 1 - from) * W;
        runs[i0 + 1] += W;
        runs[i1] -= W;
        coverage[i1] += (to - i1) * W;
    }

    private void AddActive(int edge, ref int activeCount)
    {
        if (activeCount == active.Length)
        {
            Array.Resize(ref active, activeCount * 2);
            Array.Resize(ref crossX, activeCount * 2);
            Array.Resize(ref crossWinding, activeCount * 2);
        }
        active[activeCount++] = edge;
    }

    private int DropFinished(int activeCount, float sy)
    {
        var kept = 0;
        for (var i = 0; i < activeCount; i++)
            if (edges[active[i]].y1 > sy) active[kept++] = active[i];
        return kept;
    }

    private int BuildEdges(List<Vector2[]> polygons, out float minX, out float minY, out float maxX, out float maxY)
    {
        minX = minY = float.MaxValue;
        maxX = maxY = float.MinValue;
        var count = 0;
        foreach (var polygon in polygons)
        {
            for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
            {
                var a = polygon[j];
                var b = polygon[i];
                minX = Math.Min(minX, a.X);
                maxX = Math.Max(maxX, a.X);
                minY = Math.Min(minY, a.Y);
                maxY = Math.Max(maxY, a.Y);
                // A horizontal edge would divide by zero in the slope and crosses no sub-row, but
                // its point has already widened the bounds.
                if (a.Y == b.Y) continue;
                var winding = 1;
                if (a.Y > b.Y)
                {
                    (a, b) = (b, a);
                    // Edges are stored top to bottom, so the sign has to keep the direction in
                    // which the outline ran.
                    winding = -1;
                }
                if (count == edges.Length) Array.Resize(ref edges, count * 2);
                edges[count++] = new Edge { x0 = a.X, y0 = a.Y, y1 = b.Y, slope = (b.X - a.X) / (b.Y - a.Y), winding = winding };
            }
        }
        return count;
    }

    private sealed class EdgeOrder : IComparer<Edge>
    {
        public static readonly EdgeOrder Instance = new();

        public int Compare(Edge a, Edge b) => a.y0.CompareTo(b.y0);
    }
}
