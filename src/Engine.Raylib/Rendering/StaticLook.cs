namespace Engine.Raylib;

/// <summary>One face of a static renderer as it was drawn: its shape (mesh or sprite), texture pixels and tint.</summary>
internal readonly record struct StaticLook(object? shape, Texture2D? texture, int textureVersion, Color color)
{
    public static StaticLook Of(object? shape, Texture2D? texture, Color color) => new(shape, texture, texture?.version ?? 0, color);
}
