namespace Engine.App;

/// <summary>The window's drawable size in pixels, set by the host each frame.</summary>
public static class Screen
{
    public static int width { get; internal set; } = 1280;
    public static int height { get; internal set; } = 720;

    /// <summary>
    /// Whether the window covers the whole screen. Setting it asks the host to switch: the window host does so after
    /// the frame and keeps the choice for the next start; headless, the value is only kept.
    /// </summary>
    public static bool fullScreen { get; set; }

    /// <summary>Window pixels per point of the monitor the window is on (2 on a screen of double density); the window host sets it, headless it is 1.</summary>
    public static float dpiScale { get; internal set; } = 1f;

    internal static void Reset(int w, int h)
    {
        Set(w, h);
        fullScreen = false;
        dpiScale = 1f;
    }

    /// <summary>Answers whether the size changed.</summary>
    internal static bool Set(int w, int h)
    {
        var (oldWidth, oldHeight) = (width, height);
        width = Math.Max(1, w);
        height = Math.Max(1, h);
        return width != oldWidth || height != oldHeight;
    }
}
