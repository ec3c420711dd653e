namespace Engine.Rendering;

/// <summary>One face of a renderer as it shows: its shape (mesh or sprite), texture pixels and tint.</summary>
public readonly record struct RendererLook(object? shape, Texture2D? texture, int textureVersion, Color color)
{
    public static RendererLook Of(object? shape, Texture2D? texture, Color color) => new(shape, texture, texture?.version ?? 0, color);
}
