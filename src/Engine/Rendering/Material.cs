namespace Engine.Rendering;

/// <summary>What a mesh is drawn with: a main texture tinted by a colour.</summary>
public sealed class Material
{
    public Material(Texture2D? mainTexture = null, Color? color = null)
    {
        this.mainTexture = mainTexture;
        this.color = color ?? Color.white;
    }

    public Texture2D? mainTexture { get; set; }
    public Color color { get; set; }
}
