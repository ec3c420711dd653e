using Engine;
using Solitaire.Drawing;

namespace Solitaire;

/// <summary>Paints card faces: <see cref="SetCount"/> sets of 52, suits in the order hearts, diamonds, clubs, spades, ranks ace to king.</summary>
public static class CardFaceGenerator
{
    public const int Width = CardGeometry.Width;
    public const int Height = CardGeometry.Height;
    public static int SetCount => FaceStyles.All.Length;

    [ThreadStatic] private static RasterCanvas? spare;

    public static Texture2D MakeFace(int set, int suit, int rank) => MakeFace(set, suit, rank, null);

    /// <summary>All 52 faces of a set, painted in parallel on one shared background, indexed by suit × 13 + rank.</summary>
    public static Texture2D[] MakeSet(int set)
    {
        var background = new RasterCanvas(Width, Height);
        FacePainter.PaintBackground(background, FaceStyles.All[set]);
        var faces = new Texture2D[52];
        Parallel.For(0, faces.Length, i => faces[i] = MakeFace(set, i / 13, i % 13, background));
        return faces;
    }

    private static Texture2D MakeFace(int set, int suit, int rank, RasterCanvas? background)
    {
        var canvas = spare ??= new RasterCanvas(Width, Height);
        canvas.Reset();
        FacePainter.Paint(canvas, FaceStyles.All[set], suit, rank, background);
        return canvas.ToTexture($"DeckTextures/{set}/{suit}/{rank}", () => MakeFace(set, suit, rank).pixels);
    }
}
