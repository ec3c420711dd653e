namespace Engine.Raylib;

/// <summary>Gives the open window an icon; the desktop copies the pixels during the call.</summary>
internal static class WindowIcon
{
    public static unsafe void Set(Texture2D icon)
    {
        fixed (byte* data = icon.pixels)
            RL.SetWindowIcon(new RlImage { Data = data, Width = icon.width, Height = icon.height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
    }
}
