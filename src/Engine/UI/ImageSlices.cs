/*
 * Cuts the area and the sprite's UV rect at the borders, then adds a quad for each non-empty cell
 * of the 3 by 3 grid.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>Nine-slice geometry: corners keep the sprite's border size (shrunk together when the rect is too small), edges and middle stretch.</summary>
internal static class ImageSlices
{
    public static void Add(UIMeshBuilder mesh, Rect area, Rect uv, Sprite sprite, float unitsPerPixel, bool fillCenter)
    {
        var border = sprite.border;
        var left = border.X * unitsPerPixel;
        var bottom = border.Y * unitsPerPixel;
        var right = border.Z * unitsPerPixel;
        var top = border.W * unitsPerPixel;
        var fitX = Fit(left + right, area.width);
        var fitY = Fit(bottom + top, area.height);
        Span<float> xs = stackalloc float[] { area.xMin, area.xMin + left * fitX, area.xMax - right * fitX, area.xMax };
        Span<float> ys = stackalloc float[] { area.yMin, area.yMin + bottom * fitY, area.yMax - top * fitY, area.yMax };
        var pixels = new Vector2(sprite.texture.width, sprite.texture.height);
        // Uses the unshrunk border pixels, so a shrunk corner still shows its whole border art.
        Span<float> us = stackalloc float[] { uv.xMin, uv.xMin + border.X / pixels.X, uv.xMax - border.Z / pixels.X, uv.xMax };
        // Runs from yMax down because v falls as y rises; hence vs[j + 1] is the lower bound
        // below.
        Span<float> vs = stackalloc float[] { uv.yMax, uv.yMax - border.Y / pixels.Y, uv.yMin + border.W / pixels.Y, uv.yMin };
        for (var j = 0; j < 3; j++)
            for (var i = 0; i < 3; i++)
            {
                if (i == 1 && j == 1 && !fillCenter) continue;
                // Skips cells without area, such as the middle column once shrunk borders fill the
                // width.
                if (xs[i + 1] <= xs[i] || ys[j + 1] <= ys[j]) continue;
                var patch = Rect.MinMax(xs[i], ys[j], xs[i + 1], ys[j + 1]);
                mesh.AddQuad(patch, patch, Rect.MinMax(us[i], vs[j + 1], us[i + 1], vs[j]));
            }
    }

    /// <summary>
    /// Two borders of 30 in a width of 40 give 40 / 60, so each becomes 20 and they meet without
    /// overlapping.
    /// </summary>
    private static float Fit(float borders, float size) => borders > size && borders > 0 ? size / borders : 1f;
}
