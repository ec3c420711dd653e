using Engine.Core;

namespace Engine.Rendering;

/// <summary>Base of everything the backend draws in the 3D view; drawn only while active and enabled.</summary>
public abstract class Renderer : Component
{
    /// <summary>Draw order among transparent things at the same depth; higher draws later.</summary>
    public int sortingOrder { get; set; }
    /// <summary>Never moves or changes while it is drawn, and lies behind everything that is not static; the backend may draw it once and reuse the image.</summary>
    public bool isStatic { get; set; }

    protected override void OnEnable() => RenderRegistry.Add(this);
    protected override void OnDisable() => RenderRegistry.Remove(this);
}
