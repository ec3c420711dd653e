/*
 * Times three costs of the card game: drawing faces and backs, stepping the game without a window,
 * and stepping it in one. Both game runs create their host, load the table through StartTable and
 * step frames until the game reports that it has started. Only the headless run then goes on to
 * play, with input given between the timed frames.
 */
using System.Diagnostics;
using Engine;
using Engine.Raylib;
using Solitaire;

namespace Bench;

/// <summary>The Klondike table's costs: card art generation, game logic per frame, and window frames during the deal.</summary>
public static class GameBench
{
    private const int PlayFrames = 1200;

    public static void RunContent()
    {
        // Made untimed, so that first-call costs such as JIT compilation stay out of the figures
        // for the later sets.
        CardFaceGenerator.MakeSet(0);
        var sets = new List<double>();
        // The lambda captures the loop variable itself; it sees the right set because Time runs it
        // before the loop advances.
        for (var set = 1; set < CardFaceGenerator.SetCount; set++) sets.Add(Time(() => CardFaceGenerator.MakeSet(set)));
        var backs = Enumerable.Range(0, CardBackGenerator.Count).Select(id => Time(() => CardBackGenerator.MakeBack(id))).ToList();
        Console.WriteLine($"content: face sets 1..{CardFaceGenerator.SetCount - 1} after a warm-up set, backs 0..{CardBackGenerator.Count - 1}");
        Figures.Print("  face set of 52, median", Figures.Percentile(sets, 0.5), "ms");
        Figures.Print("  face set of 52, slowest", sets.Max(), "ms");
        Figures.Print("  card back, median", Figures.Percentile(backs, 0.5), "ms");
    }

    public static void RunHeadless()
    {
        var host = new HeadlessHost();
        StartTable();
        // Stops after 1200 frames even if the game has not started by then.
        var deal = Figures.TimeFrames(() => host.Step(), _ => !GameManagerNew.IsGameStarted, 1200);
        var manager = (Klondike_GameManagerNew)GameManagerNew.Instance!;
        // The input sits in the loop condition, which TimeFrames calls before restarting its
        // watch, so its own cost is not counted, only its effect on the next frame. Draws fall at
        // i = 0, 30, 60 and hints at 45, 135, 225, so the two never share a frame.
        var play = Figures.TimeFrames(() => host.Step(), i =>
        {
            if (i % 30 == 0) manager.OnTouchDown(manager.suitStack, null, default);
            if (i % 90 == 45) manager.ShowHint();
            return i < PlayFrames;
        });
        Console.WriteLine($"game, headless: the deal ({deal.Count} frames) and {PlayFrames} frames of play (a draw every 30 frames, hints)");
        Figures.Print("  deal frame median", Figures.Percentile(deal, 0.5) * 1000, "µs");
        Figures.Print("  play frame median", Figures.Percentile(play, 0.5) * 1000, "µs");
        Figures.Print("  play frame p95", Figures.Percentile(play, 0.95) * 1000, "µs");
    }

    public static void RunWindow()
    {
        if (!RaylibHost.DisplayAvailable(out var reason))
        {
            Console.WriteLine($"game, window: skipped, {reason}");
            return;
        }
        using var host = new RaylibHost(new RaylibHostOptions { title = "Deal bench" });
        host.Open();
        StartTable();
        var frames = Figures.TimeFrames(() => host.Step(), _ => !GameManagerNew.IsGameStarted, 5000);
        Console.WriteLine($"game, window: the deal at {Screen.width}×{Screen.height}, {frames.Count} frames");
        Figures.PrintMedianAndP95("ms", frames);
    }

    private static void StartTable()
    {
        SolitaireGame.RegisterScenes();
        SceneManager.LoadScene(GameKlondikeScene.Name);
    }

    private static double Time(Action work)
    {
        var watch = Stopwatch.StartNew();
        work();
        return watch.Elapsed.TotalMilliseconds;
    }
}
