/*
 * Runs the solver on full deals, where brute force is out of reach, so a win is confirmed by
 * replaying its moves and an unfinished search must answer Unknown. The remaining tests cover the
 * ways a search is stopped or refused: a cancelled token, the memory cap and an unusable budget.
 */
using Solitaire.Solver;

namespace Solitaire.Solver.Tests;

public class SolverTests
{
    public static IEnumerable<object[]> WonDeals() => new[]
    {
        new object[] { "Klondike draw one", Deals.Klondike(2, 1) },
        new object[] { "Klondike draw one", Deals.Klondike(4, 1) },
        new object[] { "Klondike draw three", Deals.Klondike(2, 3) },
        new object[] { "Klondike draw three", Deals.Klondike(6, 3) },
        new object[] { "FreeCell", Deals.FreeCell(1) },
        new object[] { "FreeCell", Deals.FreeCell(617) },
        new object[] { "Spider", Deals.Spider(1) },
        new object[] { "Spider", Deals.Spider(2) },
    };

    [Theory]
    [MemberData(nameof(WonDeals))]
    public void Won_deals_replay_to_a_win_on_an_independent_table(string game, SolverPosition deal)
    {
        var verdict = Replay.Solve(deal);
        // Replay.Solve's default budget applies, so a deal that runs out of time or memory also
        // fails here.
        Assert.True(verdict.Result == SolverResult.Won, $"{game}: {verdict}");
        Replay.AssertWins(deal, verdict);
    }

    [Fact]
    public void A_cancelled_search_answers_unknown()
    {
        using var cancel = new CancellationTokenSource();
        cancel.Cancel();
        var verdict = new Solver().Solve(Deals.FreeCell(11982), new SolverBudget(60_000, 256), cancel.Token);
        Assert.Equal(SolverResult.Unknown, verdict.Result);
        Assert.Empty(verdict.Moves);
    }

    [Fact]
    public async Task A_search_cancelled_while_running_stops()
    {
        using var cancel = new CancellationTokenSource();
        // The ten-minute budget far exceeds the one-minute wait below, so only the cancellation
        // can end the search in time. The deal must also stay undecided during the delay, or the
        // verdict would not be Unknown.
        var search = Task.Run(() => new Solver().Solve(Deals.Klondike(26, 1), new SolverBudget(600_000, 256), cancel.Token));
        await Task.Delay(100);
        cancel.Cancel();
        var verdict = await search.WaitAsync(TimeSpan.FromMinutes(1));
        Assert.Equal(SolverResult.Unknown, verdict.Result);
    }

    [Fact]
    public void The_memory_cap_holds()
    {
        var solver = new Solver();
        var verdict = solver.Solve(Deals.Klondike(26, 1), new SolverBudget(600_000, 8));
        Assert.Equal(SolverResult.Unknown, verdict.Result);
        // The cap of 8 megabytes is 8 * 2^20 = 8,388,608 bytes. The lower bound of 1 rejects a
        // peak that was never recorded.
        Assert.InRange(solver.PeakBytes, 1, 8L << 20);
    }

    [Theory]
    [InlineData(-1, 256)]
    [InlineData(1000, 0)]
    public void A_budget_without_time_or_memory_is_refused(int milliseconds, int megabytes) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new Solver().Solve(Deals.FreeCell(1), new SolverBudget(milliseconds, megabytes)));
}
