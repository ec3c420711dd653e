using System.Numerics;
using Engine.App;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>Conversions between canvas space (units, y up), an element's 2D affine and screen pixels (y down).</summary>
internal static class UIGeometry
{
    /// <summary>The affine that a 3D pose gives points of the z = 0 plane, seen straight on.</summary>
    public static Matrix3x2 Project(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    public static Matrix3x2 CanvasToScreen(float scaleFactor) => new(scaleFactor, 0, 0, -scaleFactor, 0, Screen.height);

    /// <summary>The axis-aligned box around a rect's four corners once mapped by <paramref name="m"/>.</summary>
    public static Rect Bounds(in Matrix3x2 m, Rect r)
    {
        var a = Vector2.Transform(new Vector2(r.xMin, r.yMin), m);
        var b = Vector2.Transform(new Vector2(r.xMin, r.yMax), m);
        var c = Vector2.Transform(new Vector2(r.xMax, r.yMax), m);
        var d = Vector2.Transform(new Vector2(r.xMax, r.yMin), m);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return Rect.MinMax(min.X, min.Y, max.X, max.Y);
    }

    /// <summary>Whether a screen point falls inside the local rect; a degenerate (edge-on) element holds nothing.</summary>
    public static bool Contains(in Matrix3x2 toScreen, Rect r, Vector2 screenPoint) =>
        Matrix3x2.Invert(toScreen, out var inverse) && r.Contains(Vector2.Transform(screenPoint, inverse));

    /// <summary>Pixels per unit along the element's vertical axis on screen.</summary>
    public static float VerticalScale(in Matrix3x2 toScreen) => new Vector2(toScreen.M21, toScreen.M22).Length();
}
