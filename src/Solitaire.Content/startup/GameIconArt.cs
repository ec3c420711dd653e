/*
 * Paints the window icon from back to front on a square canvas: a gold tile, a smaller felt tile
 * that leaves a rim of it showing, then the card fan, moved near the middle and scaled down.
 */
using System.Numerics;
using Engine.Rendering;
using Solitaire.Content.Drawing;
using Solitaire.Content.Ui;
using static Solitaire.Content.Ui.IconPalette;

namespace Solitaire.Content.Startup;

/// <summary>The window's icon: a fan of cards on a gold-rimmed tile of the logo's green felt.</summary>
public static class GameIconArt
{
    public const int Size = 128;
    private const float Rim = 6;

    public static Texture2D Make()
    {
        var canvas = new RasterCanvas(Size, Size);
        canvas.Fill(VectorPath.RoundedRect(2, 2, Size - 4, Size - 4, 28), GoldAcross(2, Size - 2));
        // Taking Rim off the radius as well keeps the gold equally wide round the corners.
        canvas.Fill(VectorPath.RoundedRect(2 + Rim, 2 + Rim, Size - 4 - 2 * Rim, Size - 4 - 2 * Rim, 28 - Rim),
            Paint.Radial(new Vector2(Size / 2f, 30), Size * 0.75f, GameLogoArt.FeltLight, GameLogoArt.FeltDark));
        canvas.Translate(Size / 2f, Size / 2f + 6);
        canvas.Scale(0.66f);
        EmblemPen.Draw(canvas, GameEmblems.CardFan);
        return canvas.ToTexture("GameIcon");
    }
}
