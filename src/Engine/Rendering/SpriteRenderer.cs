namespace Engine.Rendering;

/// <summary>A sprite drawn in the 3D view in its object's x–y plane, sized by the sprite's pixels per unit and the scale.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? sprite { get; set; }
    public Color color { get; set; } = Color.white;
    public bool flipX { get; set; }
    public bool flipY { get; set; }
}
