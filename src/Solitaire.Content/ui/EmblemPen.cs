using System.Numerics;
using Solitaire.Content.Drawing;

namespace Solitaire.Content.Ui;

/// <summary>
/// What an emblem draws with. <see cref="Draw"/> runs the emblem three times: twice gathering its shapes into one silhouette,
/// for a shadow and a dark edge laid under it, then once in its paints. An emblem must therefore draw the same shapes each time.
/// </summary>
internal sealed class EmblemPen
{
    private static readonly Vector2 shadowOffset = new(3, 5);
    private const float EdgeWidth = 6;

    private readonly RasterCanvas canvas;
    private readonly Outline? silhouette;

    private EmblemPen(RasterCanvas canvas, Outline? silhouette)
    {
        this.canvas = canvas;
        this.silhouette = silhouette;
    }

    /// <summary>Draws <paramref name="emblem"/> at the canvas's current transform, with its shadow and edge.</summary>
    public static void Draw(RasterCanvas canvas, Action<EmblemPen> emblem)
    {
        canvas.Save();
        canvas.Translate(shadowOffset.X, shadowOffset.Y);
        canvas.Fill(Silhouette(canvas, emblem), IconPalette.Shadow);
        canvas.Restore();
        canvas.Fill(Silhouette(canvas, emblem).Rim(EdgeWidth), IconPalette.Edge);
        emblem(new EmblemPen(canvas, null));
    }

    private static Outline Silhouette(RasterCanvas canvas, Action<EmblemPen> emblem)
    {
        var outline = new Outline();
        emblem(new EmblemPen(canvas, outline));
        return outline;
    }

    public void Fill(VectorPath path, Paint paint)
    {
        if (silhouette == null) canvas.Fill(path, paint);
        else Gather(new Outline().AddFill(path, canvas.transform));
    }

    public void Stroke(VectorPath path, float width, Paint paint, LineCap cap = LineCap.Round)
    {
        if (silhouette == null) canvas.Stroke(path, width, paint, cap);
        else Gather(new Outline().AddStroke(path, canvas.transform, width, cap));
    }

    /// <summary>Adds the pieces all wound one way, so that where shapes drawn in opposite directions overlap no hole opens.</summary>
    private void Gather(Outline piece)
    {
        foreach (var polygon in piece.Polygons)
        {
            if (SignedArea(polygon) < 0) Array.Reverse(polygon);
            silhouette!.Polygons.Add(polygon);
        }
    }

    private static float SignedArea(Vector2[] polygon)
    {
        var sum = 0f;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
            sum += polygon[j].X * polygon[i].Y - polygon[i].X * polygon[j].Y;
        return sum / 2;
    }

    public void Save() => canvas.Save();

    public void Restore() => canvas.Restore();

    public void Translate(float x, float y) => canvas.Translate(x, y);

    public void Scale(float s) => canvas.Scale(s);

    /// <summary>Turns by <paramref name="radians"/>, clockwise on screen, about a local point.</summary>
    public void Rotate(float radians, float cx, float cy) => canvas.Rotate(radians, cx, cy);
}
