using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>A UI element that draws something in its rect and can be a target of the UI ray cast.</summary>
public abstract class Graphic : Component
{
    public Color color { get; set; } = Color.white;
    /// <summary>Whether the UI ray cast can hit this element (and so whether it takes pointer events).</summary>
    public bool raycastTarget { get; set; } = true;
    public RectTransform rectTransform => gameObject.rectTransform;

    /// <summary>The selectable state's colour, multiplied into <see cref="color"/> when drawn.</summary>
    internal Color tint { get; set; } = Color.white;

    internal Color drawColor => color * tint;

    /// <summary>Writes this element's geometry for its current rect (local units).</summary>
    internal abstract void Populate(UIMeshBuilder mesh, in UINode node);
}
