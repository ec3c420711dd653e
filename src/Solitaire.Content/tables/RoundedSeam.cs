using System.Numerics;

namespace Solitaire.Content.Tables;

/// <summary>The outline of a rounded rectangle (y downwards) walked by distance, clockwise from the start of the top edge.</summary>
internal readonly struct RoundedSeam(float left, float top, float right, float bottom, float radius)
{
    private float width => right - left - 2 * radius;
    private float height => bottom - top - 2 * radius;
    private float arc => MathF.PI / 2 * radius;

    public float length => 2 * (width + height) + 4 * arc;

    /// <summary>The point at distance <paramref name="s"/> along the outline and the unit direction of travel there; the outline closes at <see cref="length"/>.</summary>
    public (Vector2 point, Vector2 tangent) At(float s)
    {
        var corners = new[]
        {
            new Vector2(right - radius, top + radius), new Vector2(right - radius, bottom - radius),
            new Vector2(left + radius, bottom - radius), new Vector2(left + radius, top + radius),
        };
        var starts = new[]
        {
            new Vector2(left + radius, top), new Vector2(right, top + radius),
            new Vector2(right - radius, bottom), new Vector2(left, bottom - radius),
        };
        var directions = new[] { Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY };
        for (var side = 0; side < 4; side++)
        {
            var straight = side % 2 == 0 ? width : height;
            if (s <= straight) return (starts[side] + directions[side] * s, directions[side]);
            s -= straight;
            if (s <= arc)
            {
                var angle = (side - 1) * MathF.PI / 2 + s / radius;
                var (sin, cos) = MathF.SinCos(angle);
                return (corners[side] + radius * new Vector2(cos, sin), new Vector2(-sin, cos));
            }
            s -= arc;
        }
        return (starts[0], directions[0]);
    }
}
