namespace Engine.Rendering;

/// <summary>
/// An RGBA8 image in memory, rows from the top. The backend uploads it on first draw and again after
/// <see cref="Apply"/>. A texture that can be painted again (<see cref="repaint"/>) lets go of its pixels once
/// uploaded, and paints them afresh if they are ever asked for.
/// </summary>
public sealed class Texture2D
{
    private byte[]? pixelData;
    /// <summary>One mip level of the pixels, held in place of the whole picture (<see cref="Trim"/>).</summary>
    private byte[]? trimmed;
    private int trimmedLevel;

    public Texture2D(int width, int height, byte[]? pixels = null, string name = "")
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A texture needs a positive size.");
        this.width = width;
        this.height = height;
        pixelData = pixels ?? new byte[width * height * 4];
        if (pixelData.Length != width * height * 4) throw new ArgumentException("Pixel data does not match the size.", nameof(pixels));
        this.name = name;
    }

    private Texture2D(int width, int height, Func<byte[]> paint, string name)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A texture needs a positive size.");
        this.width = width;
        this.height = height;
        this.name = name;
        repaint = paint;
    }

    public int width { get; }
    public int height { get; }
    public string name { get; set; }
    /// <summary>Four bytes per pixel: red, green, blue, alpha; painted again first if they were let go.</summary>
    public byte[] pixels => pixelData ??= Repaint();
    /// <summary>Paints the same pixels again, for a texture whose pixels are never changed after it is made; none keeps them always.</summary>
    public Func<byte[]>? repaint { get; init; }
    /// <summary>Whether the pixels, or a mip level of them, are in memory now.</summary>
    public bool holdsPixels => pixelData != null || trimmed != null;
    /// <summary>Build a mipmap chain and sample it trilinearly (for cards seen at an angle).</summary>
    public bool mipmaps { get; set; } = true;
    /// <summary>
    /// The largest share of the window's height the texture is shown at, or 0 when no one said (then it is uploaded
    /// whole); a mipmapped texture is uploaded no larger than that needs, and again larger when the window grows.
    /// </summary>
    public float shownShare { get; private set; }
    /// <summary>Bumped by <see cref="Apply"/>; the backend re-uploads when it changes.</summary>
    public int version { get; private set; }

    public Color GetPixel(int x, int y)
    {
        var i = (y * width + x) * 4;
        return Color.FromBytes(pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]);
    }

    public void SetPixel(int x, int y, Color c)
    {
        var i = (y * width + x) * 4;
        pixels[i] = ToByte(c.r);
        pixels[i + 1] = ToByte(c.g);
        pixels[i + 2] = ToByte(c.b);
        pixels[i + 3] = ToByte(c.a);
    }

    /// <summary>Raises <see cref="shownShare"/> to <paramref name="share"/>; it never falls, so a picture once shown large stays sharp.</summary>
    public void ShowUpTo(float share) => shownShare = MathF.Max(shownShare, share);

    /// <summary>The first mip level to upload for a window <paramref name="windowHeight"/> pixels tall.</summary>
    public int UploadLevel(int windowHeight) =>
        mipmaps && shownShare > 0 ? TextureDetail.Level(height, shownShare * windowHeight) : 0;

    /// <summary>
    /// Keeps only mip level <paramref name="level"/> of the pixels, a quarter the memory a level, for a texture that can be
    /// painted again and waits to be uploaded no larger than that; the whole picture is painted again if it is asked for.
    /// </summary>
    public void Trim(int level)
    {
        if (level <= 0 || !mipmaps || repaint == null || pixelData == null) return;
        trimmed = MipChain.LevelOf(pixelData, width, height, level);
        trimmedLevel = level;
        pixelData = null;
    }

    /// <summary>
    /// The pixels to build the mip chain from for an upload from level <paramref name="first"/>: the trimmed level
    /// when it is held and fine enough, else the whole picture; and the level they are.
    /// </summary>
    public (byte[] pixels, int level) UploadSource(int first) =>
        pixelData == null && trimmed != null && trimmedLevel <= first ? (trimmed, trimmedLevel) : (pixels, 0);

    /// <summary>Marks the pixels changed.</summary>
    public void Apply() => version++;

    /// <summary>Lets go of the pixels if they can be painted again (the backend keeps its own copy); answers whether it did.</summary>
    public bool ReleasePixels()
    {
        if (repaint == null) return false;
        pixelData = null;
        trimmed = null;
        return true;
    }

    /// <summary>A texture whose pixels are painted on first use, and again whenever they were let go.</summary>
    public static Texture2D Painted(int width, int height, Func<byte[]> paint, string name = "") => new(width, height, paint, name);

    public static Texture2D Solid(Color c, int size = 4, string name = "")
    {
        var t = new Texture2D(size, size, name: name);
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++) t.SetPixel(x, y, c);
        return t;
    }

    private byte[] Repaint()
    {
        var painted = repaint!();
        if (painted.Length != width * height * 4) throw new InvalidOperationException($"Texture '{name}' was painted again at another size.");
        return painted;
    }

    private static byte ToByte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0, 255);
}
