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
        var game = Game(position);
        var limits = new SearchLimits(clock, budget, token);
        table.Reset(limits.MemoryBytes - bestFirst.Bytes - depthFirst.Bytes);
        var result = game.DepthFirst ? depthFirst.Run(game, table, limits) : bestFirst.Run(game, table, limits);
        var moves = result == SolverResult.Won ? game.Solution() : new List<SolverMove>();
        return new Verdict(result, moves, table.Count, clock.Elapsed);
    }

    /// <summary>The bytes of the tables a search has grown to, at most the budget's memory.</summary>
    public long Bytes => table.Bytes + bestFirst.Bytes + depthFirst.Bytes;

    private static SearchGame Game(SolverPosition position) => position switch
    {
        FreeCellPosition p => new FreeCellGame(p),
        KlondikePosition p => new KlondikeGame(p),
        SpiderPosition p => new SpiderGame(p),
        _ => throw new ArgumentException($"No solver plays a {position.GetType().Name}."),
    };
}
