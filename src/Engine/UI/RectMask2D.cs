using Engine.Core;

namespace Engine.UI;

/// <summary>Clips the element's children to its rect, as the screen-aligned box around it; nested masks intersect.</summary>
public sealed class RectMask2D : Component
{
}
