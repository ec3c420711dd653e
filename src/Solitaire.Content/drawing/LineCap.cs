/*
 * Names how open stroke ends finish: flush, rounded or squared off.
 */
namespace Solitaire.Content.Drawing;

public enum LineCap
{
    Butt,
    Round,
    Square,
}
