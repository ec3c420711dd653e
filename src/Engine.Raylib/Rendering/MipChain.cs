namespace Engine.Raylib;

/// <summary>
/// A texture's mipmap levels made on the CPU, one after the other in one buffer as raylib uploads them: far
/// cheaper than asking a software renderer to make them. Each texel of a level averages four of the level
/// above weighted by their alpha, so transparent texels lend no colour to the edge they border.
/// </summary>
internal static class MipChain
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
            Halve(data, source, width, height, target, w, h);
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

    private static void Halve(byte[] data, int source, int width, int height, int target, int w, int h)
    {
        for (var y = 0; y < h; y++)
        {
            var y0 = Math.Min(2 * y, height - 1);
            var y1 = Math.Min(2 * y + 1, height - 1);
            for (var x = 0; x < w; x++)
            {
                var x0 = Math.Min(2 * x, width - 1);
                var x1 = Math.Min(2 * x + 1, width - 1);
                Average(data, target + (y * w + x) * 4,
                    source + (y0 * width + x0) * 4, source + (y0 * width + x1) * 4,
                    source + (y1 * width + x0) * 4, source + (y1 * width + x1) * 4);
            }
        }
    }

    private static void Average(byte[] data, int to, int a, int b, int c, int d)
    {
        int alphaA = data[a + 3], alphaB = data[b + 3], alphaC = data[c + 3], alphaD = data[d + 3];
        var alpha = alphaA + alphaB + alphaC + alphaD;
        data[to + 3] = (byte)((alpha + 2) / 4);
        for (var i = 0; i < 3; i++)
        {
            var sum = alpha == 0
                ? (data[a + i] + data[b + i] + data[c + i] + data[d + i]) / 4
                : (data[a + i] * alphaA + data[b + i] * alphaB + data[c + i] * alphaC + data[d + i] * alphaD + alpha / 2) / alpha;
            data[to + i] = (byte)sum;
        }
    }
}
