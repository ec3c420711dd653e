namespace Engine;

/// <summary>An RGBA8 image in memory, rows from the top. The backend uploads it on first draw and again after <see cref="Apply"/>.</summary>
public sealed class Texture2D
{
    public Texture2D(int width, int height, byte[]? pixels = null, string name = "")
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A texture needs a positive size.");
        this.width = width;
        this.height = height;
        this.pixels = pixels ?? new byte[width * height * 4];
        if (this.pixels.Length != width * height * 4) throw new ArgumentException("Pixel data does not match the size.", nameof(pixels));
        this.name = name;
    }

    public int width { get; }
    public int height { get; }
    public string name { get; set; }
    /// <summary>Four bytes per pixel: red, green, blue, alpha.</summary>
    public byte[] pixels { get; }
    /// <summary>Build a mipmap chain and sample it trilinearly (for cards seen at an angle).</summary>
    public bool mipmaps { get; set; } = true;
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

    /// <summary>Marks the pixels changed.</summary>
    public void Apply() => version++;

    public static Texture2D Solid(Color c, int size = 4, string name = "")
    {
        var t = new Texture2D(size, size, name: name);
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++) t.SetPixel(x, y, c);
        return t;
    }

    private static byte ToByte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0, 255);
}
