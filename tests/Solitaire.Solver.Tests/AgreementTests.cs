using System.Collections.Concurrent;
using Solitaire.Solver;

namespace Solitaire.Solver.Tests;

/// <summary>
/// On small random tables the solver's verdict matches a brute-force search through the plain rules, which prunes
/// nothing: a lost verdict is a proof only if no pruning of the solver ever cut off the one winning line.
/// </summary>
public class AgreementTests
{
    private const int Tables = 30;

    public static TheoryData<string> Games => new() { "Klondike draw one", "Klondike draw three", "FreeCell", "Spider" };

    [Theory]
    [MemberData(nameof(Games))]
    public void The_verdict_on_small_random_tables_matches_a_search_that_prunes_nothing(string game)
    {
        // A brute-force search takes seconds a table; the tables are independent, so they are searched side by side,
        // leaving half the cores to the other test projects that run meanwhile.
        var disagreements = new ConcurrentBag<string>();
        var sideBySide = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(2, Environment.ProcessorCount / 2) };
        Parallel.For(1, Tables + 1, sideBySide, seed =>
        {
            try
            {
                Agree(Table(game, seed));
            }
            catch (Exception e)
            {
                disagreements.Add($"table {seed}: {e.Message}");
            }
        });
        Assert.Empty(disagreements.Order(StringComparer.Ordinal));
    }

    private static SolverPosition Table(string game, int seed) => game switch
    {
        "Klondike draw one" => RandomTables.Klondike(seed, 1),
        "Klondike draw three" => RandomTables.Klondike(seed, 3),
        "FreeCell" => RandomTables.FreeCell(seed),
        _ => RandomTables.Spider(seed),
    };

    private static void Agree(SolverPosition position)
    {
        var winnable = ReferenceSearch.IsWinnable(new ReferenceTable(position));
        var verdict = Replay.Solve(position);
        Assert.True(verdict.Result == (winnable ? SolverResult.Won : SolverResult.Lost), $"{position}: brute force says {(winnable ? "won" : "lost")}, the solver {verdict}");
        if (winnable) Replay.AssertWins(position, verdict);
    }
}
