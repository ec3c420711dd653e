namespace Solitaire.Menus;

/// <summary>The kind of item an equipment cell offers.</summary>
public enum BuyableItem
{
    Averse = 0,
    Reverse = 1,
    Background = 2,
    Music = 3,
}
