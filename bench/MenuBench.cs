using System.Diagnostics;
using Engine.App;
using Engine.Core;
using Engine.Raylib;
using Engine.Scenes;
using Solitaire;
using Solitaire.Controls;
using Solitaire.Menus;
using Solitaire.Scenes;
using Solitaire.Variants;

namespace Bench;

/// <summary>The achievement list scrolling in the real window, against the Klondike deal drawn in the same run.</summary>
public static class MenuBench
{
    private const int ScrollFrames = 600;
    private const double SettleSeconds = 1.5;

    public static void Run()
    {
        if (!RaylibHost.DisplayAvailable(out var reason))
        {
            Console.WriteLine($"menus, window: skipped, {reason}");
            return;
        }
        using var host = new RaylibHost(new RaylibHostOptions { title = "Menu bench" });
        host.Open();
        SolitaireGame.RegisterScenes();
        SolitaireGame.StartServices();
        var deal = GameBench.RunWindowDeal(host, GameVariants.Klondike);
        var scroll = ScrollAchievements(host);
        var bare = ScrollAchievements(host, () => GameObject.FindObjectOfType<MenuBackground>()!.gameObject.SetActive(false));
        Figures.Print("  achievement list frame over the deal's", scroll / deal, "×");
        Figures.Print("  the same without the menu's background, over the deal's", bare / deal, "×");
    }

    /// <summary>The list moved every frame, down and up again, as a wheel or a drag moves it; answers the median drawn frame in ms.</summary>
    /// <param name="host">The window the list is drawn in.</param>
    /// <param name="change">What to take away first, to see what it costs.</param>
    private static double ScrollAchievements(RaylibHost host, Action? change = null)
    {
        MenuScene.OpenOn = "achievements";
        SceneManager.LoadScene(MenuScene.Name);
        var settle = Stopwatch.StartNew();
        while (settle.Elapsed.TotalSeconds < SettleSeconds) host.Step();
        var list = ((AchiStatsWindow)MenuNavigator.Instance!.achiStatsWindow!).achiTab!.scrollrect!;
        change?.Invoke();
        var drawn = new List<double>();
        var watch = new Stopwatch();
        for (var i = 0; i < ScrollFrames; i++)
        {
            list.verticalNormalizedPosition = 0.5f + 0.5f * MathF.Cos(i * MathF.PI * 2 / 300);
            var presented = host.framesPresented;
            watch.Restart();
            host.Step();
            if (host.framesPresented > presented) drawn.Add(watch.Elapsed.TotalMilliseconds);
        }
        Console.WriteLine($"menus, window: the achievement list scrolling at {Screen.width}×{Screen.height}, {drawn.Count} frames drawn");
        Figures.PrintMedianAndP95("ms", drawn);
        return Figures.Percentile(drawn, 0.5);
    }
}
