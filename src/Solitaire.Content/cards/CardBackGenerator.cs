using Engine.Rendering;
using Solitaire.Content.Drawing;

namespace Solitaire.Content.Cards;

/// <summary>Paints the <see cref="Count"/> card backs: a pattern in a white margin with a coloured rim, so that stacked backs read apart.</summary>
public static class CardBackGenerator
{
    public static int Count => BackDesigns.All.Length;

    public static Texture2D MakeBack(int id)
    {
        var (rim, paint) = BackDesigns.All[id];
        var canvas = new RasterCanvas(CardGeometry.Width, CardGeometry.Height);
        canvas.Fill(CardGeometry.Shape(), Color.FromHex("#FBFAF6"));
        canvas.Save();
        canvas.Clip(VectorPath.RoundedRect(BackDesigns.Left, BackDesigns.Top, BackDesigns.Right - BackDesigns.Left,
            BackDesigns.Bottom - BackDesigns.Top, 7));
        paint(canvas);
        canvas.Restore();
        canvas.Stroke(VectorPath.RoundedRect(BackDesigns.Left - 3.5f, BackDesigns.Top - 3.5f, BackDesigns.Right - BackDesigns.Left + 7,
            BackDesigns.Bottom - BackDesigns.Top + 7, 10), 1.4f, rim);
        canvas.Stroke(CardGeometry.Shape(0.75f), 1.5f, Color.FromHex("#8E8E8E"));
        return canvas.ToTexture($"back {id}", () => MakeBack(id).pixels);
    }
}
