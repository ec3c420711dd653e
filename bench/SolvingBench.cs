using Engine.Raylib;
using Solitaire;
using Solitaire.Game;
using Solitaire.Profile;
using Solitaire.Solver;
using Solitaire.Variants;

namespace Bench;

/// <summary>The Klondike deal drawn in the window while the solver searches on its worker, against the same deal without it, in turn.</summary>
public static class SolvingBench
{
    private const int Rounds = 3;

    /// <summary>Long enough never to end during a deal: a deal the solver cannot decide within minutes.</summary>
    private static readonly SolverBudget Endless = new(600_000, BackgroundSolver.PositionMegabytes);

    public static void Run()
    {
        if (!RaylibHost.DisplayAvailable(out var reason))
        {
            Console.WriteLine($"solving: skipped, {reason}");
            return;
        }
        using var host = new RaylibHost(new RaylibHostOptions { title = "Solving bench" });
        host.Open();
        SolitaireGame.RegisterScenes();
        UserSystem.SetAnimationSkipped(false);
        GameBench.RunWindowDeal(host, GameVariants.Klondike);
        var without = new List<double>();
        var with = new List<double>();
        for (var round = 0; round < Rounds; round++)
        {
            without.Add(GameBench.RunWindowDeal(host, GameVariants.Klondike));
            using var solver = new BackgroundSolver(Endless);
            solver.Solve(Deals.Klondike(26, 1));
            with.Add(GameBench.RunWindowDeal(host, GameVariants.Klondike));
            Console.WriteLine($"  (the solver was still searching at the end: {solver.IsBusy})");
        }
        Console.WriteLine($"solving: median frame of the Klondike deal, {Rounds} rounds each after a warm-up deal");
        Figures.Print("  without a search, median of the rounds' medians", Figures.Percentile(without, 0.5), "ms");
        Figures.Print("  with the solver searching, median of the rounds' medians", Figures.Percentile(with, 0.5), "ms");
    }
}
