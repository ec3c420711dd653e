using Engine.Rendering;

namespace Solitaire.Tests.Content.Cards;

/// <summary>Reading card pictures the way a player looks at them: regions, ink against paper, differences.</summary>
internal static class CardPixels
{
    /// <summary>The rank of the top-left index sits in this box on every set.</summary>
    public static readonly (int x0, int y0, int x1, int y1) RankBox = (8, 12, 66, 100);

    public static float Alpha(Texture2D t, int x, int y) => t.GetPixel(x, y).a;

    public static float Luminance(Color c) => 0.2126f * c.r + 0.7152f * c.g + 0.0722f * c.b;

    public static float Redness(Color c) => c.r - Math.Max(c.g, c.b);

    /// <summary>Mean colour of the pixels of a box that stand out from the paper colour.</summary>
    public static Color Ink(Texture2D t, Color paper, (int x0, int y0, int x1, int y1) box)
    {
        float r = 0, g = 0, b = 0;
        var n = 0;
        for (var y = box.y0; y < box.y1; y++)
            for (var x = box.x0; x < box.x1; x++)
            {
                var c = t.GetPixel(x, y);
                if (Distance(c, paper) < 0.5f) continue;
                (r, g, b, n) = (r + c.r, g + c.g, b + c.b, n + 1);
            }
        Assert.True(n > 100, $"only {n} ink pixels in the index");
        return new Color(r / n, g / n, b / n);
    }

    /// <summary>Mean absolute channel difference over a box, in [0, 1].</summary>
    public static float Difference(Texture2D a, Texture2D b, (int x0, int y0, int x1, int y1) box)
    {
        long sum = 0;
        for (var y = box.y0; y < box.y1; y++)
            for (var x = box.x0; x < box.x1; x++)
                for (var c = 0; c < 4; c++)
                {
                    var i = (y * a.width + x) * 4 + c;
                    sum += Math.Abs(a.pixels[i] - b.pixels[i]);
                }
        return sum / (255f * 4 * (box.x1 - box.x0) * (box.y1 - box.y0));
    }

    /// <summary>How many pixels of a box differ by more than a quarter in some colour channel: the ink one picture has and the other has not.</summary>
    public static int DifferingPixels(Texture2D a, Texture2D b, (int x0, int y0, int x1, int y1) box)
    {
        var n = 0;
        for (var y = box.y0; y < box.y1; y++)
            for (var x = box.x0; x < box.x1; x++)
            {
                var i = (y * a.width + x) * 4;
                var most = 0;
                for (var c = 0; c < 3; c++) most = Math.Max(most, Math.Abs(a.pixels[i + c] - b.pixels[i + c]));
                if (most > 64) n++;
            }
        return n;
    }

    public static (int, int, int, int) Whole(Texture2D t) => (0, 0, t.width, t.height);

    private static float Distance(Color a, Color b) => MathF.Sqrt((a.r - b.r) * (a.r - b.r) + (a.g - b.g) * (a.g - b.g) + (a.b - b.b) * (a.b - b.b));
}
