using Solitaire.Drawing;

namespace Solitaire;

/// <summary>Size and shape of every card picture, in pixels.</summary>
internal static class CardGeometry
{
    public const int Width = 256;
    public const int Height = 356;
    public const float CornerRadius = 17;

    public static VectorPath Shape(float inset = 0) =>
        VectorPath.RoundedRect(inset, inset, Width - 2 * inset, Height - 2 * inset, CornerRadius - inset);

    /// <summary>Left edge of the index column, and its width, for an index of this height.</summary>
    public static (float left, float width) IndexColumn(float rankHeight) => (11, 0.62f * rankHeight);

    /// <summary>How far in from the sides the pips and pictures keep, to stay clear of the indices.</summary>
    public static float FieldInset(float rankHeight)
    {
        var (left, width) = IndexColumn(rankHeight);
        return left + width + 9;
    }
}
