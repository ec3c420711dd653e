namespace Engine.Assets;

/// <summary>A resource of raw bytes (a language pack, a data table).</summary>
public sealed class TextAsset
{
    public TextAsset(string name, byte[] bytes)
    {
        this.name = name;
        this.bytes = bytes;
    }

    public string name { get; }
    public byte[] bytes { get; }
}
