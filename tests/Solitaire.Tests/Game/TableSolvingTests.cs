/*
 * Covers solving in the background, both as the table uses it and through BackgroundSolver
 * directly. The search runs on its own thread while the table picks up the verdict as its frames
 * are stepped, so table tests wait in AwaitAnswer, which steps the host and sleeps in turn. The
 * tests without a table poll Take or watch the worker thread instead. NearlyWon and Stuck are
 * positions whose verdict is known, Won and Lost.
 */
using System.Diagnostics;
using Engine.Scenes;
using Solitaire.Game;
using Solitaire.Scenes;
using Solitaire.Solver;
using Solitaire.Table;

namespace Solitaire.Tests.Game;

public class TableSolvingTests
{
    /// <summary>Two moves from a win: the Queen of hearts from the stock, then the Kings.</summary>
    public const string NearlyWon =
        "F0: AH 2H 3H 4H 5H 6H 7H 8H 9H 10H | F1: AD 2D 3D 4D 5D 6D 7D 8D 9D 10D JD QD"
        + " | F2: AC 2C 3C 4C 5C 6C 7C 8C 9C 10C JC QC | F3: AS 2S 3S 4S 5S 6S 7S 8S 9S 10S JS"
        + " | C0: KD | C1: KC | C2: [KH] QS | W: JH | S: [QH] [KS]";

    /// <summary>
    /// The limit is in real time, not in the host's time, because the search does not follow the
    /// stepped clock.
    /// </summary>
    private static readonly TimeSpan AnswerWait = TimeSpan.FromSeconds(30);

    [Fact]
    public void A_table_that_can_be_won_is_answered_won_and_the_first_hint_is_the_line_s_next_move()
    {
        var table = ArrangedTable.Deal().Arrange(NearlyWon);
        var solving = table.manager.solving!;

        AwaitAnswer(table);

        Assert.Equal(SolverResult.Won, solving.Result);
        var next = new TablePiles(table.manager).MoveOf(solving.WinningLine[0]);
        var first = table.manager.hintManager!.hintsList[0];
        // Single also fails when the hint offers more than one target, so the first hint must be
        // exactly the line's move.
        Assert.Equal((next.Card, next.To), (first.card, first.stacksList.Single()));
    }

    [Fact]
    public void A_table_without_a_move_is_answered_lost_and_a_table_the_solver_cannot_read_keeps_no_verdict()
    {
        var table = ArrangedTable.Deal().Arrange(Stuck());

        AwaitAnswer(table);

        Assert.Equal(SolverResult.Lost, table.manager.solving!.Result);
        Assert.Empty(table.manager.solving.WinningLine);
        // A single King leaves 51 cards missing. The verdict has to fall back to Unknown and must
        // not keep the Lost of the table before.
        table.Arrange("C0: KH");
        table.host.Step(5);
        Assert.Equal(SolverResult.Unknown, table.manager.solving.Result);
    }

    [Fact]
    public void A_move_cancels_the_search_under_way_and_the_verdict_is_on_the_new_table()
    {
        var table = ArrangedTable.Deal().Arrange(NearlyWon);
        var solving = table.manager.solving!;
        AwaitAnswer(table);
        var before = solving.WinningLine;

        table.PressStock();
        AwaitAnswer(table);

        Assert.Equal(SolverResult.Won, solving.Result);
        Assert.NotNull(solving.NextWinningMove());
        // An old verdict left standing would satisfy the two checks above as well; the changed
        // line shows that the answer belongs to the table after the stock press.
        Assert.NotEqual(before, solving.WinningLine);
    }

    [Fact]
    public void A_new_position_takes_the_place_of_a_long_search_which_never_answers()
    {
        using var solver = new BackgroundSolver(new SolverBudget(600_000, 256));
        var clock = Stopwatch.StartNew();
        var first = solver.Solve(Deals.Klondike(26, 1));
        // Gives the worker time to begin the first search, so that the second call interrupts it
        // and does not merely replace a waiting request.
        Thread.Sleep(100);
        var second = solver.Solve(KlondikePosition.From(TableLayout.Parse(NearlyWon), 1));

        var answer = Await(solver);

        Assert.Equal((second, SolverResult.Won), (answer.Ticket, answer.Verdict.Result));
        Assert.NotEqual(first, answer.Ticket);
        Assert.True(clock.Elapsed < AnswerWait);
        // Taking an answer uses it up, and the replaced search must not leave one of its own.
        Assert.Null(solver.Take());
    }

    [Fact]
    public void Nothing_runs_on_once_the_table_s_scene_has_gone()
    {
        var table = ArrangedTable.Deal();
        var solving = table.manager.solving!;
        var worker = solving.Worker!;
        worker.Solve(Deals.Klondike(26, 1));

        SceneManager.LoadScene(MenuScene.Name);
        table.host.Step(3);

        Assert.True(solving.IsDestroyed);
        // The worker is another thread and ends in its own time, so its end is waited for and not
        // checked at once.
        Assert.True(SpinWait.SpinUntil(() => !worker.IsAlive, AnswerWait), "the solver's thread still runs");
    }

    /// <summary>Kings and Jacks on top of face-down columns, nothing in the stock: no card can move.</summary>
    public static string Stuck()
    {
        // No Queen or Ace is face up, so no Jack finds a place on a column and nothing can start a
        // foundation.
        string[] tops = ["KH", "KD", "KC", "KS", "JH", "JD", "JC"];
        // The index gives rank by i % 13 and suit by i / 13; without the seven tops 45 cards
        // remain, all written face down.
        var rest = Enumerable.Range(0, 52).Select(i => Constants.CARDNAMES[i % 13] + ArrangedTable.Suits[i / 13])
            .Except(tops).Select(c => $"[{c}]").ToArray();
        // Kings cover six cards and Jacks seven: 4 × 6 + 3 × 7 = 45. Column 5, for example, skips
        // 24 + 7 = 31 cards and takes the next seven.
        return string.Join(" | ", tops.Select((top, i) =>
            $"C{i}: {string.Join(' ', rest.Skip(i < 4 ? 6 * i : 24 + 7 * (i - 4)).Take(i < 4 ? 6 : 7))} {top}"));
    }

    /// <summary>Steps the table's frames until the solver has answered, in real time: the search runs on its own thread.</summary>
    internal static void AwaitAnswer(ArrangedTable table)
    {
        var clock = Stopwatch.StartNew();
        // Unknown is waited out too, since a search may not have started yet when this is called.
        // A table that stays Unknown therefore fails at the time limit.
        while (table.manager.solving!.IsSearching || table.manager.solving.Result == SolverResult.Unknown)
        {
            Assert.True(clock.Elapsed < AnswerWait, "the solver did not answer");
            table.host.Step();
            Thread.Sleep(1);
        }
        table.host.Step();
    }

    private static SolverAnswer Await(BackgroundSolver solver)
    {
        // The condition stores what Take returns on each poll, because an answer can be taken only
        // once; after the assertion it is not null.
        SolverAnswer? answer = null;
        Assert.True(SpinWait.SpinUntil(() => (answer = solver.Take()) != null, AnswerWait), "the solver did not answer");
        return answer!;
    }
}
