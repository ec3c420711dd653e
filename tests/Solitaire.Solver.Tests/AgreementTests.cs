using Solitaire.Solver;

namespace Solitaire.Solver.Tests;

/// <summary>
/// On small random tables the solver's verdict matches a brute-force search through the plain rules, which prunes
/// nothing: a lost verdict is a proof only if no pruning of the solver ever cut off the one winning line.
/// </summary>
public class AgreementTests
{
    public static IEnumerable<object[]> Seeds() => Enumerable.Range(1, 30).Select(s => new object[] { s });

    [Theory]
    [MemberData(nameof(Seeds))]
    public void KlondikeDrawOne(int seed) => Agree(RandomTables.Klondike(seed, 1));

    [Theory]
    [MemberData(nameof(Seeds))]
    public void KlondikeDrawThree(int seed) => Agree(RandomTables.Klondike(seed, 3));

    [Theory]
    [MemberData(nameof(Seeds))]
    public void FreeCell(int seed) => Agree(RandomTables.FreeCell(seed));

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Spider(int seed) => Agree(RandomTables.Spider(seed));

    private static void Agree(SolverPosition position)
    {
        var winnable = ReferenceSearch.IsWinnable(new ReferenceTable(position));
        var verdict = Replay.Solve(position);
        Assert.True(verdict.Result == (winnable ? SolverResult.Won : SolverResult.Lost), $"{position}: brute force says {(winnable ? "won" : "lost")}, the solver {verdict}");
        if (winnable) Replay.AssertWins(position, verdict);
    }
}
