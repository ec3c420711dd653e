namespace Engine;

/// <summary>The window's drawable size in pixels, set by the host each frame.</summary>
public static class Screen
{
    public static int width { get; internal set; } = 1280;
    public static int height { get; internal set; } = 720;

    /// <summary>Answers whether the size changed.</summary>
    internal static bool Set(int w, int h)
    {
        var (oldWidth, oldHeight) = (width, height);
        width = Math.Max(1, w);
        height = Math.Max(1, h);
        return width != oldWidth || height != oldHeight;
    }
}
