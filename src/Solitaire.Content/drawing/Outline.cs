using System.Numerics;

namespace Solitaire.Content.Drawing;

/// <summary>Polygons in canvas pixels gathered from fills and strokes, to be filled at once so that overlaps blend as one shape.</summary>
public sealed class Outline
{
    internal List<Vector2[]> Polygons { get; } = new();

    public Outline AddFill(VectorPath path, Matrix3x2 transform)
    {
        foreach (var line in Flattener.Flatten(path, transform))
            if (line.points.Length > 2) Polygons.Add(line.points);
        return this;
    }

    /// <summary>A stroke <paramref name="width"/> local units wide, scaled by the transform's mean scale.</summary>
    public Outline AddStroke(VectorPath path, Matrix3x2 transform, float width, LineCap cap = LineCap.Round)
    {
        var half = width * MeanScale(transform) / 2;
        foreach (var line in Flattener.Flatten(path, transform)) Stroker.Stroke(line, half, cap, Polygons);
        return this;
    }

    /// <summary>A broad-pen stroke: a flat nib <paramref name="width"/> long held at <paramref name="angle"/>, plus a hairline so that no part vanishes.</summary>
    public Outline AddPenStroke(VectorPath path, Matrix3x2 transform, float width, float angle, float hairline)
    {
        var (s, c) = MathF.SinCos(angle);
        var nib = Vector2.TransformNormal(new Vector2(c, -s) * width / 2, transform);
        var half = hairline * MeanScale(transform) / 2;
        foreach (var line in Flattener.Flatten(path, transform))
        {
            Stroker.Sweep(line, nib, Polygons);
            if (half > 0) Stroker.Stroke(line, half, LineCap.Butt, Polygons);
        }
        return this;
    }

    /// <summary>The band <paramref name="width"/> pixels wide around the edges of this outline, for halos and rims.</summary>
    public Outline Rim(float width)
    {
        var rim = new Outline();
        foreach (var polygon in Polygons) Stroker.Stroke(new Polyline(polygon, true), width / 2, LineCap.Butt, rim.Polygons);
        return rim;
    }

    internal static float MeanScale(Matrix3x2 t) => MathF.Sqrt(MathF.Abs(t.GetDeterminant()));
}
