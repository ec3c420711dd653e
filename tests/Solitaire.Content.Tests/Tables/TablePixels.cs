using System.Numerics;
using Engine.Rendering;

namespace Solitaire.Tests.Content.Tables;

/// <summary>Measures of table textures: average colour, coarse thumbnails and how much neighbouring lines of a thumbnail differ.</summary>
internal static class TablePixels
{
    public static Vector3 Average(Texture2D t) => Thumbnail(t, 1)[0];

    public static float Luminance(Vector3 c) => 0.2126f * c.X + 0.7152f * c.Y + 0.0722f * c.Z;

    /// <summary>Mean colours of <paramref name="cells"/> × <paramref name="cells"/> blocks, row by row.</summary>
    public static Vector3[] Thumbnail(Texture2D t, int cells)
    {
        var sums = new Vector3[cells * cells];
        for (var y = 0; y < t.height; y++)
            for (var x = 0; x < t.width; x++)
                sums[y * cells / t.height * cells + x * cells / t.width] += Rgb(t, x, y);
        var perCell = (float)t.width * t.height / (cells * cells);
        return sums.Select(s => s / perCell).ToArray();
    }

    /// <summary>Mean colour difference between columns <paramref name="a"/> and <paramref name="b"/> of a square thumbnail.</summary>
    public static float ColumnStep(Vector3[] thumbnail, int cells, int a, int b) =>
        (float)Enumerable.Range(0, cells).Average(y => Vector3.Distance(thumbnail[y * cells + a], thumbnail[y * cells + b]));

    public static float RowStep(Vector3[] thumbnail, int cells, int a, int b) =>
        (float)Enumerable.Range(0, cells).Average(x => Vector3.Distance(thumbnail[a * cells + x], thumbnail[b * cells + x]));

    private static Vector3 Rgb(Texture2D t, int x, int y)
    {
        var i = (y * t.width + x) * 4;
        return new Vector3(t.pixels[i], t.pixels[i + 1], t.pixels[i + 2]) / 255f;
    }
}
