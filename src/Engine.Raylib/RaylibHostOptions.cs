namespace Engine.Raylib;

/// <summary>How <see cref="RaylibHost"/> opens its window and what it does besides running the game.</summary>
public sealed class RaylibHostOptions
{
    public string title { get; set; } = "Solitaire";
    /// <summary>Initial window size in pixels; the window stays resizable.</summary>
    public int width { get; set; } = 1280;
    public int height { get; set; } = 720;
    /// <summary>When set, <see cref="RaylibHost.Run"/> writes a PNG of the window here and ends.</summary>
    public string? screenshotPath { get; set; }
    /// <summary>Real seconds after the window opened at which the screenshot is taken (the first frame at or after).</summary>
    public double screenshotAfterSeconds { get; set; } = 3;
    /// <summary>Frames per second at most, until the game sets <see cref="Application.targetFrameRate"/>; 0 runs unpaced.</summary>
    public int frameRate { get; set; } = 30;
    /// <summary>Drawing threads of Mesa's software renderer, unless LP_NUM_THREADS says otherwise; 0 leaves the driver's own choice.</summary>
    public int softwareRendererThreads { get; set; } = 2;
    /// <summary>Paints the window's icon (square, RGBA) when the window opens; none leaves the desktop's own.</summary>
    public Func<Texture2D>? icon { get; set; }
    /// <summary>A TrueType font to draw the UI with instead of one found on the system.</summary>
    public string? fontPath { get; set; }
}
