using Solitaire.Content.Drawing;

namespace Solitaire.Content.Cards;

/// <summary>The typefaces of the card sets: a bookish serif, a geometric sans and its rounded cousin, a condensed slab, a pen script, a thin deco.</summary>
internal static class CardTypefaces
{
    public static readonly CardTypeface Serif = new(0.2f, condense: 0.92f, broadPen: true, penAngle: 0.3f, hairline: 0.045f, serifWeight: 0.05f);
    public static readonly CardTypeface Sans = new(0.155f, condense: 0.95f);
    public static readonly CardTypeface Rounded = new(0.16f, condense: 0.95f, cap: LineCap.Round);
    public static readonly CardTypeface Slab = new(0.15f, condense: 0.78f, serifWeight: 0.11f);
    public static readonly CardTypeface Script = new(0.21f, condense: 0.9f, slant: 0.2f, broadPen: true, penAngle: 0.75f, hairline: 0.04f);
    public static readonly CardTypeface Deco = new(0.11f, condense: 0.72f, serifWeight: 0.05f, tracking: 0.08f);
}
