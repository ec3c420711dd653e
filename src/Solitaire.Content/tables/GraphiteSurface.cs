using System.Numerics;
using System.Runtime.CompilerServices;

namespace Solitaire.Content.Tables;

/// <summary>Brushed graphite: a dark grey with fine straight streaks along x and a faint cloudy sheen.</summary>
internal sealed class GraphiteSurface(Vector3 colour, int seed) : ISurface
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 Shade(float u, float v)
    {
        var brush = TableNoise.Fractal(u, v, 2, 320, 2, seed);
        var streak = TableNoise.Gradient(u, v, 1, 90, seed + 1);
        var sheen = TableNoise.Fractal(u, v, 2, 2, 4, seed + 2);
        var grain = TableNoise.Gradient(u, v, 512, 512, seed + 3);
        var light = 1 + 0.07f * brush + 0.05f * streak + 0.07f * sheen + 0.025f * grain;
        return colour * light;
    }
}
