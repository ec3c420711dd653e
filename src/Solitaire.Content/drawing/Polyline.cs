using System.Numerics;

namespace Solitaire.Drawing;

/// <summary>A flattened sub-path in canvas pixels.</summary>
internal readonly record struct Polyline(Vector2[] points, bool closed);
