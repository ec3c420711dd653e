namespace Engine.Assets;

/// <summary>Resources by path ("DeckTextures/3/Hearts/Q"), made by registered providers on first load and kept.</summary>
public static class Resources
{
    private static readonly List<IResourceProvider> providers = new();
    private static readonly Dictionary<string, object> cache = new(StringComparer.Ordinal);

    public static void Register(IResourceProvider provider) => providers.Add(provider);

    /// <summary>The resource at <paramref name="path"/> as a <typeparamref name="T"/>, or null when no provider has it.</summary>
    public static T? Load<T>(string path) where T : class
    {
        if (!cache.TryGetValue(path, out var asset))
        {
            asset = Make(path);
            if (asset != null) cache[path] = asset;
        }
        return asset as T;
    }

    /// <summary>Forgets cached resources so that memory can be reclaimed; the next load makes them again.</summary>
    public static void UnloadUnusedAssets() => cache.Clear();

    internal static void Reset()
    {
        providers.Clear();
        cache.Clear();
    }

    private static object? Make(string path)
    {
        foreach (var provider in providers)
            if (provider.Load(path) is { } made) return made;
        return null;
    }
}
