using System.Numerics;

namespace Solitaire.Content.Drawing;

/// <summary>A flattened sub-path in canvas pixels.</summary>
internal readonly record struct Polyline(Vector2[] points, bool closed);
