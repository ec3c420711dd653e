using Engine.Core;
using Solitaire.Services;
using Solitaire.Solver;

namespace Solitaire.Game;

/// <summary>
/// Draws random deal numbers on a worker of its own until the solver shows one can be won, each number within the
/// budget of a position, the next one when a number comes back lost or unknown. The proven number waits until a table
/// takes it; the worker then ends. Lives for the whole run and remembers every number it proved.
/// </summary>
public sealed class WinnableDeals : Singleton<WinnableDeals>
{
    private readonly object gate = new();
    private readonly HashSet<(int Variant, int DrawCount, int Number)> provenDeals = new();
    private (int Variant, int DrawCount)? wanted;
    private int? proven;
    private CancellationTokenSource? searching;

    /// <summary>The run's search, made on an object that outlives the scenes the first time it is asked for.</summary>
    public static WinnableDeals Ensure()
    {
        if (Instance is { } deals) return deals;
        var go = new GameObject("WinnableDeals");
        DontDestroyOnLoad(go);
        return go.AddComponent<WinnableDeals>();
    }

    /// <summary>Whether the worker is looking for a number.</summary>
    public bool IsSearching
    {
        get
        {
            lock (gate) return searching != null;
        }
    }

    /// <summary>
    /// Starts looking for a winnable deal of the game <paramref name="variant"/> drawing <paramref name="drawCount"/>,
    /// whose numbered position <paramref name="deal"/> gives, unless one is held or sought already; a search for
    /// another game stops.
    /// </summary>
    public void Prepare(int variant, int drawCount, Func<int, SolverPosition> deal)
    {
        lock (gate)
        {
            if (wanted == (variant, drawCount) && (proven != null || searching != null)) return;
            searching?.Cancel();
            wanted = (variant, drawCount);
            proven = null;
            var cancel = searching = new CancellationTokenSource();
            // Below the game's thread where the system honours it (Linux ignores it); the search takes one core at most.
            new Thread(() => Search(deal, cancel)) { IsBackground = true, Name = "Winnable deals", Priority = ThreadPriority.BelowNormal }.Start();
        }
    }

    /// <summary>The number proven for the game, once; null while none is.</summary>
    public int? Take(int variant, int drawCount)
    {
        lock (gate)
        {
            if (wanted != (variant, drawCount) || proven is not { } number) return null;
            proven = null;
            return number;
        }
    }

    /// <summary>Whether this run's search proved that deal of the game winnable.</summary>
    public bool IsProven(int variant, int drawCount, int number)
    {
        lock (gate) return provenDeals.Contains((variant, drawCount, number));
    }

    /// <summary>Stops the search; what was proven stays.</summary>
    public void Stop()
    {
        lock (gate)
        {
            searching?.Cancel();
            searching = null;
        }
    }

    protected override void OnDestroy() => Stop();

    private void Search(Func<int, SolverPosition> deal, CancellationTokenSource cancel)
    {
        var solver = new Solver.Solver();
        while (!cancel.IsCancellationRequested)
        {
            var number = DealChoice.RandomNumber();
            if (solver.Solve(deal(number), BackgroundSolver.PositionBudget, cancel.Token).Result == SolverResult.Won && Keep(number, cancel)) break;
        }
        lock (gate)
            if (searching == cancel) searching = null;
        cancel.Dispose();
    }

    private bool Keep(int number, CancellationTokenSource cancel)
    {
        lock (gate)
        {
            if (searching != cancel || wanted is not { } game) return false;
            proven = number;
            provenDeals.Add((game.Variant, game.DrawCount, number));
            return true;
        }
    }
}
