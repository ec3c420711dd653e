using System.Numerics;
using Engine.Rendering;

namespace Solitaire.Content.Tables;

/// <summary>One light sprite: where it lies on the table and how large (world units), tinted by <paramref name="color"/> with its alpha as the strength.</summary>
internal readonly record struct LightSpot(LightKind kind, Vector2 centre, Vector2 size, Color color);
