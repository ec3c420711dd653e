/*
 * Ranks from Ace 0 to King 12; neighbours differ by one, which the pile rules rely on.
 */
namespace Solitaire.Table;

public enum CardNumber
{
    Ace,
    Two,
    Three,
    Four,
    Five,
    Six,
    Seven,
    Eight,
    Nine,
    Ten,
    Jack,
    Queen,
    King,
}
