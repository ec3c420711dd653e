using System.Numerics;
using Engine.Rendering;

namespace Engine.Raylib;

/// <summary>
/// A polyline as a strip of quads facing the camera. Each point gets one side offset along the average of its two
/// segments, so neighbouring quads share their edge and bends show no gaps. Width and colour run along the length.
/// </summary>
internal static class LineDrawer
{
    public static void Draw(LineRenderer line, Vector3 eye)
    {
        var n = line.positionCount;
        if (n < 2) return;
        var toWorld = line.useWorldSpace ? Matrix4x4.Identity : line.transform.localToWorldMatrix;
        var segments = line.loop ? n : n - 1;
        var total = Length(line, toWorld, segments);
        var walked = 0f;
        Rlgl.SetTexture(TextureCache.white.Id);
        Rlgl.Begin(DrawMode.Quads);
        for (var s = 0; s < segments; s++)
        {
            var a = Point(line, toWorld, s);
            var b = Point(line, toWorld, s + 1);
            var step = Vector3.Distance(a, b);
            Edge(line, toWorld, s, eye, Fraction(walked, total), flip: false);
            Edge(line, toWorld, s + 1, eye, Fraction(walked + step, total), flip: true);
            walked += step;
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>The two corners of the strip at point <paramref name="i"/>, in quad order.</summary>
    private static void Edge(LineRenderer line, Matrix4x4 toWorld, int i, Vector3 eye, float t, bool flip)
    {
        var p = Point(line, toWorld, i);
        var side = Side(line, toWorld, i, p, eye) * (Lerp(line.startWidth, line.endWidth, t) * line.widthMultiplier / 2);
        Color.Lerp(line.startColor, line.endColor, t).Apply();
        var (first, second) = flip ? (p + side, p - side) : (p - side, p + side);
        Rlgl.Vertex3f(first.X, first.Y, first.Z);
        Rlgl.Vertex3f(second.X, second.Y, second.Z);
    }

    private static Vector3 Side(LineRenderer line, Matrix4x4 toWorld, int i, Vector3 p, Vector3 eye)
    {
        var n = line.positionCount;
        var before = line.loop || i > 0 ? Point(line, toWorld, i - 1) : p;
        var after = line.loop || i < n - 1 ? Point(line, toWorld, i + 1) : p;
        var side = Vector3.Cross(after - before, eye - p);
        return side.LengthSquared() < 1e-12f ? Vector3.UnitY : Vector3.Normalize(side);
    }

    private static Vector3 Point(LineRenderer line, Matrix4x4 toWorld, int i)
    {
        var n = line.positionCount;
        return Vector3.Transform(line.GetPosition(((i % n) + n) % n), toWorld);
    }

    private static float Length(LineRenderer line, Matrix4x4 toWorld, int segments)
    {
        var total = 0f;
        for (var s = 0; s < segments; s++) total += Vector3.Distance(Point(line, toWorld, s), Point(line, toWorld, s + 1));
        return total;
    }

    private static float Fraction(float walked, float total) => total > 0 ? walked / total : 0;

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
