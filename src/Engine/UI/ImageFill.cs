using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Geometry of a partly filled image. Radial fills sweep in the rect's normalised square ([-1, 1] on both axes),
/// so that an eighth of a full turn reaches a corner whatever the aspect; the swept region is a fan of triangles
/// from the centre to the points where the sweep crosses the border, with a point at each corner passed.
/// </summary>
internal static class ImageFill
{
    /// <summary>The square's corners, in the order of the Radial90 origins.</summary>
    private static readonly Vector2[] corners = { new(-1, -1), new(-1, 1), new(1, 1), new(1, -1) };
    private static readonly Vector2[] radial180Edges = { new(0, -1), new(-1, 0), new(0, 1), new(1, 0) };
    private static readonly Vector2[] radial360Starts = { new(0, -1), new(1, 0), new(0, 1), new(-1, 0) };

    public static void Add(UIMeshBuilder mesh, Rect area, Rect uv, FillMethod method, int origin, bool clockwise, float amount)
    {
        if (amount <= 0) return;
        switch (method)
        {
            case FillMethod.Horizontal:
                var w = area.width * amount;
                mesh.AddQuad(new Rect(origin == 1 ? area.xMax - w : area.xMin, area.y, w, area.height), area, uv);
                break;
            case FillMethod.Vertical:
                var h = area.height * amount;
                mesh.AddQuad(new Rect(area.x, origin == 1 ? area.yMax - h : area.yMin, area.width, h), area, uv);
                break;
            default:
                Radial(mesh, area, uv, method, origin & 3, clockwise, amount);
                break;
        }
    }

    private static void Radial(UIMeshBuilder mesh, Rect area, Rect uv, FillMethod method, int origin, bool clockwise, float amount)
    {
        var (centre, start, turn) = Sweep(method, origin, clockwise);
        var sign = clockwise ? -1f : 1f;
        var sweep = turn * amount;
        Span<float> angles = stackalloc float[6];
        var count = 0;
        angles[count++] = 0;
        foreach (var corner in corners)
        {
            var a = AngleFrom(start, corner - centre, sign);
            if (a > 1e-5f && a < sweep - 1e-5f) angles[count++] = a;
        }
        angles[count++] = sweep;
        angles[..count].Sort();
        var c = ToLocal(centre, area);
        var previous = ToLocal(Border(centre, Rotate(start, sign * angles[0])), area);
        for (var i = 1; i < count; i++)
        {
            var next = ToLocal(Border(centre, Rotate(start, sign * angles[i])), area);
            mesh.AddTriangle(c, previous, next, area, uv);
            previous = next;
        }
    }

    /// <summary>The centre, the direction the sweep starts in, and the full sweep, for a radial method and origin.</summary>
    private static (Vector2 centre, Vector2 start, float turn) Sweep(FillMethod method, int origin, bool clockwise)
    {
        var sign = clockwise ? 1f : -1f;
        switch (method)
        {
            case FillMethod.Radial90:
                var corner = corners[origin];
                return (corner, Rotate(Vector2.Normalize(-corner), sign * MathF.PI / 4), MathF.PI / 2);
            case FillMethod.Radial180:
                var edge = radial180Edges[origin];
                return (edge, Rotate(-edge, sign * MathF.PI / 2), MathF.PI);
            default:
                return (Vector2.Zero, radial360Starts[origin], 2 * MathF.PI);
        }
    }

    /// <summary>The angle from <paramref name="from"/> to <paramref name="to"/> turning in the sweep's direction, in [0, 2π).</summary>
    private static float AngleFrom(Vector2 from, Vector2 to, float sign)
    {
        if (to.LengthSquared() < 1e-10f) return -1;
        var a = MathF.Atan2(sign * (from.X * to.Y - from.Y * to.X), Vector2.Dot(from, to));
        return a < 0 ? a + 2 * MathF.PI : a;
    }

    /// <summary>Where a ray from a point inside (or on the edge of) the normalised square leaves it.</summary>
    private static Vector2 Border(Vector2 from, Vector2 direction)
    {
        var t = float.MaxValue;
        Candidate(ref t, from.X, direction.X);
        Candidate(ref t, from.Y, direction.Y);
        return from + direction * t;
    }

    private static void Candidate(ref float t, float p, float d)
    {
        if (MathF.Abs(d) < 1e-6f) return;
        var s = ((d > 0 ? 1 : -1) - p) / d;
        if (s > 1e-5f && s < t) t = s;
    }

    private static Vector2 Rotate(Vector2 v, float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    private static Vector2 ToLocal(Vector2 n, Rect area) => area.center + n * area.size * 0.5f;
}
