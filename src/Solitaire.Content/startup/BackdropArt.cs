/*
 * Paints the two full-size backgrounds of the start-up scenes. Paper and Felt both begin with the
 * radial light that Glow puts on a new canvas, stroke their lines over it and turn the canvas into
 * a texture. Both also hand ToTexture a callback that paints the whole picture again for its
 * pixels, so the painting should depend on constants only.
 */
using System.Numerics;
using Engine.Rendering;
using Solitaire.Content.Drawing;

namespace Solitaire.Content.Startup;

/// <summary>The start-up scenes' backgrounds: warm paper behind the logos, card-room felt with a faint lattice behind the loading screen.</summary>
internal static class BackdropArt
{
    public const int Width = 960;
    public const int Height = 540;
    private const int LatticeStep = 48;

    public static readonly Color PaperEdge = Color.FromHex("#DCD0B0");
    public static readonly Color FeltEdge = Color.FromHex("#072417");
    private static readonly Color PaperCentre = Color.FromHex("#FCF8EC");
    private static readonly Color PaperRule = Color.FromHex("#C9B98F");
    private static readonly Color FeltCentre = Color.FromHex("#1C6B43");
    private static readonly Color FeltLattice = Color.FromHex("#F3E9C6").WithAlpha(0.05f);

    public static Texture2D Paper()
    {
        var canvas = Glow(PaperCentre, PaperEdge);
        canvas.Stroke(VectorPath.Rect(22, 22, Width - 44, Height - 44), 2, PaperRule);
        canvas.Stroke(VectorPath.Rect(30, 30, Width - 60, Height - 60), 1, PaperRule.WithAlpha(0.6f));
        return canvas.ToTexture("SplashBackdrop", () => Paper().pixels);
    }

    public static Texture2D Felt()
    {
        var canvas = Glow(FeltCentre, FeltEdge);
        var lattice = new VectorPath();
        // Each x adds two 45-degree lines that cross halfway down. Starting at -540 lets the
        // falling lines cover the lower left, where the first one ends at (0, 540).
        for (var x = -Height; x < Width + Height; x += LatticeStep)
            lattice.MoveTo(x, 0).LineTo(x + Height, Height).MoveTo(x + Height, 0).LineTo(x, Height);
        canvas.Stroke(lattice, 1.5f, FeltLattice, LineCap.Butt);
        return canvas.ToTexture("LoadingBackdrop", () => Felt().pixels);
    }

    /// <summary>A picture lit in the middle, darkening towards its corners.</summary>
    private static RasterCanvas Glow(Color centre, Color edge)
    {
        var canvas = new RasterCanvas(Width, Height);
        // The lower corners lie about 564 from the centre (480, 243), inside the radius of 595.2,
        // so even there the edge colour is not quite reached.
        canvas.Fill(VectorPath.Rect(0, 0, Width, Height), Paint.Radial(new Vector2(Width / 2f, Height * 0.45f), Width * 0.62f, centre, edge));
        return canvas;
    }
}
