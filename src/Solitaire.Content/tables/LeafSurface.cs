using System.Numerics;
using System.Runtime.CompilerServices;

namespace Solitaire.Content.Tables;

/// <summary>Fallen leaves scattered over dark earth, each with a midrib and side veins and a soft shadow, muted so that cards stand out.</summary>
internal sealed class LeafSurface : ISurface
{
    private const float Opacity = 0.5f;
    private const float ShadowOffset = 3f;
    /// <summary>How far a leaf and its stem reach from its centre, in leaf lengths, with room for the shadow.</summary>
    private const float Reach = 1.55f;

    private readonly record struct Leaf(Vector2 offset, float sin, float cos, float length, float depth, Vector3 colour);

    private readonly Vector3 ground;
    private readonly int cells;
    private readonly int seed;
    private readonly float pixels;
    /// <summary>At most one leaf per cell, by cell; a cell left bare holds none.</summary>
    private readonly Leaf?[] leaves;

    public LeafSurface(Vector3 ground, Vector3[] palette, int cells, int seed)
    {
        this.ground = ground;
        this.cells = cells;
        this.seed = seed;
        pixels = (float)SurfaceBaker.Size / cells;
        leaves = new Leaf?[cells * cells];
        for (var y = 0; y < cells; y++)
            for (var x = 0; x < cells; x++)
                leaves[y * cells + x] = Scatter(x, y, palette);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 Shade(float u, float v)
    {
        var p = new Vector2(u * cells, v * cells);
        Span<Leaf> found = stackalloc Leaf[9];
        Span<Vector2> centres = stackalloc Vector2[9];
        var count = Gather(p, found, centres);
        var earth = TableNoise.Fractal(u, v, 4, 4, 3, seed + 20);
        var colour = ground * (1 + 0.12f * earth + 0.04f * TableNoise.Gradient(u, v, 300, 300, seed + 21));
        var shadowShift = new Vector2(ShadowOffset, ShadowOffset * 1.4f) / pixels;
        for (var i = 0; i < count; i++)
        {
            var leaf = found[i];
            colour *= 1 - 0.25f * Blade(leaf, Local(leaf, p - shadowShift - centres[i]), out _);
            var local = Local(leaf, p - centres[i]);
            var cover = Blade(leaf, local, out var half);
            if (cover > 0) colour = Vector3.Lerp(colour, leaf.colour * (1 - 0.18f * Veins(leaf, local, half) * cover), Opacity * cover);
        }
        return colour;
    }

    private Leaf? Scatter(int x, int y, Vector3[] palette)
    {
        if (TableNoise.Random(x, y, seed) > 0.85f) return null;
        var (sin, cos) = MathF.SinCos(TableNoise.Random(x, y, seed + 3) * MathF.Tau);
        var colour = palette[(int)(TableNoise.Random(x, y, seed + 6) * palette.Length)] * (0.9f + 0.2f * TableNoise.Random(x, y, seed + 7));
        return new Leaf(
            new Vector2(TableNoise.Random(x, y, seed + 1), TableNoise.Random(x, y, seed + 2)),
            sin, cos, 0.4f + 0.35f * TableNoise.Random(x, y, seed + 4), TableNoise.Random(x, y, seed + 5), colour);
    }

    /// <summary>The leaves whose reach touches <paramref name="p"/>, lowest first, with their centres beside <paramref name="p"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int Gather(Vector2 p, Span<Leaf> into, Span<Vector2> centres)
    {
        var cx = (int)MathF.Floor(p.X);
        var cy = (int)MathF.Floor(p.Y);
        var count = 0;
        for (var j = -1; j <= 1; j++)
            for (var i = -1; i <= 1; i++)
            {
                if (leaves[TableNoise.Wrap(cy + j, cells) * cells + TableNoise.Wrap(cx + i, cells)] is not { } leaf) continue;
                var centre = new Vector2(cx + i, cy + j) + leaf.offset;
                if (Vector2.DistanceSquared(p, centre) > Reach * Reach * leaf.length * leaf.length) continue;
                var k = count++;
                for (; k > 0 && into[k - 1].depth > leaf.depth; k--) (into[k], centres[k]) = (into[k - 1], centres[k - 1]);
                (into[k], centres[k]) = (leaf, centre);
            }
        return count;
    }

    /// <summary>A point in the leaf's own units: x from the stem end (−1) to the tip (1), y across.</summary>
    private static Vector2 Local(Leaf leaf, Vector2 d) =>
        new((leaf.cos * d.X + leaf.sin * d.Y) / leaf.length, (-leaf.sin * d.X + leaf.cos * d.Y) / leaf.length);

    /// <summary>How much of the pixel the blade and stem cover (0..1), and the blade's half width there.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Blade(Leaf leaf, Vector2 q, out float half)
    {
        half = 0;
        if (q.X < -1.3f || q.X > 1 || MathF.Abs(q.Y) > 0.6f) return 0;
        var scale = leaf.length * pixels;
        var stem = q.X < -0.95f ? Line(q.Y * scale, 1.6f) : 0;
        var s = 1 - q.X * q.X;
        var smooth = q.X > -1 ? 0.4f * s * (1.15f - 0.15f * s) * (1 - 0.2f * q.X) : 0;
        // The wavy edge is worked out only near the edge; it moves the edge by at most 8 %.
        var y = MathF.Abs(q.Y);
        var margin = 0.08f * smooth + 1 / scale;
        if (y < smooth - margin) half = smooth;
        else if (y > smooth + margin) return stem;
        else half = smooth * (1 + 0.08f * MathF.Cos(q.X * 11));
        var blade = TableNoise.Smooth(-0.7f, 0.7f, (half - y) * scale);
        return MathF.Max(blade, stem);
    }

    /// <summary>1 on the midrib and the side veins that slant from it towards the tip.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Veins(Leaf leaf, Vector2 q, float half)
    {
        if (half <= 0) return 0;
        var scale = leaf.length * pixels;
        var side = (q.X - 1.3f * MathF.Abs(q.Y)) * 4.5f;
        var sideDistance = (side - MathF.Round(side)) / 4.5f;
        return MathF.Max(Line(q.Y * scale, 1.5f), 0.6f * Line(sideDistance * scale, 1f));
    }

    private static float Line(float distance, float width) => 1 - TableNoise.Smooth(width / 2 - 0.7f, width / 2 + 0.7f, MathF.Abs(distance));
}
