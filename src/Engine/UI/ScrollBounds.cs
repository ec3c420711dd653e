using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>A scroll view's content box and viewport rect, both in the viewport's local units.</summary>
internal readonly struct ScrollBounds
{
    private readonly Rect view;
    private readonly Rect content;
    private readonly Matrix3x2 viewToContentParent;

    private ScrollBounds(Rect view, Rect content, Matrix3x2 viewToContentParent)
    {
        this.view = view;
        this.content = content;
        this.viewToContentParent = viewToContentParent;
    }

    public static bool Measure(ScrollRect scroll, out ScrollBounds bounds)
    {
        bounds = default;
        if (scroll.content == null) return false;
        scroll.viewRect.Resolve(out var viewWorld, out var view, out _);
        scroll.content.Resolve(out var contentWorld, out var contentRect, out _);
        var parentWorld = Matrix4x4.Identity;
        if (scroll.content.parent is RectTransform p) p.Resolve(out parentWorld, out _, out _);
        var viewAffine = UIGeometry.Project(viewWorld);
        if (!Matrix3x2.Invert(viewAffine, out var worldToView)) return false;
        if (!Matrix3x2.Invert(UIGeometry.Project(parentWorld), out var worldToParent)) return false;
        var box = UIGeometry.Bounds(UIGeometry.Project(contentWorld) * worldToView, contentRect);
        bounds = new ScrollBounds(view, box, viewAffine * worldToParent);
        return true;
    }

    /// <summary>How much larger the content is than the view along an axis (negative when smaller).</summary>
    public float Overflow(int axis) => axis == 0 ? content.width - view.width : content.height - view.height;
    public float ViewMin(int axis) => axis == 0 ? view.xMin : view.yMin;
    public float ContentMin(int axis) => axis == 0 ? content.xMin : content.yMin;

    /// <summary>A movement in viewport units as a change of the content's anchored position.</summary>
    public Vector2 ToContentParent(Vector2 viewDelta) => Vector2.TransformNormal(viewDelta, viewToContentParent);
}
