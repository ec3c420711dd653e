using Solitaire.Content.Drawing;

namespace Solitaire.Content.Cards;

/// <summary>
/// How glyph skeletons become ink. Sizes are fractions of the glyph height: a round pen of <see cref="weight"/>, or with
/// <see cref="broadPen"/> a flat nib that long held at <see cref="penAngle"/> radians, which gives thick and thin strokes.
/// </summary>
internal sealed record CardTypeface(
    float weight,
    float condense = 1f,
    float slant = 0f,
    bool broadPen = false,
    float penAngle = 0f,
    float hairline = 0f,
    float serifWeight = 0f,
    LineCap cap = LineCap.Butt,
    float tracking = 0.06f)
{
    public float InsetX => broadPen ? weight / 2 * MathF.Cos(penAngle) : weight / 2;

    public float InsetY => broadPen ? Math.Max(weight / 2 * MathF.Sin(penAngle), hairline / 2) : weight / 2;
}
