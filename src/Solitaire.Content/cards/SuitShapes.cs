/*
 * Builds the suit outlines once, when the class is first used, and hands out those same shared
 * paths by suit number. Callers size and place them through the canvas transform, with y running
 * downwards. Width gives the room a symbol takes sideways, so it has to follow any change to the
 * outlines.
 */
using Solitaire.Content.Drawing;

namespace Solitaire.Content.Cards;

/// <summary>The four suit symbols, one unit tall, centred on the origin, wound clockwise so that their parts fill as one.</summary>
internal static class SuitShapes
{
    public const int Hearts = 0;
    public const int Diamonds = 1;
    public const int Clubs = 2;
    public const int Spades = 3;

    /// <summary>
    /// Indexed by the suit constants, so the order here must match their values.
    /// </summary>
    private static readonly VectorPath[] shapes = { Heart(), Diamond(), Club(), Spade() };

    public static VectorPath Get(int suit) => shapes[suit];

    public static bool IsRed(int suit) => suit is Hearts or Diamonds;

    /// <summary>Width of the symbol for a height of one.</summary>
    public static float Width(int suit) => suit == Diamonds ? 0.76f : 1f;

    private static VectorPath Heart() => new VectorPath()
        .MoveTo(0, 0.5f)
        .CubicTo(-0.1f, 0.36f, -0.5f, 0.1f, -0.5f, -0.2f)
        .CubicTo(-0.5f, -0.4f, -0.37f, -0.5f, -0.25f, -0.5f)
        .CubicTo(-0.12f, -0.5f, -0.03f, -0.43f, 0, -0.32f)
        .CubicTo(0.03f, -0.43f, 0.12f, -0.5f, 0.25f, -0.5f)
        .CubicTo(0.37f, -0.5f, 0.5f, -0.4f, 0.5f, -0.2f)
        .CubicTo(0.5f, 0.1f, 0.1f, 0.36f, 0, 0.5f)
        .Close();

    /// <summary>
    /// The control points lie inside the straight edges, so the sides bow inwards. The corners at
    /// ±0.38 give the 0.76 that Width returns.
    /// </summary>
    private static VectorPath Diamond() => new VectorPath()
        .MoveTo(0, -0.5f)
        .QuadTo(0.17f, -0.21f, 0.38f, 0)
        .QuadTo(0.17f, 0.21f, 0, 0.5f)
        .QuadTo(-0.17f, 0.21f, -0.38f, 0)
        .QuadTo(-0.17f, -0.21f, 0, -0.5f)
        .Close();

    private static VectorPath Spade() => new VectorPath()
        .MoveTo(0, -0.5f)
        .CubicTo(0.1f, -0.34f, 0.49f, -0.14f, 0.49f, 0.12f)
        .CubicTo(0.49f, 0.29f, 0.36f, 0.38f, 0.24f, 0.38f)
        .CubicTo(0.14f, 0.38f, 0.07f, 0.33f, 0.04f, 0.27f)
        .CubicTo(0.06f, 0.38f, 0.12f, 0.46f, 0.22f, 0.5f)
        .LineTo(-0.22f, 0.5f)
        .CubicTo(-0.12f, 0.46f, -0.06f, 0.38f, -0.04f, 0.27f)
        .CubicTo(-0.07f, 0.33f, -0.14f, 0.38f, -0.24f, 0.38f)
        .CubicTo(-0.36f, 0.38f, -0.49f, 0.29f, -0.49f, 0.12f)
        .CubicTo(-0.49f, -0.14f, -0.1f, -0.34f, 0, -0.5f)
        .Close();

    /// <summary>
    /// Joins three circles, a triangle and a stem. The top circle reaches -0.265 - 0.235 = -0.5 and
    /// the side circles reach ±0.5, which makes the symbol one unit wide.
    /// </summary>
    private static VectorPath Club()
    {
        const float R = 0.235f;
        var club = new VectorPath()
            .AddCircle(new(0, -0.265f), R)
            .AddCircle(new(-0.265f, 0.095f), R)
            .AddCircle(new(0.265f, 0.095f), R)
            .AddPolygon(new(0, -0.2f), new(0.2f, 0.12f), new(-0.2f, 0.12f));
        return club
            .MoveTo(-0.05f, 0.05f)
            .LineTo(0.05f, 0.05f)
            .CubicTo(0.06f, 0.3f, 0.12f, 0.44f, 0.22f, 0.5f)
            .LineTo(-0.22f, 0.5f)
            .CubicTo(-0.12f, 0.44f, -0.06f, 0.3f, -0.05f, 0.05f)
            .Close();
    }
}
