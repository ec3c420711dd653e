using Solitaire.Solver;

namespace Solitaire.Game;

/// <summary>
/// Solves positions on a worker thread of its own, one at a time, the latest first: a new position cancels the
/// search under way and replaces any still waiting. Nothing here blocks the caller; the answer to the latest
/// position waits until the caller takes it.
/// </summary>
public sealed class BackgroundSolver : IDisposable
{
    /// <summary>Wall time one position may take, in milliseconds.</summary>
    public const int PositionMilliseconds = 3000;

    /// <summary>Memory one search may hold, in megabytes.</summary>
    public const int PositionMegabytes = 256;

    public static readonly SolverBudget PositionBudget = new(PositionMilliseconds, PositionMegabytes);

    private readonly object gate = new();
    private readonly SolverBudget budget;
    private readonly Thread worker;
    private SolverPosition? waiting;
    private int latest;
    private CancellationTokenSource? searching;
    private SolverAnswer? answer;
    private bool disposed;

    public BackgroundSolver(SolverBudget budget)
    {
        this.budget = budget;
        // Below the game's thread where the system honours it (Linux ignores it); the search takes one core at most.
        worker = new Thread(Work) { IsBackground = true, Name = "Solver", Priority = ThreadPriority.BelowNormal };
        worker.Start();
    }

    /// <summary>Whether the worker thread is still alive; it ends soon after <see cref="Dispose"/>.</summary>
    public bool IsAlive => worker.IsAlive;

    /// <summary>Whether a search runs or waits to run.</summary>
    public bool IsBusy
    {
        get
        {
            lock (gate) return waiting != null || searching != null;
        }
    }

    /// <summary>Starts solving <paramref name="position"/> in place of anything asked before; answers the ticket its verdict will carry.</summary>
    public int Solve(SolverPosition position)
    {
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            waiting = position;
            answer = null;
            searching?.Cancel();
            Monitor.Pulse(gate);
            return ++latest;
        }
    }

    /// <summary>The answer on the latest position, once, when it has come; null before.</summary>
    public SolverAnswer? Take()
    {
        lock (gate)
        {
            var taken = answer;
            answer = null;
            return taken;
        }
    }

    /// <summary>Cancels the search under way and lets the worker end; it does not wait for it.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            disposed = true;
            waiting = null;
            searching?.Cancel();
            Monitor.Pulse(gate);
        }
    }

    private void Work()
    {
        while (Next() is var (position, ticket, cancel))
        {
            var found = Search(ticket, position, cancel.Token);
            lock (gate)
            {
                searching = null;
                cancel.Dispose();
                if (ticket == latest && !disposed) answer = found;
            }
        }
    }

    private (SolverPosition, int, CancellationTokenSource)? Next()
    {
        lock (gate)
        {
            while (waiting == null && !disposed) Monitor.Wait(gate);
            if (disposed) return null;
            var position = waiting!;
            waiting = null;
            searching = new CancellationTokenSource();
            return (position, latest, searching);
        }
    }

    /// <summary>A new solver each time, so that a large search's tables go once it has answered.</summary>
    private SolverAnswer Search(int ticket, SolverPosition position, CancellationToken token)
    {
        try
        {
            return new SolverAnswer(ticket, new Solver.Solver().Solve(position, budget, token), null);
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or IndexOutOfRangeException)
        {
            // A fault of the search must not end the worker; the game logs it and the position stays undecided.
            return new SolverAnswer(ticket, new Verdict(SolverResult.Unknown, Array.Empty<SolverMove>(), 0, TimeSpan.Zero), e.ToString());
        }
    }
}
