using Solitaire.Solver;

namespace Solitaire.Solver.Tests;

internal static class Replay
{
    /// <summary>Plays a won verdict's moves on an independent table laid out from <paramref name="position"/> and checks that they win.</summary>
    public static void AssertWins(SolverPosition position, Verdict verdict)
    {
        Assert.Equal(SolverResult.Won, verdict.Result);
        var table = new ReferenceTable(position);
        table.PlayAll(verdict.Moves);
        Assert.True(table.IsWon, $"The moves end short of a win: {string.Join(' ', verdict.Moves)}");
    }

    public static Verdict Solve(SolverPosition position, int milliseconds = 20_000, int megabytes = 256) =>
        new Solver().Solve(position, new SolverBudget(milliseconds, megabytes));
}
