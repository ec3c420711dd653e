using Engine.Rendering;
using Solitaire.Content.Drawing;

namespace Solitaire.Content.Tables;

/// <summary>A canvas's coverage as a white texture: only alpha varies, so a tint colours it and no dark fringe creeps in from the clear texels when it is filtered.</summary>
internal static class WhiteMask
{
    /// <summary>The mask of <paramref name="canvas"/>, painted again by <paramref name="repaint"/> once uploaded and let go.</summary>
    public static Texture2D From(RasterCanvas canvas, string name, Func<byte[]> repaint)
    {
        var pixels = canvas.ToRgba8();
        for (var i = 0; i < pixels.Length; i += 4) pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
        return new Texture2D(canvas.width, canvas.height, pixels, name) { mipmaps = true, repaint = repaint };
    }
}
