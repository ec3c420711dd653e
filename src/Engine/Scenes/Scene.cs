namespace Engine.Scenes;

/// <summary>The loaded scene, by name.</summary>
public readonly record struct Scene(string name)
{
    public bool IsValid => name.Length > 0;
}
