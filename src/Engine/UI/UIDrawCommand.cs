using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// One step of drawing the UI, in order. Triangles: <see cref="vertexCount"/> vertices from <see cref="firstVertex"/>
/// of the list's vertices, three per triangle, textured with <see cref="texture"/> (none: plain colour).
/// Text: one line at <see cref="position"/> (its top-left, screen pixels) at <see cref="fontSize"/> pixels.
/// Both are clipped to <see cref="clip"/> (screen pixels) when <see cref="clipped"/>.
/// </summary>
public readonly record struct UIDrawCommand(
    UIDrawKind kind,
    Texture2D? texture,
    int firstVertex,
    int vertexCount,
    string? text,
    Vector2 position,
    float fontSize,
    Color color,
    bool clipped,
    Rect clip)
{
    /// <summary>Text only: the weight to draw the line in.</summary>
    public FontStyle fontStyle { get; init; }
}
