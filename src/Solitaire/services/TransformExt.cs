using Engine.Core;

namespace Solitaire.Services;

public static class TransformExt
{
    /// <summary>
    /// The first descendant named <paramref name="name"/>, depth first: each child in order, then that child's own
    /// descendants before its next sibling; null when none is.
    /// </summary>
    public static Transform? FindChildRecursive(this Transform trm, string name)
    {
        foreach (var child in trm.Children)
        {
            if (child.name == name) return child;
            if (child.childCount > 0 && child.FindChildRecursive(name) is { } found) return found;
        }
        return null;
    }
}
