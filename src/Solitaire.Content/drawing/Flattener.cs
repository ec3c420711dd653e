/*
 * Walks a path's commands and collects points until a sub-path ends, when Flush turns them into a
 * polyline. Points are transformed before curves are split, so the number of segments follows the
 * size on the canvas, not in the path's own units. Quad and Cubic add their points to the shared
 * list and return the new pen position.
 */
using System.Numerics;

namespace Solitaire.Content.Drawing;

/// <summary>Turns a path into polylines in canvas pixels, curves split finely enough to stay within a fifth of a pixel.</summary>
internal static class Flattener
{
    private const float Tolerance = 0.2f;

    public static List<Polyline> Flatten(VectorPath path, Matrix3x2 transform)
    {
        var result = new List<Polyline>();
        var points = new List<Vector2>();
        var last = Vector2.Zero;
        foreach (var command in path.Commands)
        {
            switch (command.verb)
            {
                case PathCommand.Verb.Move:
                    // A move ends the sub-path before it, which stays open because no Close came
                    // first.
                    Flush(result, points, false);
                    last = Vector2.Transform(command.a, transform);
                    points.Add(last);
                    break;
                case PathCommand.Verb.Line:
                    last = Vector2.Transform(command.a, transform);
                    points.Add(last);
                    break;
                case PathCommand.Verb.Quad:
                    last = Quad(points, last, Vector2.Transform(command.a, transform), Vector2.Transform(command.b, transform));
                    break;
                case PathCommand.Verb.Cubic:
                    last = Cubic(points, last, Vector2.Transform(command.a, transform), Vector2.Transform(command.b, transform),
                        Vector2.Transform(command.c, transform));
                    break;
                case PathCommand.Verb.Close:
                    Flush(result, points, true);
                    break;
            }
        }
        // Emits a last sub-path left open; after a Close the list is empty and this adds nothing.
        Flush(result, points, false);
        return result;
    }

    private static Vector2 Quad(List<Vector2> points, Vector2 p0, Vector2 p1, Vector2 p2)
    {
        // Zero when the control point is midway between the ends; the segment count grows with the
        // square root of this length. A bend of 40 pixels gives √(40 / 1.6) = 5 segments.
        var bend = (p0 - 2 * p1 + p2).Length();
        var n = Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(bend / (8 * Tolerance))), 1, 200);
        // Starts at 1 because the preceding command already added p0.
        for (var i = 1; i <= n; i++)
        {
            var t = (float)i / n;
            var u = 1 - t;
            points.Add(u * u * p0 + 2 * u * t * p1 + t * t * p2);
        }
        return p2;
    }

    private static Vector2 Cubic(List<Vector2> points, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3)
    {
        // The larger second difference bounds the curvature: n equal steps stray at most 3 · bend
        // / (4n²) from the curve. A bend of 60 gives √(180 / 0.8) = 15 segments.
        var bend = Math.Max((p0 - 2 * p1 + p2).Length(), (p1 - 2 * p2 + p3).Length());
        var n = Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(3 * bend / (4 * Tolerance))), 1, 300);
        for (var i = 1; i <= n; i++)
        {
            var t = (float)i / n;
            var u = 1 - t;
            points.Add(u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3);
        }
        return p3;
    }

    private static void Flush(List<Polyline> result, List<Vector2> points, bool closed)
    {
        // Drops points within a thousandth of a pixel of the last one kept, since such tiny
        // segments have no dependable direction. A lone point survives as a one-point polyline.
        var kept = new List<Vector2>(points.Count);
        foreach (var p in points)
            if (kept.Count == 0 || Vector2.DistanceSquared(kept[^1], p) > 1e-6f) kept.Add(p);
        // The closed flag already implies the edge back to the start, so a repeated start point is
        // removed.
        if (closed && kept.Count > 1 && Vector2.DistanceSquared(kept[0], kept[^1]) <= 1e-6f) kept.RemoveAt(kept.Count - 1);
        if (kept.Count > 0) result.Add(new Polyline(kept.ToArray(), closed));
        points.Clear();
    }
}
