/*
 * Checks that a captured table can be laid onto a live one and is then the same game: same piles,
 * score and undo, same scoring of a card taken off a foundation, and a refusal without side
 * effects when the snapshot does not fit. The tests capture with TableSnapshot.Capture, disturb
 * the table or the snapshot, call LayOnto and compare with a second capture by value. The last
 * test hands a capture to the solver and plays the line it returns on the same table.
 * GameManagerNew.Phase is static, so the offer flag is set by hand around the capture.
 */
using System.Numerics;
using Solitaire.Game;
using Solitaire.Solver;
using Solitaire.Variants;

namespace Solitaire.Tests.Game;

public class TableSnapshotTests
{
    /// <summary>One move of each game that a fresh deal always allows, so that there is a move to undo.</summary>
    public static TheoryData<int, string> FirstMoves => new()
    {
        { GameVariants.Klondike, "S" },
        { GameVariants.FreeCell, "C0>X0" },
        { GameVariants.Spider, "S" },
    };

    [Theory]
    [MemberData(nameof(FirstMoves))]
    public void A_dealt_table_laid_back_after_a_clear_is_the_same_table_and_its_move_undoes_the_same(int variant, string firstMove)
    {
        var table = ArrangedTable.Deal(variant: variant);
        var dealt = TableSnapshot.Capture(table.manager);
        // The text is only a switch: "S" presses the stock, anything else moves one card from the
        // first column to the first cell.
        table.Play(firstMove == "S" ? SolverMove.StockPress : new SolverMove(SolverPile.Column(0), SolverPile.Cell(0), 1));
        table.manager.hintManager!.Show();
        var played = TableSnapshot.Capture(table.manager);
        Assert.NotEmpty(played.Undo);

        // Puts the table back to the deal and empties it, so that the equality below has to come
        // from LayOnto and not from cards still lying there.
        table.Arrange(dealt.Layout.ToString()).Clear();
        played.LayOnto(table.manager);

        Assert.Equal(played, TableSnapshot.Capture(table.manager));
        Assert.True(table.manager.UndoMove());
        table.host.RunFor(1.5);
        var undone = TableSnapshot.Capture(table.manager);
        Assert.Equal(dealt.Layout, undone.Layout);
        Assert.Equal(dealt.Score, undone.Score);
    }

    [Fact]
    public void A_card_that_came_back_from_a_foundation_still_scores_nothing_when_laid_back_and_the_offer_stays_made()
    {
        var table = ArrangedTable.Deal().Arrange("F0: AH 2H | C0: 3S | C1: [4D] 5C");
        Assert.True(table.Move("2H", table.Column(0)));
        GameManagerNew.Phase.AutoFillOffered = true;
        var snapshot = TableSnapshot.Capture(table.manager);
        // 3S is at index 0 of the first column, so the 2H taken down onto it is recorded at index
        // 1.
        Assert.Equal(new[] { new CardPlace(SolverPile.Column(0), 1) }, snapshot.OutOfScore);

        table.Clear();
        // The flag is switched off after the capture, so it can be true again below only if
        // LayOnto restores it.
        GameManagerNew.Phase.AutoFillOffered = false;
        snapshot.LayOnto(table.manager);
        var score = table.manager.GetScore();

        Assert.True(GameManagerNew.Phase.AutoFillOffered);
        Assert.True(table.Move("2H", table.Foundation(0)));
        Assert.Equal(score, table.manager.GetScore());
    }

    [Theory]
    [InlineData("C0: AH AH", "no AH left")]
    [InlineData("X0: AH", "no pile X0")]
    [InlineData("other game", "the table plays game 0")]
    public void A_snapshot_the_table_cannot_take_is_refused_and_the_table_stays_as_it_was(string layout, string named)
    {
        var table = ArrangedTable.Deal();
        var before = TableSnapshot.Capture(table.manager);
        // Exactly one field of a valid snapshot is changed, so each case has a single reason to be
        // refused: a card used twice, a pile Klondike does not have, or another variant.
        var bad = layout == "other game" ? before with { Variant = GameVariants.Spider } : before with { Layout = TableLayout.Parse(layout) };

        var e = Assert.Throws<ArgumentException>(() => bad.LayOnto(table.manager));

        Assert.Contains(named, e.Message, StringComparison.Ordinal);
        Assert.Equal(before, TableSnapshot.Capture(table.manager));
    }

    [Fact]
    public void The_solver_wins_a_captured_table_and_its_moves_played_on_the_real_table_win_the_game()
    {
        // All 52 cards are named. The foundations lack only JH, QH, the Kings and QS, and KH lies
        // face down under QS, so the line has to turn it up first.
        var table = ArrangedTable.Deal().Arrange(
            "F0: AH 2H 3H 4H 5H 6H 7H 8H 9H 10H | F1: AD 2D 3D 4D 5D 6D 7D 8D 9D 10D JD QD"
            + " | F2: AC 2C 3C 4C 5C 6C 7C 8C 9C 10C JC QC | F3: AS 2S 3S 4S 5S 6S 7S 8S 9S 10S JS"
            + " | C0: KD | C1: KC | C2: [KH] QS | W: JH | S: [QH] [KS]");
        (TableSnapshot.Capture(table.manager) with { FinishOffered = true }).LayOnto(table.manager);
        var snapshot = TableSnapshot.Capture(table.manager);

        var verdict = new Solver.Solver().Solve(snapshot.ToSolverPosition(table.manager), SolverBudget.Default);

        Assert.Equal(SolverResult.Won, verdict.Result);
        foreach (var move in verdict.Moves) table.Play(move);
        Assert.True(table.host.RunUntil(() => GameManagerNew.IsGameEnded, 5), "the game was not won");
        Assert.True(table.manager.IsGameFinished());
    }
}
