namespace Solitaire.Drawing;

public enum LineCap
{
    Butt,
    Round,
    Square,
}
