using Engine.Rendering;
using Solitaire.Content.Drawing;

namespace Solitaire.Content.Cards;

/// <summary>Paints card faces: <see cref="SetCount"/> sets of 52, suits in the order hearts, diamonds, clubs, spades, ranks ace to king.</summary>
public static class CardFaceGenerator
{
    public const int Width = CardGeometry.Width;
    public const int Height = CardGeometry.Height;
    public static int SetCount => FaceStyles.All.Length;

    public static Texture2D MakeFace(int set, int suit, int rank, FaceLook look = default) =>
        MakeFace(set, suit, rank, look, null, new RasterCanvas(Width, Height));

    /// <summary>
    /// All 52 faces of a set, painted in parallel on one shared background, indexed by suit × 13 + rank. Each
    /// worker reuses one canvas for its faces, and the canvases go with the call rather than staying with the threads.
    /// </summary>
    public static Texture2D[] MakeSet(int set, FaceLook look = default)
    {
        var background = new RasterCanvas(Width, Height);
        FacePainter.PaintBackground(background, FaceStyles.All[set]);
        var faces = new Texture2D[52];
        Parallel.For(0, faces.Length, PaintWorkers.Options, () => new RasterCanvas(Width, Height), (i, _, canvas) =>
        {
            faces[i] = MakeFace(set, i / 13, i % 13, look, background, canvas);
            return canvas;
        }, _ => { });
        return faces;
    }

    private static Texture2D MakeFace(int set, int suit, int rank, FaceLook look, RasterCanvas? background, RasterCanvas canvas)
    {
        canvas.Reset();
        FacePainter.Paint(canvas, FaceStyles.All[set].For(look), suit, rank, background);
        return canvas.ToTexture($"DeckTextures/{set}{look.PathSuffix}/{suit}/{rank}", () => MakeFace(set, suit, rank, look).pixels);
    }
}
