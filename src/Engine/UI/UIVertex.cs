using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>A vertex of the UI draw list: screen pixels (origin top-left), texture coordinates (v = 0 at the top), colour.</summary>
public readonly record struct UIVertex(Vector2 position, Vector2 uv, Color color);
