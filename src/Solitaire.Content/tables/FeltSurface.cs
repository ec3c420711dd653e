using System.Numerics;
using System.Runtime.CompilerServices;

namespace Solitaire.Content.Tables;

/// <summary>Billiard-cloth felt: an even colour with soft clouding and a fine, fuzzy nap.</summary>
internal sealed class FeltSurface(Vector3 colour, int seed) : ISurface
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 Shade(float u, float v)
    {
        var cloud = TableNoise.Fractal(u, v, 3, 3, 4, seed);
        var nap = TableNoise.Gradient(u, v, 96, 96, seed + 7);
        // Fibres lie along two slanting directions; whole-number slants keep the tile seamless.
        var fibreA = TableNoise.Gradient(2 * u + v, v - u, 160, 48, seed + 11);
        var fibreB = TableNoise.Gradient(u - 2 * v, u + v, 160, 48, seed + 13);
        var fine = TableNoise.Gradient(u, v, 512, 512, seed + 17);
        var fuzz = TableNoise.Random((int)(u * SurfaceBaker.Size), (int)(v * SurfaceBaker.Size), seed + 19) - 0.5f;
        var light = 1 + 0.05f * cloud + 0.025f * nap + 0.025f * (fibreA + fibreB) + 0.03f * fine + 0.04f * fuzz;
        // Clouded patches lean a touch towards a warmer or cooler tone, as dyed wool does.
        var tint = new Vector3(1 + 0.02f * cloud, 1, 1 - 0.02f * cloud);
        return colour * tint * light;
    }
}
