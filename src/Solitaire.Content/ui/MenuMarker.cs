/*
 * Paints a spade with a gold gradient over a soft shadow when the sprite is first read, and hands
 * that same sprite to later readers.
 */
using System.Numerics;
using Engine.Rendering;
using Solitaire.Content.Cards;
using Solitaire.Content.Drawing;

namespace Solitaire.Content.Ui;

/// <summary>The gold spade that marks the highlighted main-menu entry.</summary>
public static class MenuMarker
{
    private const int Size = 72;
    private static readonly Lazy<Sprite> sprite = new(Paint);

    public static Sprite Sprite => sprite.Value;

    private static Sprite Paint()
    {
        var canvas = new RasterCanvas(Size, Size);
        // The left matrix applies first: the shape grows by 57.6 about its origin, then moves to
        // (36, 36). Swapped, the offset would be scaled too.
        var spade = new VectorPath().Append(SuitShapes.Get(SuitShapes.Spades), Matrix3x2.CreateScale(Size * 0.8f) * Matrix3x2.CreateTranslation(Size / 2f, Size / 2f));
        // Moved 2 right and 3 down, and filled first so that the gold covers the rest of it.
        var shadow = new VectorPath().Append(SuitShapes.Get(SuitShapes.Spades), Matrix3x2.CreateScale(Size * 0.8f) * Matrix3x2.CreateTranslation(Size / 2f + 2, Size / 2f + 3));
        canvas.Fill(shadow, Drawing.Paint.Solid(new Color(0, 0, 0, 0.4f)));
        canvas.Fill(spade, Drawing.Paint.Linear(new Vector2(0, 0), new Vector2(0, Size), Color.FromHex("#FFE39A"), Color.FromHex("#B8842C")));
        return new Sprite(canvas.ToTexture("MenuMarker"), 100, default, "MenuMarker");
    }
}
