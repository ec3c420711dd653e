using Engine.Core;

namespace Solitaire.Menus;

/// <summary>Marks the menu scene's background.</summary>
public sealed class MenuBackground : Component
{
}
