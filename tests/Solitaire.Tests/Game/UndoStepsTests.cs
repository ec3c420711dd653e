/*
 * Steps back and forward through whole games with undo and redo, and checks where the steps end. A
 * position is the layout with its score; the tests record one after each move and compare it again
 * after each step. EveryMove switches on the setting that allows more than one undo, so a test
 * that leaves it out sees the single-step rule. Moves come from the solver, from arranged piles or
 * from simulated keys and clicks, and each step is followed by a run of the host so that
 * animations can finish.
 */
using System.Numerics;
using Engine.Devices;
using Solitaire.Game;
using Solitaire.Profile;
using Solitaire.Solver;
using Solitaire.Table;
using Solitaire.Tests.Controls;
using Solitaire.Variants;

namespace Solitaire.Tests.Game;

public class UndoStepsTests
{
    /// <summary>
    /// Twelve cards, KH down to 2H: the first rank is skipped and the rest reversed. Only AH is
    /// missing for a full Spider run.
    /// </summary>
    private static readonly string KingToTwo = string.Join(' ', Constants.CARDNAMES.Skip(1).Reverse().Select(n => n + "H"));

    /// <summary>A numbered deal of each game, its first moves played as the solver wins it, with and without animations.</summary>
    public static TheoryData<int, int, bool> Games => new()
    {
        { GameVariants.Klondike, 3, true },
        { GameVariants.Klondike, 3, false },
        { GameVariants.FreeCell, 5, true },
        { GameVariants.FreeCell, 5, false },
        { GameVariants.Spider, 7, true },
    };

    [Theory]
    [MemberData(nameof(Games))]
    public void Every_move_undoes_back_to_the_deal_and_redoes_to_the_last_with_the_score_each_position_had(int variant, int deal, bool skipAnimations)
    {
        var table = EveryMove(ArrangedTable.Deal(variant: variant, deal: deal, skipAnimations: skipAnimations));
        // Index 0 is the deal and index i the table after i moves; the loops below rely on this.
        var positions = new List<(TableLayout, int)> { Position(table) };
        foreach (var move in FirstMoves(table, 8))
        {
            Play(table, move);
            positions.Add(Position(table));
        }
        var clock = table.manager.timePlayInSeconds;

        // The last position is the table as it stands, so stepping back starts one before it. With
        // eight moves there are nine positions and i runs from 7 to 0.
        for (var i = positions.Count - 2; i >= 0; i--)
        {
            Assert.True(table.manager.UndoMove(), $"undo {positions.Count - 1 - i} was refused");
            table.host.RunFor(1.2);
            Assert.Equal(positions[i], Position(table));
            // This lays the table again between the steps, so the remaining undo and redo steps
            // have to outlast a LayOnto.
            AssertLanded(table);
        }
        Assert.False(table.manager.UndoMove());
        // Layout and score go back with an undo, but the time played does not.
        Assert.True(table.manager.timePlayInSeconds >= clock, "undo turned the clock back");
        for (var i = 1; i < positions.Count; i++)
        {
            Assert.True(table.manager.RedoMove(), $"redo {i} was refused");
            table.host.RunFor(1.2);
            Assert.Equal(positions[i], Position(table));
        }
        Assert.False(table.manager.RedoMove());
    }

    [Fact]
    public void A_card_put_back_keeps_the_steps_to_redo_and_a_new_move_drops_them_and_the_redo_button_with_them()
    {
        var table = EveryMove(ArrangedTable.Deal().Arrange("C0: 7S | C1: [5S] 6H | C2: KD | S: [2H] [3H] [4D] [9C]"));
        table.PressStock();
        Assert.True(table.Move("6H", table.Column(0)));
        Assert.False(table.Hud.redoButton!.gameObject.activeSelf);
        Assert.True(table.manager.UndoMove());
        table.host.RunFor(1.2);
        Assert.True(table.Hud.redoButton.gameObject.activeSelf);

        // KD refuses 6H, so the card goes back where it was. That is no move, and the step to redo
        // must survive it.
        Assert.False(table.Move("6H", table.Column(2)));
        Assert.True(table.Hud.redoButton.gameObject.activeSelf);
        // A real move from here starts another line, so the undone 6H move can no longer be
        // redone.
        table.PressStock();

        Assert.False(table.Hud.redoButton.gameObject.activeSelf);
        Assert.False(table.manager.RedoMove());
        Assert.True(table.manager.UndoMove());
        table.host.RunFor(1.2);
        // The first press drew 9C and the second 4D; the undo takes back only the second, which
        // shows that the earlier step was kept.
        Assert.Equal(new[] { "9C" }, ArrangedTable.Codes(table.Waste));
    }

    /// <summary>A double click's first click puts the card back, a change of its own, just before the move.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_first_move_by_a_double_click_or_a_single_click_undoes_back_to_the_deal(bool oneClick)
    {
        // 2H fits on the AH of the first foundation, so a click has one clear place to send it.
        var table = EveryMove(ArrangedTable.Deal(skipAnimations: false).Arrange("F0: AH | C0: 3S 2H | C1: 9D | S: [2D]"));
        UserSystem.SetOneClickMoves(oneClick);
        var dealt = Position(table);
        var pointer = new ScriptedPointer(table);
        var at = pointer.ScreenOf(table.Card("2H"));

        pointer.Click(at);
        // With one-click moves the click above has already played the card; otherwise a second
        // press at the same spot completes the double click.
        if (!oneClick)
        {
            pointer.Press(at);
            pointer.Release();
        }
        table.host.RunFor(1.2);
        Assert.Equal(new[] { "AH", "2H" }, ArrangedTable.Codes(table.Foundation(0)));

        Assert.True(table.manager.UndoMove(), "the first move could not be undone");
        table.host.RunFor(1.2);
        Assert.Equal(dealt, Position(table));
    }

    /// <summary>
    /// Either condition alone is enough: the first case has the setting off with counting method 0,
    /// the second has it on with counting method 1.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void One_move_only_when_the_setting_is_off_or_the_counting_is_vegas(bool everyMove, int countingMethod)
    {
        var table = ArrangedTable.Deal(countingMethod: countingMethod).Arrange("S: [2H] [3H] [4D] [9C]");
        UserSystem.SetUndoEveryMove(everyMove);
        table.PressStock();
        var afterOne = Position(table);
        table.PressStock();

        Assert.True(table.manager.UndoMove());
        table.host.RunFor(1.2);
        Assert.Equal(afterOne, Position(table));
        // Two presses were made and one was undone. The first press stays out of reach, and in
        // this mode the undone one cannot be redone either.
        Assert.False(table.manager.UndoMove());
        Assert.False(table.manager.RedoMove());
        Assert.False(table.Hud.redoButton!.gameObject.activeSelf);
    }

    [Fact]
    public void In_spider_undo_stops_at_a_row_dealt_and_at_a_run_gone_home_and_a_redo_sends_a_finished_run_home_again()
    {
        // Columns 4 to 9 each get one QH, so that all ten columns hold a card before the row is
        // dealt.
        var others = string.Concat(Enumerable.Range(4, 6).Select(i => $" | C{i}: QH"));
        // The stock is dealt from its right end, so 4H lands on the first column, 5H on the fourth
        // and AH on the tenth. The 4H then covers the run from King to Two until it is moved onto
        // that 5H, and AH can complete the run.
        var table = EveryMove(ArrangedTable.Deal(variant: GameVariants.Spider)
            .Arrange($"C0: 9H {KingToTwo} | C1: 10H | C2: 8H 6H 5H | C3: 7H{others} | S: [AH] [JH] [JH] [JH] [JH] [JH] [5H] [JH] [JH] [4H]"));
        // Moves 6H and 5H together onto 7H. It gives undo an earlier move that it must not reach
        // once the row is dealt.
        Drop(table, table.Column(2).GetCards()[1], table.Column(3));
        table.PressStock();
        table.host.RunFor(0.5);
        var dealt = Position(table);
        Drop(table, table.Column(0).GetTopCard(), table.Column(3));

        Assert.True(table.manager.UndoMove());
        table.host.RunFor(1.2);
        Assert.Equal(dealt, Position(table));
        // Only the move of 4H came after the row, so the next undo would have to take the row back
        // and is refused.
        Assert.False(table.manager.UndoMove());

        Assert.True(table.manager.RedoMove());
        table.host.RunFor(1.2);
        var beforeRun = Position(table);
        // AH completes the run. No settling time is given, because the undo has to come before the
        // run leaves for the foundation.
        Drop(table, table.Column(9).GetTopCard(), table.Column(0), settle: 0);
        Assert.True(table.host.RunUntil(() => table.Hud.undoButton!.interactable, 0.79), "the move did not end before the run left");
        Assert.True(table.manager.UndoMove(), "the move that finished the run could not be undone before the run left");
        table.host.RunFor(1.2);
        Assert.Equal(beforeRun, Position(table));
        Assert.True(table.manager.RedoMove());
        // The redo completes the run again, and the longer wait leaves time for its thirteen cards
        // to go home one by one.
        table.host.RunFor(2.5);

        Assert.Equal(13, table.Foundation(0).GetAmountOfCardsInStack());
        Assert.False(table.manager.UndoMove());
    }

    [Theory]
    [InlineData(new[] { KeyCode.U }, -1)]
    [InlineData(new[] { KeyCode.LeftControl, KeyCode.Z }, -1)]
    [InlineData(new[] { KeyCode.LeftShift, KeyCode.U }, 1)]
    [InlineData(new[] { KeyCode.RightShift, KeyCode.U }, 1)]
    [InlineData(new[] { KeyCode.LeftControl, KeyCode.Y }, 1)]
    [InlineData(new[] { KeyCode.RightControl, KeyCode.Y }, 1)]
    [InlineData(new[] { KeyCode.Y }, 0)]
    public void U_and_ctrl_z_step_back_shift_u_and_ctrl_y_step_forward(KeyCode[] keys, int step)
    {
        var table = EveryMove(ArrangedTable.Deal().Arrange("S: [2H] [3H] [4D] [9C] [5S]"));
        var positions = new List<(TableLayout, int)> { Position(table) };
        for (var i = 0; i < 3; i++)
        {
            table.PressStock();
            positions.Add(Position(table));
        }
        // Three presses and one undo leave the table at index 2, with one step to redo and two to
        // undo, so either direction is possible.
        Assert.True(table.manager.UndoMove());
        table.host.RunFor(1.2);

        // All keys go down before the frame is stepped, so that the modifier and the letter are
        // seen together.
        foreach (var key in keys) table.host.PressKey(key);
        table.host.Step();
        foreach (var key in keys) table.host.ReleaseKey(key);
        table.host.RunFor(1.2);

        Assert.Equal(positions[2 + step], Position(table));
        // The only step to redo is used up when step is 1; after a further undo or no action at
        // all it is still there.
        Assert.Equal(step <= 0, table.Hud.redoButton!.gameObject.activeSelf);
    }

    /// <summary>
    /// Both halves of the move must be accepted. The settling time is in host seconds and can be
    /// set to 0 to act while cards still move.
    /// </summary>
    private static void Drop(ArrangedTable table, CardNew card, StackNew to, double settle = 1.1)
    {
        Assert.True(table.manager.OnTouchDown(card.CardCurrentStack, card, Vector3.Zero));
        Assert.True(table.manager.OnTouchOver(to, null));
        table.host.RunFor(settle);
    }

    private static ArrangedTable EveryMove(ArrangedTable table)
    {
        // The setting belongs to the user and not to the table; the table is passed through only
        // so that the call can wrap its creation.
        UserSystem.SetUndoEveryMove(true);
        return table;
    }

    /// <summary>The cards that travelled lie where the position, laid again at once, puts them.</summary>
    private static void AssertLanded(ArrangedTable table)
    {
        // Places are read before the layout is laid again, since afterwards the travelled
        // positions are gone.
        var landed = Places(table);
        TableSnapshot.Capture(table.manager).LayOnto(table.manager);
        table.host.RunFor(1);
        Assert.Equal(Places(table), landed);
    }

    private static string[] Places(ArrangedTable table) =>
        table.manager.allCards.Where(c => c.gameObject.activeSelf)
            .Select(c => $"{ArrangedTable.Code(c)} at {MathF.Round(c.transform.position.X, 3)} {MathF.Round(c.transform.position.Y, 3)} {MathF.Round(c.transform.position.Z, 3)}, {c.IsRevealedByQuaternion()}")
            .Order(StringComparer.Ordinal).ToArray();

    /// <summary>
    /// The rest of the snapshot is left out because the undo steps differ between two visits to the
    /// same position.
    /// </summary>
    private static (TableLayout, int) Position(ArrangedTable table)
    {
        var now = TableSnapshot.Capture(table.manager);
        return (now.Layout, now.Score);
    }

    /// <summary>Up to <paramref name="count"/> of the moves that win the deal, before its first row dealt in Spider.</summary>
    private static IEnumerable<SolverMove> FirstMoves(ArrangedTable table, int count)
    {
        var verdict = new Solver.Solver().Solve(TableSnapshot.Capture(table.manager).ToSolverPosition(table.manager), SolverBudget.Default);
        Assert.Equal(SolverResult.Won, verdict.Result);
        var spider = UserSystem.GetGameVariant() == GameVariants.Spider;
        // Pressing the stock in Spider deals a row, which undo cannot cross, so the moves stop
        // before it. In the other games presses are ordinary moves and count.
        var moves = verdict.Moves.TakeWhile(m => !(spider && m.IsStockPress)).Take(count).ToList();
        Assert.True(moves.Count >= 3, "too few moves to step through");
        return moves;
    }

    private static void Play(ArrangedTable table, SolverMove move)
    {
        // Turns the solver's pile numbers into the stacks and the card on this table. It is done
        // move by move, since the card depends on what lies there now.
        var onTable = new TablePiles(table.manager).MoveOf(move);
        if (onTable.IsStockPress)
        {
            table.PressStock();
            return;
        }
        Assert.True(table.manager.OnTouchDown(onTable.From, onTable.Card, Vector3.Zero), $"{move} was not taken");
        Assert.True(table.manager.OnTouchOver(onTable.To, null), $"{move} was not accepted");
        table.host.RunFor(1.1);
    }
}
