namespace Engine.Assets;

/// <summary>Makes resources by path; answers null for a path it does not know.</summary>
public interface IResourceProvider
{
    object? Load(string path);
}
