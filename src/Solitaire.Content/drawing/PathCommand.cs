using System.Numerics;

namespace Solitaire.Content.Drawing;

/// <summary>One step of a <see cref="VectorPath"/>; unused points are zero.</summary>
internal readonly record struct PathCommand(PathCommand.Verb verb, Vector2 a, Vector2 b = default, Vector2 c = default)
{
    internal enum Verb
    {
        Move,
        Line,
        Quad,
        Cubic,
        Close,
    }
}
