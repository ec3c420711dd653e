using System.Diagnostics;
using Engine.Files;
using Engine.Hosting;
using Engine.Scenes;
using Solitaire;
using Solitaire.Game;
using Solitaire.Profile;
using Solitaire.Scenes;
using Solitaire.Solver;
using Solitaire.Variants;

namespace Bench;

/// <summary>
/// What keeping the game costs after a move, for each game: the snapshot taken and written as text on the game's
/// thread, the atomic write (flushed to disk, then renamed) that the worker makes of it, and the file's size.
/// </summary>
public static class KeptGameBench
{
    private const int Moves = 300;

    public static void Run()
    {
        var folder = Directory.CreateTempSubdirectory("kept-bench-").FullName;
        try
        {
            Measure(GameVariants.Klondike, folder);
            foreach (var variant in GameVariants.All) Print(variant.Name, Measure(variant.Id, folder));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Moves on dealt tables of <paramref name="variant"/>, a new deal whenever one is won or has no move left, until <see cref="Moves"/> are measured.</summary>
    private static (List<double> frame, List<double> write, List<double> size) Measure(int variant, string folder)
    {
        var host = new HeadlessHost();
        SolitaireGame.RegisterScenes();
        UserSystem.SetAnimationSkipped(true);
        UserSystem.SetGameVariant(variant);
        var random = new Random(variant + 1);
        var path = Path.Combine(folder, "game.json");
        var (frame, write, size) = (new List<double>(), new List<double>(), new List<double>());
        var watch = new Stopwatch();
        while (frame.Count < Moves)
        {
            SceneManager.LoadScene(GameKlondikeScene.Name);
            host.RunUntil(() => GameManagerNew.IsGameStarted, 60);
            host.RunFor(1);
            var manager = GameManagerNew.Instance!;
            while (frame.Count < Moves && !GameManagerNew.IsGameEnded && PlayOne(manager, random))
            {
                host.RunFor(1.1);
                watch.Restart();
                var content = KeptGameJson.Write(TableSnapshot.Capture(manager));
                frame.Add(watch.Elapsed.TotalMicroseconds);
                watch.Restart();
                AtomicFile.Write(path, content);
                write.Add(watch.Elapsed.TotalMicroseconds);
                size.Add(content.Length);
            }
        }
        return (frame, write, size);
    }

    /// <summary>One move the hints offer, or now and then a press on the stock; false when the table offers neither.</summary>
    private static bool PlayOne(GameManagerNew manager, Random random)
    {
        var piles = new TablePiles(manager);
        var hints = manager.hintManager!.hintsList.Where(h => h.card?.CardCurrentStack != null && h.stacksList.Count > 0).ToList();
        if ((hints.Count == 0 || random.Next(4) == 0) && piles.Has(SolverPile.Stock))
        {
            var stock = piles[SolverPile.Stock];
            manager.OnTouchDown(stock, stock.IsStackEmpty() ? null : stock.GetTopCard(), default);
            return true;
        }
        if (hints.Count == 0) return false;
        var hint = hints[random.Next(hints.Count)];
        var card = hint.card!;
        if (manager.OnTouchDown(card.CardCurrentStack, card, default)) manager.OnTouchOver(hint.stacksList[random.Next(hint.stacksList.Count)], null);
        return true;
    }

    private static void Print(string game, (List<double> frame, List<double> write, List<double> size) run)
    {
        Console.WriteLine($"kept game, {game}: {run.frame.Count} moves, each followed by the snapshot and its write");
        Figures.Print("  snapshot and text (game's thread), median", Figures.Percentile(run.frame, 0.5), "µs");
        Figures.Print("  snapshot and text (game's thread), max", run.frame.Max(), "µs");
        Figures.Print("  atomic write (worker), median", Figures.Percentile(run.write, 0.5), "µs");
        Figures.Print("  atomic write (worker), max", run.write.Max(), "µs");
        Figures.Print("  file size, median", Figures.Percentile(run.size, 0.5), "bytes");
        Figures.Print("  file size, max", run.size.Max(), "bytes");
    }
}
