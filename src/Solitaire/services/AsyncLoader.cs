using Engine.Assets;

namespace Solitaire.Services;

/// <summary>Text resources as streams.</summary>
public static class AsyncLoader
{
    /// <summary>The bytes of the text resource <paramref name="name"/> (its extension dropped) as a readable in-memory stream; empty when there is none.</summary>
    public static MemoryStream LoadResourceStream(string name)
    {
        var resource = Resources.Load<TextAsset>(Path.GetFileNameWithoutExtension(name));
        return new MemoryStream(resource?.bytes ?? Array.Empty<byte>(), writable: false);
    }
}
