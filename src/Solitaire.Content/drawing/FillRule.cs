namespace Solitaire.Drawing;

public enum FillRule
{
    NonZero,
    EvenOdd,
}
