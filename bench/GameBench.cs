/*
 * Measures three separate costs of the card tables: generating card pictures, stepping a game
 * without a window, and drawing a deal in a real one. The headless and window runs both choose a
 * variant, load the table scene and step the host until GameManagerNew.IsGameStarted turns true,
 * which marks the end of the deal. The variant and the started flag are static state shared by the
 * runs, so games are measured one after another. Figures does the statistics and the printing.
 */
using System.Diagnostics;
using Engine.App;
using Engine.Hosting;
using Engine.Raylib;
using Engine.Scenes;
using Solitaire;
using Solitaire.Content.Cards;
using Solitaire.Game;
using Solitaire.Profile;
using Solitaire.Scenes;
using Solitaire.Table;
using Solitaire.Variants;
using Solitaire.Variants.Klondike;

namespace Bench;

/// <summary>The tables' costs: card art generation, game logic per frame, and window frames during the deal, for Klondike and Spider.</summary>
public static class GameBench
{
    private const int PlayFrames = 1200;
    private const int DealFrameLimit = 200_000;
    private static readonly int[] Variants = { GameVariants.Klondike, GameVariants.Spider };

    public static void RunContent()
    {
        // Set 0 is made untimed so that first-call costs such as JIT compilation don't land in the
        // first measured set; the timed loop therefore starts at 1.
        CardFaceGenerator.MakeSet(0);
        var sets = new List<double>();
        for (var set = 1; set < CardFaceGenerator.SetCount; set++) sets.Add(Time(() => CardFaceGenerator.MakeSet(set)));
        var backs = Enumerable.Range(0, CardBackGenerator.Count).Select(id => Time(() => CardBackGenerator.MakeBack(id))).ToList();
        Console.WriteLine($"content: face sets 1..{CardFaceGenerator.SetCount - 1} after a warm-up set, backs 0..{CardBackGenerator.Count - 1}");
        Figures.Print("  face set of 52, median", Figures.Percentile(sets, 0.5), "ms");
        Figures.Print("  face set of 52, slowest", sets.Max(), "ms");
        Figures.Print("  card back, median", Figures.Percentile(backs, 0.5), "ms");
    }

    /// <summary>Each game once to warm the code up, then each game measured.</summary>
    public static void RunHeadless()
    {
        foreach (var variant in Variants) PlayHeadless(variant);
        foreach (var variant in Variants) Print(variant, PlayHeadless(variant));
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
        SolitaireGame.RegisterScenes();
        // ToList runs both deals here, in the order of Variants, so index 0 below is Klondike and
        // index 1 is Spider. Reordering that array would turn the printed ratio round.
        var medians = Variants.Select(variant => RunWindowDeal(host, variant)).ToList();
        Figures.Print("  Spider's median over Klondike's", medians[1] / medians[0], "×");
    }

    private static (List<double> deal, List<double> play, int cards) PlayHeadless(int variant)
    {
        var host = new HeadlessHost();
        StartTable(variant);
        // Times each step until the game reports that it has started, giving up after 2400 frames
        // so that a deal that never ends can't hang the run.
        var deal = Figures.TimeFrames(() => host.Step(), _ => !GameManagerNew.IsGameStarted, 2400);
        var manager = GameManagerNew.Instance!;
        var stock = Stock(manager);
        // The input is given in the predicate, which TimeFrames calls outside its stopwatch: the
        // press or hint call itself is not timed, only the frame that follows it.
        var play = Figures.TimeFrames(() => host.Step(), i =>
        {
            // Presses fall on frames 0, 30, 60 and so on, hints on 45, 135, 225 and so on. A hint
            // frame always leaves 15 when divided by 30, so the two never share a frame.
            if (i % 30 == 0) manager.OnTouchDown(stock, null, default);
            if (i % 90 == 45) manager.ShowHint();
            return i < PlayFrames;
        });
        return (deal, play, manager.allCards.Count);
    }

    private static void Print(int variant, (List<double> deal, List<double> play, int cards) run)
    {
        Console.WriteLine($"game, headless, {Name(variant)}: the deal ({run.deal.Count} frames, {run.cards} cards) and {PlayFrames} frames of play (a press on the stock every 30 frames, hints), after a warm-up game of each");
        // The times are in milliseconds, so the factor 1000 gives the microseconds named in the
        // unit.
        Figures.Print("  deal frame median", Figures.Percentile(run.deal, 0.5) * 1000, "µs");
        Figures.Print("  deal frame p95", Figures.Percentile(run.deal, 0.95) * 1000, "µs");
        Figures.Print("  play frame median", Figures.Percentile(run.play, 0.5) * 1000, "µs");
        Figures.Print("  play frame p95", Figures.Percentile(run.play, 0.95) * 1000, "µs");
    }

    /// <summary>The drawn frames of one deal in the open window (a frame that shows nothing new is not drawn); answers their median in milliseconds.</summary>
    internal static double RunWindowDeal(RaylibHost host, int variant)
    {
        // The variant is set before the scene is loaded, as in StartTable. Unlike there, the
        // scenes are not registered here: the caller must have done that and opened the host.
        UserSystem.SetGameVariant(variant);
        SceneManager.LoadScene(GameKlondikeScene.Name);
        // This first step after the load is left out of the times.
        host.Step();
        var drawn = new List<double>();
        var watch = new Stopwatch();
        // The frame limit ends the loop even if the deal never reports its start.
        for (var i = 0; i < DealFrameLimit && !GameManagerNew.IsGameStarted; i++)
        {
            var presented = host.framesPresented;
            watch.Restart();
            host.Step();
            // A step counts only if it raised the host's presented count. Steps that draw nothing
            // would otherwise pull the median down. At least one must be drawn, since Percentile
            // can't take an empty list.
            if (host.framesPresented > presented) drawn.Add(watch.Elapsed.TotalMilliseconds);
        }
        Console.WriteLine($"game, window, {Name(variant)}: the deal at {Screen.width}×{Screen.height}, {drawn.Count} frames drawn");
        Figures.PrintMedianAndP95("ms", drawn);
        return Figures.Percentile(drawn, 0.5);
    }

    private static void StartTable(int variant)
    {
        SolitaireGame.RegisterScenes();
        UserSystem.SetGameVariant(variant);
        SceneManager.LoadScene(GameKlondikeScene.Name);
    }

    private static string Name(int variant) => GameVariants.Names[variant];

    private static double Time(Action work)
    {
        var watch = Stopwatch.StartNew();
        work();
        return watch.Elapsed.TotalMilliseconds;
    }

    /// <summary>The pile a press on which deals: Klondike's draw, Spider's row.</summary>
    private static StackNew? Stock(GameManagerNew manager) => manager switch
    {
        Klondike_GameManagerNew klondike => klondike.suitStack,
        _ => null,
    };
}
