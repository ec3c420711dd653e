using Engine.Rendering;

namespace Solitaire.Content.Cards;

/// <summary>Helpers for per-pixel back patterns: coverage from a distance to an edge in pixels, smooth over one pixel.</summary>
internal static class BackPattern
{
    /// <summary>1 inside (negative distance), 0 outside, a ramp across the edge.</summary>
    public static float Inside(float distance) => Math.Clamp(0.5f - distance, 0f, 1f);

    /// <summary>Coverage of a line <paramref name="width"/> pixels wide at <paramref name="distance"/> from its centre.</summary>
    public static float Line(float distance, float width) => Inside(MathF.Abs(distance) - width / 2);

    /// <summary>Distance to the nearest multiple of <paramref name="period"/>.</summary>
    public static float Nearest(float value, float period)
    {
        var m = value - period * MathF.Floor(value / period);
        return Math.Min(m, period - m);
    }

    public static Color Mix(Color under, Color over, float amount) => Color.Lerp(under, over, amount);
}
