/*
 * Stores a line's points and style, and hands the points out in world space whichever space they
 * were given in. Set positionCount before SetPosition, or replace all points at once with
 * SetPositions.
 */
using System.Numerics;

namespace Engine.Rendering;

/// <summary>A polyline of constant width (world units × <see cref="widthMultiplier"/>) whose colour runs from start to end.</summary>
public sealed class LineRenderer : Renderer
{
    private Vector3[] points = Array.Empty<Vector3>();

    public bool useWorldSpace { get; set; } = true;
    public bool loop { get; set; }
    public float startWidth { get; set; } = 0.1f;
    public float endWidth { get; set; } = 0.1f;
    public float widthMultiplier { get; set; } = 1f;
    public Color startColor { get; set; } = Color.white;
    public Color endColor { get; set; } = Color.white;

    public int positionCount
    {
        get => points.Length;
        // Resizing keeps the existing points that fit and fills new slots with the zero vector; a
        // negative count becomes 0.
        set => Array.Resize(ref points, Math.Max(0, value));
    }

    public void SetPosition(int index, Vector3 p) => points[index] = p;
    public Vector3 GetPosition(int index) => points[index];

    public void SetPositions(IReadOnlyList<Vector3> ps)
    {
        // Copied, so later edits to the caller's list do not move the line.
        points = ps.ToArray();
    }

    /// <summary>The points in world space.</summary>
    public Vector3[] WorldPositions()
    {
        // A clone keeps callers from changing the stored points through the result.
        if (useWorldSpace) return (Vector3[])points.Clone();
        var m = transform.localToWorldMatrix;
        return points.Select(p => Vector3.Transform(p, m)).ToArray();
    }
}
