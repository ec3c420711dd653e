using System.Numerics;
using Engine.UI;

namespace Solitaire.Scenes;

/// <summary>
/// Fits the middle of a menu screen into the band the window leaves between the title and the buttons at its foot:
/// centred in that band and scaled down, never up, until it fits. The foot buttons sit in the corners, so the band
/// reaches down past them when the body is narrow enough to pass between them.
/// </summary>
public static class ScreenBody
{
    /// <summary>The title's strip at the top.</summary>
    private const float Top = 170;
    /// <summary>The strip of the back and start buttons at the foot.</summary>
    private const float Foot = 150;
    /// <summary>How far in from each side the foot buttons reach.</summary>
    private const float FootReach = 500;
    private const float Edge = 20;

    /// <summary>Places <paramref name="body"/>, whose design size is its size, in a canvas of <paramref name="canvas"/>; <paramref name="hasFoot"/> when the screen has foot buttons.</summary>
    public static void Fit(RectTransform body, Vector2 canvas, bool hasFoot)
    {
        var design = body.sizeDelta;
        var bottom = Edge;
        var scale = Scale(design, canvas, bottom);
        if (hasFoot && design.X * scale / 2 > canvas.X / 2 - FootReach) scale = Scale(design, canvas, bottom = Foot);
        body.localScale = new Vector3(scale, scale, 1);
        body.anchoredPosition = new Vector2(0, (canvas.Y - Top + bottom) / 2 - canvas.Y / 2);
    }

    private static float Scale(Vector2 design, Vector2 canvas, float bottom) =>
        MathF.Min(1, MathF.Min((canvas.Y - Top - bottom) / design.Y, canvas.X / design.X));
}
