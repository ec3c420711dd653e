/*
 * Builds canvases and elements for the UI tests and measures what the draw list holds. NewElement
 * creates an object under a parent and sets its rect, and Add puts a component on top of that.
 * Bounds and Area both read a command's slice of the shared UIDrawList through Vertices, so the
 * list has to be built before they are called.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>Small UI fixtures: a canvas and centre-anchored elements placed in canvas units.</summary>
internal static class Ui
{
    public static Canvas NewCanvas(int sortingOrder = 0)
    {
        var canvas = GameObject.CreateUI("Canvas").AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>
    /// The size is written to sizeDelta, which equals the rect's size only while the anchors
    /// coincide; a test that spreads them afterwards gives the same numbers another meaning.
    /// </summary>
    public static RectTransform NewElement(Transform parent, string name, Vector2 position, Vector2 size)
    {
        var rt = GameObject.CreateUI(name, parent).rectTransform;
        rt.anchoredPosition = position;
        rt.sizeDelta = size;
        return rt;
    }

    public static T Add<T>(Transform parent, string name, Vector2 position, Vector2 size) where T : Component, new() =>
        NewElement(parent, name, position, size).gameObject.AddComponent<T>();

    /// <summary>The screen-aligned box around a draw command's vertices.</summary>
    public static Rect Bounds(UIDrawCommand command)
    {
        // Starting from the opposite extremes lets the first vertex set both corners. A command
        // with no vertices would leave them there.
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var v in Vertices(command))
        {
            min = Vector2.Min(min, v.position);
            max = Vector2.Max(max, v.position);
        }
        return Rect.MinMax(min.X, min.Y, max.X, max.Y);
    }

    /// <summary>Screen area the command's triangles cover, in square pixels.</summary>
    public static float Area(UIDrawCommand command)
    {
        var vs = Vertices(command).ToArray();
        var area = 0f;
        // Each three vertices form one triangle, so the count must be a multiple of three. Half
        // the cross product of two edges is its area: (10, 0) and (0, 4) give 20. The absolute
        // value makes the winding irrelevant, and overlapping triangles count twice.
        for (var i = 0; i < vs.Length; i += 3)
        {
            var u = vs[i + 1].position - vs[i].position;
            var w = vs[i + 2].position - vs[i].position;
            area += MathF.Abs(u.X * w.Y - u.Y * w.X) / 2;
        }
        return area;
    }

    /// <summary>
    /// The list is read as the result is enumerated, so enumerate it before the next build.
    /// </summary>
    public static IEnumerable<UIVertex> Vertices(UIDrawCommand command)
    {
        for (var i = 0; i < command.vertexCount; i++) yield return UIDrawList.vertices[command.firstVertex + i];
    }

    public static void AssertNear(float expected, float actual, float tolerance = 0.01f) =>
        Assert.True(MathF.Abs(expected - actual) <= tolerance, $"Expected {expected}, got {actual}.");

    public static void AssertNear(Rect expected, Rect actual, float tolerance = 0.01f)
    {
        // Compares the four edges, so a rect of the right size in the wrong place fails too.
        var ok = MathF.Abs(expected.xMin - actual.xMin) <= tolerance && MathF.Abs(expected.yMin - actual.yMin) <= tolerance
            && MathF.Abs(expected.xMax - actual.xMax) <= tolerance && MathF.Abs(expected.yMax - actual.yMax) <= tolerance;
        Assert.True(ok, $"Expected {expected}, got {actual}.");
    }
}
