using System.Diagnostics;

namespace Solitaire.Solver;

/// <summary>
/// Answers whether a position can be won: won with the moves, lost when no sequence of moves wins, unknown when the
/// budget ran out or the search was cancelled. Keeps its tables between searches; one search at a time, on the
/// caller's thread, so run it on a worker.
/// </summary>
public sealed class Solver
{
    private readonly TranspositionTable table = new();
    private readonly BestFirstSearch bestFirst = new();
    private readonly DepthFirstSearch depthFirst = new();

    public Verdict Solve(SolverPosition position, SolverBudget budget, CancellationToken token = default)
    {
        if (budget.Milliseconds < 0 || budget.MemoryMegabytes < 1)
            throw new ArgumentOutOfRangeException(nameof(budget), budget, "A budget needs a time of 0 ms or more and at least 1 MB.");
        var clock = Stopwatch.StartNew();
        if (token.IsCancellationRequested) return new Verdict(SolverResult.Unknown, Array.Empty<SolverMove>(), 0, clock.Elapsed);
        var game = Game(position);
        bestFirst.Shrink();
        depthFirst.Shrink();
        var limits = new SearchLimits(clock, budget, token, () => Bytes + game.HistoryBytes);
        table.Reset(limits.Cap);
        game.Cap = limits.Cap;
        SolverResult result;
        try
        {
            result = game.DepthFirst ? depthFirst.Run(game, table, limits) : bestFirst.Run(game, table, limits);
        }
        catch (MemoryCapReached)
        {
            result = SolverResult.Unknown;
        }
        PeakBytes = Bytes + game.HistoryBytes;
        var moves = result == SolverResult.Won ? game.Solution() : new List<SolverMove>();
        return new Verdict(result, moves, table.Count, clock.Elapsed);
    }

    /// <summary>The bytes the tables kept between searches hold now.</summary>
    public long Bytes => table.Bytes + bestFirst.Bytes + depthFirst.Bytes;

    /// <summary>The bytes the last search held at its end, its largest: at most its budget's memory.</summary>
    public long PeakBytes { get; private set; }

    private static SearchGame Game(SolverPosition position) => position switch
    {
        FreeCellPosition p => new FreeCellGame(p),
        KlondikePosition p => new KlondikeGame(p),
        SpiderPosition p => new SpiderGame(p),
        _ => throw new ArgumentException($"No solver plays a {position.GetType().Name}."),
    };
}
