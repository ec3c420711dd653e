/*
 * Selects which areas count as inside: nonzero winding or odd crossings.
 */
namespace Solitaire.Content.Drawing;

public enum FillRule
{
    NonZero,
    EvenOdd,
}
