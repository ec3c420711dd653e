using System.Diagnostics;

namespace Solitaire.Solver;

/// <summary>When a search must give up: its wall time, its memory and the caller's cancellation.</summary>
internal sealed class SearchLimits
{
    private readonly Stopwatch clock;
    private readonly long deadlineTicks;
    private readonly CancellationToken token;

    public SearchLimits(Stopwatch clock, SolverBudget budget, CancellationToken token, Func<long> bytesInUse)
    {
        this.clock = clock;
        this.token = token;
        deadlineTicks = (long)(budget.Milliseconds / 1000.0 * Stopwatch.Frequency);
        Cap = new MemoryCap((long)budget.MemoryMegabytes << 20, bytesInUse);
    }

    public MemoryCap Cap { get; }

    public bool Expired => token.IsCancellationRequested || clock.ElapsedTicks >= deadlineTicks;
}
