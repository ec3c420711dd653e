using System.Numerics;
using Engine.Rendering;
using Solitaire.Content.Drawing;

namespace Solitaire.Content.Ui;

/// <summary>A mouse pointer, white with a dark rim, its tip at the top left; the how-to-play pictures move it over the cards.</summary>
public static class PointerArrow
{
    private const int Size = 64;
    private static readonly Lazy<Sprite> sprite = new(Paint);

    public static Sprite Sprite => sprite.Value;

    private static Sprite Paint()
    {
        var canvas = new RasterCanvas(Size, Size);
        var arrow = new VectorPath().AddPolygon(Tip(0, 0));
        canvas.Fill(new VectorPath().AddPolygon(Tip(3, 3)), Drawing.Paint.Solid(new Color(0, 0, 0, 0.35f)));
        canvas.Stroke(arrow, 5, Drawing.Paint.Solid(Color.FromHex("#1A1A1A")));
        canvas.Fill(arrow, Drawing.Paint.Solid(Color.white));
        return new Sprite(canvas.ToTexture("PointerArrow"), 100, default, "PointerArrow");
    }

    private static Vector2[] Tip(float dx, float dy) => new[] { (6, 4), (6, 52), (18, 41), (27, 60), (36, 56), (27, 37), (44, 37) }
        .Select(p => new Vector2(p.Item1 + dx, p.Item2 + dy)).ToArray();
}
