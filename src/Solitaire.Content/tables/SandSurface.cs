/*
 * Shades sand as one brightness sum of ripples, broad drifts, fine grain and single-pixel specks,
 * with the drift also shifting the tint.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Solitaire.Content.Tables;

/// <summary>Wind-rippled sand with scattered light and dark grains.</summary>
internal sealed class SandSurface(Vector3 colour, int seed) : ISurface
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 Shade(float u, float v)
    {
        // Fifteen is whole, so the sines meet themselves at the tile's top and bottom; the noise
        // only bends the ripples.
        var t = v * 15 + 0.9f * TableNoise.Fractal(u, v, 2, 3, 4, seed);
        // A ripple's lee side is steeper than its windward side.
        var ripple = MathF.Sin(t * MathF.Tau) + 0.35f * MathF.Sin(2 * t * MathF.Tau);
        var drift = TableNoise.Fractal(u, v, 3, 3, 3, seed + 1);
        var grain = TableNoise.Gradient(u, v, 512, 512, seed + 2);
        var speck = Speck(u, v, seed + 3);
        var light = 1 + 0.045f * ripple + 0.07f * drift + 0.05f * grain + speck;
        // Raised drift warms the sand by lifting red and lowering blue.
        return colour * new Vector3(1 + 0.03f * drift, 1, 1 - 0.03f * drift) * light;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Speck(float u, float v, int seed)
    {
        var x = (int)(u * SurfaceBaker.Size);
        var y = (int)(v * SurfaceBaker.Size);
        // One draw decides each pixel: about 1.5 % turn lighter, 1.2 % darker and the rest add
        // nothing.
        var r = TableNoise.Random(x, y, seed);
        return r > 0.985f ? 0.12f : r < 0.012f ? -0.12f : 0;
    }
}
