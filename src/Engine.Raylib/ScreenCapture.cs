namespace Engine.Raylib;

/// <summary>The window's pixels as RGBA bytes, rows from the top, as they were presented.</summary>
public sealed class ScreenCapture
{
    internal ScreenCapture(int width, int height, byte[] pixels)
    {
        this.width = width;
        this.height = height;
        this.pixels = pixels;
    }

    public int width { get; }
    public int height { get; }
    public byte[] pixels { get; }

    public Color GetPixel(int x, int y)
    {
        var i = (y * width + x) * 4;
        return Color.FromBytes(pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]);
    }

    /// <summary>Writes the pixels as a PNG file, creating its folder if needed.</summary>
    public unsafe void SavePng(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder != null) Directory.CreateDirectory(folder);
        fixed (byte* data = pixels)
        {
            var image = new RlImage { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            var size = 0;
            using var fileType = ".png".ToAnsiBuffer();
            var png = RL.ExportImageToMemory(image, fileType.AsPointer(), &size);
            if (png == null) throw new IOException($"Could not encode the screenshot for {path}.");
            try
            {
                File.WriteAllBytes(path, new ReadOnlySpan<byte>(png, size));
            }
            finally
            {
                RL.MemFree(png);
            }
        }
    }

    /// <summary>Reads the back buffer; call after everything is drawn and before the frame is presented.</summary>
    internal static unsafe ScreenCapture FromScreen()
    {
        Rlgl.DrawRenderBatchActive();
        var image = RL.LoadImageFromScreen();
        try
        {
            var bytes = new byte[image.Width * image.Height * 4];
            new ReadOnlySpan<byte>(image.Data, bytes.Length).CopyTo(bytes);
            return new ScreenCapture(image.Width, image.Height, bytes);
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }
}
