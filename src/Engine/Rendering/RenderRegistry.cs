namespace Engine.Rendering;

/// <summary>The renderers that are active and enabled, in the order they were enabled.</summary>
public static class RenderRegistry
{
    private static readonly List<Renderer> renderers = new();

    public static IReadOnlyList<Renderer> All => renderers;

    internal static void Add(Renderer r) => renderers.Add(r);
    internal static void Remove(Renderer r) => renderers.Remove(r);
    internal static void Reset() => renderers.Clear();
}
