using System.Runtime.CompilerServices;
using Engine.Rendering;
using Solitaire.Content.Drawing;

namespace Solitaire.Content.Tables;

/// <summary>Renders a material into an opaque tile texture, rows in parallel.</summary>
internal static class SurfaceBaker
{
    public const int Size = 1024;

    /// <summary>The tile at <paramref name="size"/> pixels a side; smaller ones are the same material, sampled more coarsely.</summary>
    public static Texture2D Bake(ISurface surface, string name, int size = Size) =>
        new(size, size, Paint(surface, size), name) { mipmaps = true, repaint = () => Paint(surface, size) };

    /// <summary>The tile's pixels; apart from <see cref="Bake"/>, so that its repaint holds the surface and not the pixels.</summary>
    private static byte[] Paint(ISurface surface, int size)
    {
        var pixels = new byte[size * size * 4];
        Parallel.For(0, size, PaintWorkers.Options, y => BakeRow(surface, pixels, y, size));
        return pixels;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void BakeRow(ISurface surface, byte[] pixels, int y, int size)
    {
        var v = (y + 0.5f) / size;
        for (var x = 0; x < size; x++)
        {
            var c = surface.Shade((x + 0.5f) / size, v);
            // A little noise below one step of a byte keeps smooth gradients from banding.
            var dither = TableNoise.Random(x, y, 991) - 0.5f;
            var i = (y * size + x) * 4;
            pixels[i] = ToByte(c.X, dither);
            pixels[i + 1] = ToByte(c.Y, dither);
            pixels[i + 2] = ToByte(c.Z, dither);
            pixels[i + 3] = 255;
        }
    }

    private static byte ToByte(float v, float dither) => (byte)Math.Clamp(v * 255f + 0.5f + dither, 0f, 255f);
}
