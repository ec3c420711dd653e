using Engine.Core;
using Engine.Rendering;

namespace Solitaire.Content.Tables;

/// <summary>
/// The generated tables by content index: each one's background template, light template, screen effects and the
/// colour of the empty-pile outlines. A table's surface texture is made on first use and kept.
/// </summary>
public static class TableLibrary
{
    private static readonly Lazy<Texture2D>[] surfaces = TableStyles.All
        .Select((style, index) => new Lazy<Texture2D>(() => SurfaceBaker.Bake(style.surface, $"table {index} {style.name}")))
        .ToArray();

    private const int ThumbnailSize = 256;
    private static readonly Lazy<Texture2D>[] thumbnails = TableStyles.All
        .Select((style, index) => new Lazy<Texture2D>(() => SurfaceBaker.Bake(style.surface, $"table {index} {style.name} small", ThumbnailSize)))
        .ToArray();

    public static int Count => TableStyles.All.Length;

    public static Texture2D SurfaceTexture(int index) => surfaces[index].Value;

    /// <summary>A small picture of the surface, for lists that show every table at once.</summary>
    public static Texture2D SurfaceThumbnail(int index) => thumbnails[index].Value;

    public static Prefab Background(int index)
    {
        var style = TableStyles.All[index];
        return new Prefab(style.name, parent => TableBuilder.Background(style, SurfaceTexture(index), parent));
    }

    public static Prefab Light(int index)
    {
        var style = TableStyles.All[index];
        return new Prefab($"{style.name} lights", parent => TableBuilder.Lights(style, parent));
    }

    /// <summary>A fresh profile each call, since the game switches the depth-of-field blur on the one it holds.</summary>
    public static PostProcessProfile PostProcess(int index)
    {
        var style = TableStyles.All[index];
        return new PostProcessProfile { name = style.name, colorFilter = style.colorFilter, vignette = style.vignette };
    }

    public static Color MarkerColor(int index) => TableStyles.All[index].marker;
}
