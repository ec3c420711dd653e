/*
 * Walks the canvases in draw order, gathering the graphics that contain the point into the
 * caller's list, then reverses that list.
 */
using System.Numerics;

namespace Engine.UI;

/// <summary>Finds the raycast-target graphics under a screen point, topmost first.</summary>
internal sealed class UIRaycaster : UIWalker
{
    private List<Graphic> hits = new();
    private Vector2 point;

    public void Cast(Vector2 screenPoint, List<Graphic> into)
    {
        into.Clear();
        hits = into;
        point = screenPoint;
        WalkCanvases();
        into.Reverse();
    }

    protected override bool Visit(in UINode node)
    {
        // Descendants inherit both states and can only tighten them, so failing here rules out the
        // whole subtree.
        if (!node.blocksRaycasts || (node.clipped && !node.clip.Contains(point))) return false;
        var graphic = UIQuery.Enabled<Graphic>(node.rectTransform.gameObject);
        if (graphic is { raycastTarget: true } && UIGeometry.Contains(node.toScreen, node.rect, point))
            hits.Add(graphic);
        return true;
    }
}
