using Engine.Core;

namespace Solitaire.Menus;

/// <summary>Marks an equipment cell with the kind of item it offers.</summary>
public sealed class MenuBuyableElement : Component
{
    public BuyableItem buyAbleType;
}
