using Engine.Rendering;
using Solitaire.Content.Drawing;

namespace Solitaire.Content.Cards;

/// <summary>Fills ink shapes of a face, with the set's halo when it has one.</summary>
internal static class FaceInk
{
    public static void Fill(RasterCanvas canvas, FaceStyle style, Outline shape, Color ink)
    {
        if (style.glow)
        {
            canvas.Fill(shape.Rim(9), ink.WithAlpha(0.2f));
        }
        canvas.Fill(shape, ink);
    }

    public static void Fill(RasterCanvas canvas, FaceStyle style, VectorPath path, Color ink) =>
        Fill(canvas, style, new Outline().AddFill(path, canvas.transform), ink);
}
