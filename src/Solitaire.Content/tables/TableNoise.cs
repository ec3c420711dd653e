using System.Runtime.CompilerServices;

namespace Solitaire.Content.Tables;

/// <summary>
/// Gradient noise that repeats across a tile: coordinates are in tile units (0..1 is one tile) and every
/// frequency is a whole number of lattice cells per tile, so the tile's opposite edges meet without a seam.
/// </summary>
internal static class TableNoise
{
    private const int Directions = 32;
    private static readonly float[] directionsX = Enumerable.Range(0, Directions).Select(i => MathF.Cos(i * MathF.Tau / Directions)).ToArray();
    private static readonly float[] directionsY = Enumerable.Range(0, Directions).Select(i => MathF.Sin(i * MathF.Tau / Directions)).ToArray();

    /// <summary>Noise in about −1..1 with <paramref name="cellsX"/> × <paramref name="cellsY"/> lattice cells per tile.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Gradient(float u, float v, int cellsX, int cellsY, int seed)
    {
        var x = u * cellsX;
        var y = v * cellsY;
        var x0 = (int)MathF.Floor(x);
        var y0 = (int)MathF.Floor(y);
        var fx = x - x0;
        var fy = y - y0;
        var ix0 = Wrap(x0, cellsX);
        var iy0 = Wrap(y0, cellsY);
        var ix1 = ix0 + 1 == cellsX ? 0 : ix0 + 1;
        var iy1 = iy0 + 1 == cellsY ? 0 : iy0 + 1;
        var a = Dot(ix0, iy0, seed, fx, fy);
        var b = Dot(ix1, iy0, seed, fx - 1, fy);
        var c = Dot(ix0, iy1, seed, fx, fy - 1);
        var d = Dot(ix1, iy1, seed, fx - 1, fy - 1);
        var sx = Fade(fx);
        var sy = Fade(fy);
        return 1.4f * Lerp(Lerp(a, b, sx), Lerp(c, d, sx), sy);
    }

    /// <summary>Octaves of <see cref="Gradient"/>, each twice as fine and <paramref name="gain"/> as strong; about −1..1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Fractal(float u, float v, int cellsX, int cellsY, int octaves, int seed, float gain = 0.5f)
    {
        var sum = 0f;
        var amplitude = 1f;
        var total = 0f;
        for (var i = 0; i < octaves; i++)
        {
            sum += amplitude * Gradient(u, v, cellsX << i, cellsY << i, seed + i * 101);
            total += amplitude;
            amplitude *= gain;
        }
        return sum / total;
    }

    /// <summary>A steady random value in 0..1 for a lattice cell.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Random(int x, int y, int seed) => (Hash(x, y, seed) >> 8) * (1f / 16777216f);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int Wrap(int i, int period)
    {
        if ((uint)i < (uint)period) return i;
        var m = i % period;
        return m < 0 ? m + period : m;
    }

    /// <summary>
    /// How far <paramref name="t"/> is from the nearest whole multiple of 1 / <paramref name="count"/>: lines that
    /// repeat across the tile when <paramref name="t"/> is a whole-number mix of u and v plus tiled noise.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float LineDistance(float t, int count)
    {
        var f = t * count;
        return MathF.Abs(f - MathF.Round(f)) / count;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Smooth(float edge0, float edge1, float x)
    {
        var t = Math.Clamp((x - edge0) / (edge1 - edge0), 0f, 1f);
        return t * t * (3 - 2 * t);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Hash(int x, int y, int seed)
    {
        var h = (uint)x * 0x8da6b343u ^ (uint)y * 0xd8163841u ^ (uint)seed * 0xcb1ab31fu;
        h ^= h >> 15;
        h *= 0x2c1b3c6du;
        h ^= h >> 12;
        h *= 0x297a2d39u;
        return h ^ (h >> 15);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Dot(int ix, int iy, int seed, float dx, float dy)
    {
        var k = (int)(Hash(ix, iy, seed) >> 27);
        return directionsX[k] * dx + directionsY[k] * dy;
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
