using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// A UI transform: a rectangle placed by anchors (fractions of the parent's rect), a pivot and an offset, in canvas units.
/// <see cref="anchoredPosition"/> is the stored truth; <see cref="localPosition"/> is derived from it and the parent's
/// current rect, so anchored elements stay put when the screen's aspect changes. World positions are canvas space.
/// </summary>
public sealed class RectTransform : Transform
{
    private Vector2 anchorMinValue = new(0.5f, 0.5f);
    private Vector2 anchorMaxValue = new(0.5f, 0.5f);
    private Vector2 pivotValue = new(0.5f, 0.5f);
    private Vector2 anchoredPositionValue;
    private Vector2 sizeDeltaValue = new(100, 100);
    private float localZ;

    internal RectTransform(GameObject owner)
        : base(owner)
    {
    }

    public enum Axis
    {
        Horizontal,
        Vertical,
    }

    public Vector2 anchorMin { get => anchorMinValue; set { anchorMinValue = value; Changed(); } }
    public Vector2 anchorMax { get => anchorMaxValue; set { anchorMaxValue = value; Changed(); } }
    public Vector2 pivot { get => pivotValue; set { pivotValue = value; Changed(); } }
    public Vector2 anchoredPosition { get => anchoredPositionValue; set { anchoredPositionValue = value; Changed(); } }
    public Vector2 sizeDelta { get => sizeDeltaValue; set { sizeDeltaValue = value; Changed(); } }

    /// <summary>The lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 offsetMin
    {
        get => anchoredPositionValue - sizeDeltaValue * pivotValue;
        set
        {
            var d = value - offsetMin;
            sizeDeltaValue -= d;
            anchoredPosition = anchoredPositionValue + d * (Vector2.One - pivotValue);
        }
    }

    /// <summary>The upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 offsetMax
    {
        get => anchoredPositionValue + sizeDeltaValue * (Vector2.One - pivotValue);
        set
        {
            var d = value - offsetMax;
            sizeDeltaValue += d;
            anchoredPosition = anchoredPositionValue + d * pivotValue;
        }
    }

    /// <summary>The rectangle in local units, relative to the pivot.</summary>
    public Rect rect
    {
        get
        {
            Layout(ParentRect(), out _, out var r);
            return r;
        }
    }

    public override Vector3 localPosition
    {
        get
        {
            Layout(ParentRect(), out var xy, out _);
            return new Vector3(xy, localZ);
        }
        set
        {
            localZ = value.Z;
            if (!IsCanvasRoot)
            {
                Layout(ParentRect(), out var xy, out _);
                anchoredPositionValue += new Vector2(value.X, value.Y) - xy;
            }
            Changed();
        }
    }

    public override Vector3 position
    {
        get
        {
            Resolve(out var world, out _, out _);
            return world.Translation;
        }
        set
        {
            if (parent is RectTransform p)
            {
                p.Resolve(out var parentWorld, out _, out _);
                localPosition = Vector3.Transform(value, Invert(parentWorld));
            }
            else
            {
                localPosition = value;
            }
        }
    }

    /// <summary>A canvas on the top UI object covers the screen; further down, a canvas is an ordinary rect.</summary>
    internal bool IsCanvasRoot => parent is not RectTransform && gameObject.GetComponent<Canvas>() != null;

    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        var parentSize = ParentRect().size;
        var d = sizeDeltaValue;
        if (axis == Axis.Horizontal) d.X = size - parentSize.X * (anchorMaxValue.X - anchorMinValue.X);
        else d.Y = size - parentSize.Y * (anchorMaxValue.Y - anchorMinValue.Y);
        sizeDelta = d;
    }

    /// <summary>Fills four corners in canvas space: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Vector3[] fourCorners)
    {
        if (fourCorners.Length < 4) throw new ArgumentException("Room for four corners is needed.", nameof(fourCorners));
        Resolve(out var world, out var r, out _);
        fourCorners[0] = Vector3.Transform(new Vector3(r.xMin, r.yMin, 0), world);
        fourCorners[1] = Vector3.Transform(new Vector3(r.xMin, r.yMax, 0), world);
        fourCorners[2] = Vector3.Transform(new Vector3(r.xMax, r.yMax, 0), world);
        fourCorners[3] = Vector3.Transform(new Vector3(r.xMax, r.yMin, 0), world);
    }

    /// <summary>Places this rect inside a parent rect: the pivot's local position and the rect around it.</summary>
    internal void Layout(Rect parentRect, out Vector2 local, out Rect r)
    {
        if (IsCanvasRoot)
        {
            var screen = gameObject.GetComponent<Canvas>()!.size;
            local = pivotValue * screen;
            r = new Rect(-local.X, -local.Y, screen.X, screen.Y);
            return;
        }
        var span = anchorMaxValue - anchorMinValue;
        var size = parentRect.size * span + sizeDeltaValue;
        var anchorPoint = new Vector2(parentRect.x, parentRect.y) + parentRect.size * (anchorMinValue + span * pivotValue);
        local = anchorPoint + anchoredPositionValue;
        r = new Rect(-pivotValue.X * size.X, -pivotValue.Y * size.Y, size.X, size.Y);
    }

    internal Matrix4x4 LocalMatrixAt(Vector2 local) =>
        Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation) * Matrix4x4.CreateTranslation(local.X, local.Y, localZ);

    /// <summary>Canvas-space matrix, local rect and the root's canvas, resolved from the top of the UI tree down.</summary>
    internal void Resolve(out Matrix4x4 world, out Rect r, out Canvas? root)
    {
        Rect parentRect = default;
        var parentWorld = Matrix4x4.Identity;
        root = parent is RectTransform ? null : gameObject.GetComponent<Canvas>();
        if (parent is RectTransform p) p.Resolve(out parentWorld, out parentRect, out root);
        Layout(parentRect, out var local, out r);
        world = LocalMatrixAt(local) * parentWorld;
    }

    /// <summary>From this rect's local units to screen pixels (origin top-left).</summary>
    internal Matrix3x2 LocalToScreen(out Rect r)
    {
        Resolve(out var world, out r, out var root);
        return UIGeometry.Project(world) * UIGeometry.CanvasToScreen(root?.scaleFactor ?? 1f);
    }

    internal float CanvasScaleFactor()
    {
        Resolve(out _, out _, out var root);
        return root?.scaleFactor ?? 1f;
    }

    private Rect ParentRect() => parent is RectTransform p ? p.rect : default;

    private static Matrix4x4 Invert(Matrix4x4 m) => Matrix4x4.Invert(m, out var inverse) ? inverse : Matrix4x4.Identity;
}
