using Engine.Rendering;

namespace Engine.Raylib;

/// <summary>
/// A renderer queued for the 3D view, its index being its place in <see cref="RenderRegistry.All"/>. Opaque ones
/// sort before transparent ones; within each, far to near, then by sorting order, then by queue order.
/// </summary>
internal readonly record struct DrawItem(Renderer renderer, bool transparent, float depth, int index) : IComparable<DrawItem>
{
    public int CompareTo(DrawItem other)
    {
        if (transparent != other.transparent) return transparent ? 1 : -1;
        var byDepth = other.depth.CompareTo(depth);
        if (byDepth != 0) return byDepth;
        var byOrder = renderer.sortingOrder.CompareTo(other.renderer.sortingOrder);
        return byOrder != 0 ? byOrder : index.CompareTo(other.index);
    }
}
