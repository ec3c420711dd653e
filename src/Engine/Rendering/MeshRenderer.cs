namespace Engine.Rendering;

/// <summary>
/// A mesh drawn with a material. With a <see cref="backMaterial"/> it is two-sided: the back shows that material,
/// mirrored so that it reads the right way round from behind (a card's back).
/// </summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? mesh { get; set; }
    public Material material { get; set; } = new();
    public Material? backMaterial { get; set; }
}
