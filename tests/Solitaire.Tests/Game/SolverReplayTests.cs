using Solitaire.Game;
using Solitaire.Solver;
using Solitaire.Variants;

namespace Solitaire.Tests.Game;

public class SolverReplayTests
{
    /// <summary>A numbered deal of each game that the solver wins within the budget of a position at the table.</summary>
    public static TheoryData<string, int, int, int> WonDeals => new()
    {
        { "Klondike draw one", GameVariants.Klondike, 0, 2 },
        { "Klondike draw three", GameVariants.Klondike, 1, 2 },
        { "FreeCell", GameVariants.FreeCell, 0, 1 },
        { "Spider", GameVariants.Spider, 0, 1 },
    };

    [Theory]
    [MemberData(nameof(WonDeals))]
    public void The_solver_s_moves_on_a_won_deal_played_through_the_table_reach_the_score_screen(string game, int variant, int gameType, int number)
    {
        var table = ArrangedTable.Deal(gameType: gameType, variant: variant);
        var deal = Deal(variant, gameType, number);
        // The finish is never offered, so that every move of the line is played by hand.
        (TableSnapshot.Capture(table.manager) with { Layout = deal.Layout, Undo = [], OutOfScore = [], FinishOffered = true }).LayOnto(table.manager);

        var verdict = new Solver.Solver().Solve(TableSnapshot.Capture(table.manager).ToSolverPosition(table.manager), BackgroundSolver.PositionBudget);

        Assert.True(verdict.Result == SolverResult.Won, $"{game} {number}: {verdict}");
        foreach (var move in verdict.Moves)
        {
            table.Play(move);
            Settle(table);
        }
        Assert.True(table.host.RunUntil(() => table.ScoreScreen.gameObject.activeSelf, 10), $"{game} {number}: no score screen");
        Assert.True(table.manager.IsGameFinished());
    }

    /// <summary>Waits, as a player would, until the piles have stayed the same for half a second: a finished Spider run leaves a card at a time.</summary>
    private static void Settle(ArrangedTable table)
    {
        var last = TableSnapshot.Capture(table.manager).Layout;
        for (var still = 0; still < 30; still++)
        {
            table.host.Step();
            var now = TableSnapshot.Capture(table.manager).Layout;
            if (!now.Equals(last)) still = 0;
            last = now;
        }
    }

    private static SolverPosition Deal(int variant, int gameType, int number) => variant switch
    {
        GameVariants.FreeCell => Deals.FreeCell(number),
        GameVariants.Spider => Deals.Spider(number),
        _ => Deals.Klondike(number, gameType == 1 ? 3 : 1),
    };
}
