using Engine;

namespace Solitaire;

/// <summary>Marks the menu scene's background.</summary>
public sealed class MenuBackground : Component
{
}
