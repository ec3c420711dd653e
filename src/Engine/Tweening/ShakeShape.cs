using System.Numerics;

namespace Engine.Tweening;

/// <summary>
/// Jumps between random points within the strength on each axis; each jump turns back by up to the
/// randomness in degrees from straight back. The points are drawn once, when the shake is made.
/// </summary>
internal sealed class ShakeShape : IOffsetShape
{
    private readonly Vector3[] points;

    public ShakeShape(float duration, Vector3 strength, int vibrato, float randomness, bool fadeOut, Random random)
    {
        var jumps = Math.Max(2, (int)MathF.Round(vibrato * duration));
        var axes = new Vector3(Mask(strength.X), Mask(strength.Y), Mask(strength.Z));
        points = new Vector3[jumps + 1];
        var direction = Flatten(RandomUnit(random), axes, axes);
        for (var i = 1; i < jumps; i++)
        {
            direction = Flatten(TurnBack(direction, randomness, random), axes, -direction);
            var fade = fadeOut ? 1f - (float)i / jumps : 1f;
            points[i] = direction * strength * fade;
        }
    }

    public Vector3 At(float progress)
    {
        var x = progress * (points.Length - 1);
        var i = Math.Min((int)x, points.Length - 2);
        return Vector3.Lerp(points[i], points[i + 1], x - i);
    }

    private static float Mask(float s) => s != 0f ? 1f : 0f;

    /// <summary>Keeps the direction on the axes that shake; <paramref name="fallback"/> when none of it is left.</summary>
    private static Vector3 Flatten(Vector3 direction, Vector3 axes, Vector3 fallback)
    {
        var kept = direction * axes;
        return kept.LengthSquared() > 1e-6f ? Vector3.Normalize(kept) : fallback;
    }

    private static Vector3 TurnBack(Vector3 direction, float randomness, Random random)
    {
        var axis = Vector3.Cross(direction, RandomUnit(random));
        if (axis.LengthSquared() < 1e-6f) return -direction;
        var degrees = (random.NextSingle() * 2f - 1f) * randomness;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * MathF.PI / 180f);
        return Vector3.Transform(-direction, turn);
    }

    private static Vector3 RandomUnit(Random random)
    {
        var v = new Vector3(random.NextSingle() * 2f - 1f, random.NextSingle() * 2f - 1f, random.NextSingle() * 2f - 1f);
        return v.LengthSquared() > 1e-6f ? Vector3.Normalize(v) : Vector3.UnitX;
    }
}
