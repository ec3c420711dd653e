namespace Solitaire.Table;

/// <summary>Which faces cards may show on a pile: a bit set, 1 face up, 2 face down.</summary>
[Flags]
public enum ECardsRot
{
    eCardsRotAvers = 1,
    eCardsRotRevers = 2,
    eCardsRotBoth = 3,
}
