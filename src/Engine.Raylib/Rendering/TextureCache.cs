using Engine.App;
using Engine.Rendering;

namespace Engine.Raylib;

/// <summary>
/// Engine textures on the GPU: uploaded on first use (a texture that can be painted again then lets go of its own
/// pixels), re-uploaded when their version changes or the window grows past what their detail was chosen for,
/// unloaded after going undrawn for a while. A texture shown small is uploaded without the mip levels it never samples.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    private readonly Dictionary<Texture2D, GpuTexture> entries = new();
    private readonly List<Texture2D> idle = new();

    public int count => entries.Count;

    /// <summary>Raylib's 1×1 white texture, for things drawn in plain colour.</summary>
    public static RlTexture white => new()
    {
        Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8,
    };

    public RlTexture Get(Texture2D? texture, int frame) => texture == null ? white : Entry(texture, frame).texture;

    /// <summary>Keeps an uploaded texture from going idle without uploading one that is not.</summary>
    public void Touch(Texture2D texture, int frame)
    {
        if (entries.TryGetValue(texture, out var entry)) entry.lastUsedFrame = frame;
    }

    /// <summary>Whether every texel is fully opaque, so that it may draw before everything transparent.</summary>
    public bool IsOpaque(Texture2D? texture, int frame) => texture == null || Entry(texture, frame).opaque;

    /// <summary>Unloads textures not drawn in the last <paramref name="maxIdleFrames"/> frames; call with no draw pending.</summary>
    public void Evict(int frame, int maxIdleFrames)
    {
        idle.Clear();
        foreach (var (texture, entry) in entries)
            if (frame - entry.lastUsedFrame > maxIdleFrames) idle.Add(texture);
        foreach (var texture in idle)
        {
            RL.UnloadTexture(entries[texture].texture);
            entries.Remove(texture);
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values) RL.UnloadTexture(entry.texture);
        entries.Clear();
    }

    private GpuTexture Entry(Texture2D texture, int frame)
    {
        var level = texture.UploadLevel(Screen.height);
        if (!entries.TryGetValue(texture, out var entry))
        {
            entry = new GpuTexture(Upload(texture, level)) { level = level };
            Describe(texture, entry);
            entries.Add(texture, entry);
            texture.ReleasePixels();
        }
        else if (entry.version != texture.version || level < entry.level)
        {
            Refresh(texture, entry, Math.Min(level, entry.level));
            texture.ReleasePixels();
        }
        entry.lastUsedFrame = frame;
        return entry;
    }

    /// <summary>Uploads the texture's mip chain from level <paramref name="first"/> down.</summary>
    private static unsafe RlTexture Upload(Texture2D source, int first)
    {
        var (held, at) = source.UploadSource(first);
        var (width, height) = (Math.Max(1, source.width >> at), Math.Max(1, source.height >> at));
        var (pixels, levels) = source.mipmaps ? MipChain.Build(held, width, height) : (held, 1);
        first = Math.Min(first - at, levels - 1);
        var (offset, w, h) = MipChain.Level(width, height, first);
        RlTexture texture;
        fixed (byte* data = pixels)
        {
            var image = new RlImage { Data = data + offset, Width = w, Height = h, Mipmaps = levels - first, Format = PixelFormat.UncompressedR8G8B8A8 };
            texture = RL.LoadTextureFromImage(image);
        }
        // Clamping keeps the opposite edge from bleeding into a card's transparent corners.
        RL.SetTextureWrap(texture, TextureWrap.Clamp);
        RL.SetTextureFilter(texture, levels > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        return texture;
    }

    /// <summary>Uploads the texture's new pixels, or more of its detail, in place of the old ones.</summary>
    private static void Refresh(Texture2D source, GpuTexture entry, int level)
    {
        RL.UnloadTexture(entry.texture);
        entry.texture = Upload(source, level);
        entry.level = level;
        Describe(source, entry);
    }

    private static void Describe(Texture2D source, GpuTexture entry)
    {
        entry.version = source.version;
        entry.opaque = true;
        var (pixels, _) = source.UploadSource(entry.level);
        for (var alpha = 3; alpha < pixels.Length && entry.opaque; alpha += 4) entry.opaque = pixels[alpha] == 255;
    }
}
