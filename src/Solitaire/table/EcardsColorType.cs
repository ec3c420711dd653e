namespace Solitaire.Table;

/// <summary>How neighbouring cards must relate: same suit, alternating colours, or anything.</summary>
public enum EcardsColorType
{
    eCardsColor_One = 1,
    eCardsColor_RedBlackRed = 2,
    eCardsColor_All = 3,
}
