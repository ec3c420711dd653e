namespace Engine.Collision;

/// <summary>Ray casts against the active, enabled box colliders.</summary>
public static class Physics
{
    /// <summary>Layer mask that takes every layer.</summary>
    public const int AllLayers = ~0;

    private static readonly List<BoxCollider> colliders = new();

    /// <summary>The nearest hit within <paramref name="maxDistance"/> world units on the layers of <paramref name="layerMask"/>.</summary>
    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        hit = default;
        var found = false;
        var direction = System.Numerics.Vector3.Normalize(ray.direction);
        var normalized = ray with { direction = direction };
        foreach (var c in colliders)
        {
            if ((layerMask & (1 << c.gameObject.layer)) == 0) continue;
            if (c.Intersect(normalized) is not { } d || d > maxDistance) continue;
            if (found && d >= hit.distance) continue;
            hit = new RaycastHit(c, normalized.GetPoint(d), d);
            found = true;
        }
        return found;
    }

    internal static void Add(BoxCollider c) => colliders.Add(c);
    internal static void Remove(BoxCollider c) => colliders.Remove(c);
    internal static void Reset() => colliders.Clear();
}
