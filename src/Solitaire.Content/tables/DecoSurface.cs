using System.Numerics;
using System.Runtime.CompilerServices;

namespace Solitaire.Content.Tables;

/// <summary>
/// Overlapping fan scales in fine gold on a dark ground: each row of scales covers the lower half of the row before,
/// so each shows an arch with rings and a small sunburst.
/// </summary>
internal sealed class DecoSurface(Vector3 ground, Vector3 gold, int columns) : ISurface
{
    private const float Radius = 0.5f;
    private const float Ink = 0.33f;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 Shade(float u, float v)
    {
        var x = u * columns;
        // A quarter row down, so that the tile's edge does not fall on the line where each scale's rays end.
        var y = v * columns + Radius / 2;
        var (dx, dy) = Scale(x, y);
        var d = MathF.Sqrt(dx * dx + dy * dy) / Radius;
        var pixels = Radius * SurfaceBaker.Size / columns;
        var lines = MathF.Max(Ring(d, 0.94f, 2.2f, pixels), MathF.Max(Ring(d, 0.7f, 1.3f, pixels), Ring(d, 0.46f, 1.3f, pixels)));
        lines = MathF.Max(lines, Rays(dx, dy, d, pixels));
        var fill = ground * (0.94f + 0.1f * d);
        return Vector3.Lerp(fill, gold, Ink * lines);
    }

    /// <summary>The offset from the centre of the scale that shows at (x, y): the one of the latest row that covers it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static (float dx, float dy) Scale(float x, float y)
    {
        var row = (int)MathF.Floor(y / Radius);
        var best = (dx: 0f, dy: 0f, d: float.MaxValue);
        for (var j = row + 2; j >= row - 1; j--)
        {
            var shift = (j & 1) == 0 ? 0f : 0.5f;
            var dx = x - (MathF.Round(x - shift) + shift);
            var dy = y - j * Radius;
            var d = dx * dx + dy * dy;
            if (d < Radius * Radius) return (dx, dy);
            if (d < best.d) best = (dx, dy, d);
        }
        return (best.dx, best.dy);
    }

    private static float Ring(float d, float at, float width, float pixels) => Line((d - at) * pixels, width);

    /// <summary>Short rays fanning upwards between the inner rings.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Rays(float dx, float dy, float d, float pixels)
    {
        if (dy > 0 || d < 0.46f || d > 0.7f) return 0;
        var angle = MathF.Atan2(-dy, dx);
        var off = MathF.Sin(angle * 9) * d * pixels / 9;
        return Line(off, 1.1f);
    }

    private static float Line(float distance, float width) => 1 - TableNoise.Smooth(width / 2 - 0.7f, width / 2 + 0.7f, MathF.Abs(distance));
}
