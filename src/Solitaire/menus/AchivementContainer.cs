using Engine.Core;

namespace Solitaire.Menus;

/// <summary>The parent of the achievement cells; it tells them the claim prompt of their tab.</summary>
public sealed class AchivementContainer : Component
{
    public GameObject? AButton;
}
