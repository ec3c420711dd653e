using System.Diagnostics;
using System.Globalization;
using Engine.Raylib;
using Engine.Scenes;
using Engine.Timing;
using Solitaire.Game;
using Solitaire.Scenes;
using Solitaire.Tests.Game;

namespace Solitaire.Tests.Desktop;

/// <summary>What the tests in the real window share: the skip without a display, running the window in real time, and input through the X server.</summary>
internal static class WindowSteps
{
    /// <summary>Skips the test without a display, unless REQUIRE_WINDOW_TESTS=1 says that there must be one.</summary>
    public static void SkipWithoutDisplay()
    {
        if (RaylibHost.DisplayAvailable(out var reason)) return;
        Assert.False(Environment.GetEnvironmentVariable("REQUIRE_WINDOW_TESTS") == "1", $"REQUIRE_WINDOW_TESTS=1 but no window: {reason}");
        Skip.If(true, $"No display for a window: {reason}");
    }

    public static void RunFor(RaylibHost host, double seconds)
    {
        var end = Time.realtimeSinceStartup + seconds;
        while (Time.realtimeSinceStartup < end) host.Step();
    }

    public static void RunUntil(RaylibHost host, Func<bool> condition, double timeoutSeconds)
    {
        var end = Time.realtimeSinceStartup + timeoutSeconds;
        while (!condition())
        {
            Assert.True(Time.realtimeSinceStartup < end, "the window did not get there in time");
            host.Step();
        }
    }

    /// <summary>The Klondike scene loaded in the window and its deal settled, ready to be laid out.</summary>
    public static ArrangedTable Deal(RaylibHost host)
    {
        SceneManager.LoadScene(GameKlondikeScene.Name);
        RunUntil(host, () => GameManagerNew.IsGameStarted, 20);
        RunFor(host, 0.6);
        return ArrangedTable.Of(GameManagerNew.Instance!, seconds => RunFor(host, seconds));
    }

    /// <summary>A screen coordinate in the whole pixels xdotool takes.</summary>
    public static string Pixel(float v) => ((int)v).ToString(CultureInfo.InvariantCulture);

    /// <summary>Runs xdotool on the window named <paramref name="title"/> (its commands after "--window %1"), stepping the window meanwhile.</summary>
    public static void XDoTool(RaylibHost host, string title, params string[] commands) =>
        Tool(host, "xdotool", ["search", "--name", title, .. commands]);

    /// <summary>Runs <paramref name="name"/> to its end, stepping the window meanwhile, and answers what it printed; skips when it is not installed.</summary>
    public static string Tool(RaylibHost host, string name, params string[] arguments)
    {
        Skip.If(!OnPath(name), $"{name} is not installed");
        using var tool = Process.Start(new ProcessStartInfo(name, arguments) { RedirectStandardOutput = true })!;
        var output = tool.StandardOutput.ReadToEndAsync();
        while (!tool.HasExited) host.Step();
        Assert.Equal(0, tool.ExitCode);
        return output.Result;
    }

    public static ScreenCapture Keep(ScreenCapture capture, string name)
    {
        var folder = Environment.GetEnvironmentVariable("SCREENSHOTS");
        if (!string.IsNullOrEmpty(folder)) capture.SavePng(Path.Combine(folder, name));
        return capture;
    }

    private static bool OnPath(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, tool)));
}
