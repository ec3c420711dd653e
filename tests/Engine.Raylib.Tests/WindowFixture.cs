namespace Engine.Raylib.Tests;

/// <summary>
/// The one window the tests share (raylib runs one per process), on a display of their own where one can be started.
/// Without a display the tests skip, saying why, unless REQUIRE_WINDOW_TESTS=1 demands the window, and then they fail.
/// </summary>
public sealed class WindowFixture : IDisposable
{
    public const string Title = "Engine.Raylib window tests";
    public const int Width = 1280;
    public const int Height = 720;

    private readonly OwnDisplay? display = OwnDisplay.Start();
    private readonly RaylibHost? host;
    private readonly string unavailable = "";

    public WindowFixture()
    {
        if (!RaylibHost.DisplayAvailable(out unavailable)) return;
        host = new RaylibHost(new RaylibHostOptions { title = Title, width = Width, height = Height });
        host.Open();
    }

    /// <summary>The open window at its initial size with a freshly reset engine.</summary>
    public RaylibHost Window()
    {
        if (host == null)
        {
            if (Environment.GetEnvironmentVariable("REQUIRE_WINDOW_TESTS") == "1")
                throw new InvalidOperationException($"REQUIRE_WINDOW_TESTS=1 but no window can be opened: {unavailable}");
            Skip.If(true, $"No display for a window: {unavailable}");
        }
        if (RL.GetScreenWidth() != Width || RL.GetScreenHeight() != Height)
        {
            RL.SetWindowSize(Width, Height);
            host!.Step(2);
        }
        host!.drawStillFrames = false;
        host.ResetEngine();
        return host;
    }

    public void Dispose()
    {
        host?.Close();
        display?.Dispose();
    }
}
