using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Visits every active UI element in draw order: canvases by sorting order, then depth first in child order,
/// resolving layout, the 2D affine, CanvasGroup state and mask clips from the top down.
/// </summary>
internal abstract class UIWalker
{
    protected void WalkCanvases()
    {
        foreach (var canvas in Canvas.InDrawOrder())
        {
            var scale = canvas.scaleFactor;
            var toScreen = UIGeometry.CanvasToScreen(scale);
            var root = new UINode(canvas.rectTransform, Matrix4x4.Identity, default, toScreen, toScreen, scale, 1f, true, false, default);
            Walk(canvas.rectTransform, root);
            CanvasWalked(canvas);
        }
    }

    /// <summary>Called when every element of <paramref name="canvas"/> has been visited.</summary>
    protected virtual void CanvasWalked(Canvas canvas)
    {
    }

    /// <summary>Handles one element; answering false skips its children.</summary>
    protected abstract bool Visit(in UINode node);

    private void Walk(RectTransform rt, in UINode parent)
    {
        var go = rt.gameObject;
        if (!go.activeSelf) return;
        var node = Resolve(rt, parent);
        if (!Visit(node)) return;
        if (UIQuery.Enabled<RectMask2D>(go) != null) node = Clip(node);
        if (node.clipped && (node.clip.width <= 0 || node.clip.height <= 0)) return;
        var children = rt.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i] is RectTransform child) Walk(child, node);
    }

    private static UINode Resolve(RectTransform rt, in UINode parent)
    {
        rt.Layout(parent.rect, out var local, out var rect);
        var world = rt.LocalMatrixAt(local) * parent.world;
        var alpha = parent.alpha;
        var blocks = parent.blocksRaycasts;
        if (UIQuery.Enabled<CanvasGroup>(rt.gameObject) is { } group)
        {
            alpha *= group.alpha;
            blocks &= group.blocksRaycasts;
        }
        var toScreen = UIGeometry.Project(world) * parent.canvasToScreen;
        return parent with { rectTransform = rt, world = world, rect = rect, toScreen = toScreen, alpha = alpha, blocksRaycasts = blocks };
    }

    private static UINode Clip(in UINode node)
    {
        var bounds = UIGeometry.Bounds(node.toScreen, node.rect);
        return node with { clipped = true, clip = node.clipped ? node.clip.Intersect(bounds) : bounds };
    }
}
