namespace Engine.Rendering;

/// <summary>
/// A texture's mipmap levels made on the CPU, one after the other in one buffer as raylib uploads them: far
/// cheaper than asking a software renderer to make them. Each texel of a level averages four of the level
/// above weighted by their alpha, so transparent texels lend no colour to the edge they border.
/// </summary>
public static class MipChain
{
    /// <summary>The RGBA8 levels from <paramref name="pixels"/> down to 1×1, and how many there are.</summary>
    public static (byte[] data, int levels) Build(byte[] pixels, int width, int height)
    {
        var levels = 1 + (int)Math.Floor(Math.Log2(Math.Max(width, height)));
        var data = new byte[Size(width, height, levels)];
        Buffer.BlockCopy(pixels, 0, data, 0, pixels.Length);
        var source = 0;
        for (var level = 1; level < levels; level++)
        {
            var target = source + width * height * 4;
            var (w, h) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            Halve(data, source, width, height, data, target, w, h);
            (source, width, height) = (target, w, h);
        }
        return (data, levels);
    }

    /// <summary>Where level <paramref name="level"/> starts in the chain of a <paramref name="width"/> × <paramref name="height"/> texture, and its size.</summary>
    public static (int offset, int width, int height) Level(int width, int height, int level)
    {
        var offset = Size(width, height, level);
        return (offset, Math.Max(1, width >> level), Math.Max(1, height >> level));
    }

    /// <summary>Level <paramref name="level"/> alone, the same texels <see cref="Build"/> makes for it.</summary>
    public static byte[] LevelOf(byte[] pixels, int width, int height, int level)
    {
        for (var i = 0; i < level; i++)
        {
            var (w, h) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            var half = new byte[w * h * 4];
            Halve(pixels, 0, width, height, half, 0, w, h);
            (pixels, width, height) = (half, w, h);
        }
        return pixels;
    }

    private static int Size(int width, int height, int levels)
    {
        var size = 0;
        for (var level = 0; level < levels; level++)
        {
            size += width * height * 4;
            (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        }
        return size;
    }

    private static void Halve(byte[] from, int source, int width, int height, byte[] to, int target, int w, int h)
    {
        for (var y = 0; y < h; y++)
        {
            var y0 = Math.Min(2 * y, height - 1);
            var y1 = Math.Min(2 * y + 1, height - 1);
            for (var x = 0; x < w; x++)
            {
                var x0 = Math.Min(2 * x, width - 1);
                var x1 = Math.Min(2 * x + 1, width - 1);
                Average(from, to, target + (y * w + x) * 4,
                    source + (y0 * width + x0) * 4, source + (y0 * width + x1) * 4,
                    source + (y1 * width + x0) * 4, source + (y1 * width + x1) * 4);
            }
        }
    }

    private static void Average(byte[] data, byte[] into, int to, int a, int b, int c, int d)
    {
        int alphaA = data[a + 3], alphaB = data[b + 3], alphaC = data[c + 3], alphaD = data[d + 3];
        var alpha = alphaA + alphaB + alphaC + alphaD;
        into[to + 3] = (byte)((alpha + 2) / 4);
        for (var i = 0; i < 3; i++)
        {
            var sum = alpha == 0
                ? (data[a + i] + data[b + i] + data[c + i] + data[d + i]) / 4
                : (data[a + i] * alphaA + data[b + i] * alphaB + data[c + i] * alphaC + data[d + i] * alphaD + alpha / 2) / alpha;
            into[to + i] = (byte)sum;
        }
    }
}
