/*
 * Turns a TableStyle into scene objects under one root per call: Background lays the tile grid and
 * then the trim, Lights places the light sprites. TableLibrary calls both from the prefabs it
 * makes, and neither needs the other to have run. The tiles of a table show the same surface
 * texture on one shared mesh, while trim and lights are tinted sprites taken from TrimMasks and
 * LightTextures.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Solitaire.Content.Tables;

/// <summary>
/// Builds a table's objects. The surface is a grid of seamless tiles at local z 0; trim and lights lie just in front of it
/// (towards the viewer), so both holders can sit on the table plane.
/// </summary>
internal static class TableBuilder
{
    public const float TileSize = 16;
    public const int Columns = 8;
    public const int Rows = 6;
    private const float TrimDepth = -0.01f;
    private const float LightDepth = -0.02f;
    /// <summary>
    /// Each further light moves this much nearer the viewer, so overlapping lights don't share a
    /// depth: the first lies at -0.02, the second at -0.022.
    /// </summary>
    private const float LightStep = -0.002f;

    private static readonly Mesh tile = Mesh.Quad(TileSize, TileSize, "Table tile");

    public static GameObject Background(TableStyle style, Texture2D surface, Transform? parent)
    {
        var root = new GameObject(style.name, parent);
        for (var row = 0; row < Rows; row++)
            for (var column = 0; column < Columns; column++)
                Tile(root.transform, surface, column, row);
        for (var i = 0; i < style.trim.Length; i++) Trim(root.transform, style.trim[i], i);
        return root;
    }

    public static GameObject Lights(TableStyle style, Transform? parent)
    {
        var root = new GameObject($"{style.name} lights", parent);
        for (var i = 0; i < style.lights.Length; i++) Light(root.transform, style.lights[i], i);
        return root;
    }

    private static void Tile(Transform parent, Texture2D surface, int column, int row)
    {
        var go = new GameObject($"Tile {column} {row}", parent);
        // Subtracting half the index range centres the grid on the parent: tile centres run from
        // -56 to 56 across and -40 to 40 up, so the surface covers 128 by 96 units.
        go.transform.localPosition = new Vector3((column - (Columns - 1) / 2f) * TileSize, (row - (Rows - 1) / 2f) * TileSize, 0);
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.mesh = tile;
        renderer.material = new Material(surface);
        renderer.isStatic = true;
    }

    private static void Trim(Transform parent, TrimLayer layer, int order)
    {
        var go = new GameObject($"Trim {layer.kind}", parent);
        go.transform.localPosition = new Vector3(TrimMasks.Centre, TrimDepth);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.sprite = TrimMasks.Get(layer.kind);
        renderer.color = layer.color;
        renderer.sortingOrder = order;
        renderer.isStatic = true;
    }

    private static void Light(Transform parent, LightSpot spot, int order)
    {
        var go = new GameObject($"Light {spot.kind}", parent);
        go.transform.localPosition = new Vector3(spot.centre, LightDepth + order * LightStep);
        // A Shade is stretched by ShadeReach here, so the size in its style is not the final
        // scale, as it is for the other kinds.
        go.transform.localScale = new Vector3(spot.kind == LightKind.Shade ? spot.size * LightTextures.ShadeReach : spot.size, 1);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.sprite = LightTextures.Get(spot.kind);
        renderer.color = spot.color;
        renderer.sortingOrder = order;
        renderer.isStatic = true;
    }
}
