namespace Engine.Raylib;

/// <summary>
/// Engine textures on the GPU: uploaded on first use, re-uploaded when their version changes, unloaded after
/// going undrawn for a while.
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
        if (!entries.TryGetValue(texture, out var entry))
        {
            entry = new GpuTexture(Upload(texture));
            Describe(texture, entry);
            entries.Add(texture, entry);
        }
        else if (entry.version != texture.version)
        {
            Refresh(texture, entry);
        }
        entry.lastUsedFrame = frame;
        return entry;
    }

    private static unsafe RlTexture Upload(Texture2D source)
    {
        RlTexture texture;
        fixed (byte* data = source.pixels)
        {
            var image = new RlImage { Data = data, Width = source.width, Height = source.height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            texture = RL.LoadTextureFromImage(image);
        }
        // Clamping keeps the opposite edge from bleeding into a card's transparent corners.
        RL.SetTextureWrap(texture, TextureWrap.Clamp);
        ApplyFiltering(source, ref texture);
        return texture;
    }

    private static void Refresh(Texture2D source, GpuTexture entry)
    {
        RL.UpdateTexture(entry.texture, source.pixels);
        ApplyFiltering(source, ref entry.texture);
        Describe(source, entry);
    }

    private static void Describe(Texture2D source, GpuTexture entry)
    {
        entry.version = source.version;
        entry.opaque = true;
        var pixels = source.pixels;
        for (var alpha = 3; alpha < pixels.Length && entry.opaque; alpha += 4) entry.opaque = pixels[alpha] == 255;
    }

    private static void ApplyFiltering(Texture2D source, ref RlTexture texture)
    {
        if (!source.mipmaps)
        {
            RL.SetTextureFilter(texture, TextureFilter.Bilinear);
            return;
        }
        RL.GenTextureMipmaps(ref texture);
        RL.SetTextureFilter(texture, TextureFilter.Trilinear);
    }
}
