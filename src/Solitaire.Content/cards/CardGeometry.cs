using Solitaire.Content.Drawing;

namespace Solitaire.Content.Cards;

/// <summary>Size and shape of every card picture, in pixels.</summary>
internal static class CardGeometry
{
    public const int Width = 256;
    public const int Height = 356;
    public const float CornerRadius = 17;
    /// <summary>
    /// Clear pixels left round the card: its outline then falls inside the blended picture rather than on the
    /// quad's hard edge, so the card's sides come out smooth at any angle.
    /// </summary>
    public const float Border = 2;

    /// <summary>The card's outline, <paramref name="inset"/> pixels in from its edge.</summary>
    public static VectorPath Shape(float inset = 0) =>
        VectorPath.RoundedRect(Border + inset, Border + inset, Width - 2 * (Border + inset), Height - 2 * (Border + inset), CornerRadius - inset);

    /// <summary>Left edge of the index column, and its width, for an index of this height.</summary>
    public static (float left, float width) IndexColumn(float rankHeight) => (11, 0.62f * rankHeight);

    /// <summary>How far in from the sides the pips and pictures keep, to stay clear of the indices.</summary>
    public static float FieldInset(float rankHeight)
    {
        var (left, width) = IndexColumn(rankHeight);
        return left + width + 9;
    }
}
