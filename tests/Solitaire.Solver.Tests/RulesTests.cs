using Solitaire.Solver;

namespace Solitaire.Solver.Tests;

/// <summary>Small tables that turn on one rule each: the verdict the rule forces, and won moves that replay.</summary>
public class RulesTests
{
    /// <summary>
    /// Hearts from the ten up in the stock, the ten on top: drawing three it never shows, so the Kings of other suits
    /// come back from their foundations to take the Queen and the Jack and the waste is turned over to reach it.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void The_stock_is_drawn_and_turned_over_as_the_game_does(int draw)
    {
        var position = Layout.Klondike("S: [KH] [QH] [JH] [10H]", draw);
        var verdict = Replay.Solve(position);
        Replay.AssertWins(position, verdict);
        if (draw == 3) Assert.Contains(verdict.Moves, m => m.From.Kind == PileKind.Foundation);
    }

    [Fact]
    public void Drawing_three_a_played_card_brings_up_the_one_before_it()
    {
        var position = Layout.Klondike("S: [JH] [KH] [QH] [10H] [KS] | C0: [QS] KD", 3);
        var verdict = Replay.Solve(position);
        Replay.AssertWins(position, verdict);
    }

    [Fact]
    public void A_foundation_card_comes_back_to_a_column_when_the_win_needs_it()
    {
        var position = Layout.Klondike("C0: [8C] 9C | C1: JS | C2: [KS] QS | C3: [KH] [QH] JH | C4: [KC] [QC] [JC] 10C");
        var verdict = Replay.Solve(position);
        Replay.AssertWins(position, verdict);
        Assert.Contains(verdict.Moves, m => m.From.Kind == PileKind.Foundation);
    }

    [Fact]
    public void Only_a_king_goes_to_an_empty_Klondike_column() =>
        Assert.Equal(SolverResult.Lost, Replay.Solve(Layout.Klondike("C0: [KS] [JS] [KH] QS | C1: [KC] [JC] [KD] QC")).Result);

    [Fact]
    public void A_finished_Spider_run_leaves_by_itself()
    {
        var position = Layout.Spider("C0: KH QH JH 10H 9H 8H 7H 6H 5H 4H 3H 2H | C1: AH");
        var verdict = Replay.Solve(position);
        Assert.Equal(new[] { "C1>C0" }, verdict.Moves.Select(m => m.ToString()));
        Replay.AssertWins(position, verdict);
    }

    [Fact]
    public void Spider_deals_a_row_over_empty_columns_while_the_columns_hold_fewer_cards_than_there_are_columns()
    {
        var position = Layout.Spider("C0: KH | C1: QH | C2: JH | S: [AH] [2H] [3H] [4H] [5H] [6H] [7H] [8H] [9H] [10H]");
        var verdict = Replay.Solve(position);
        Replay.AssertWins(position, verdict);
    }

    /// <summary>Eleven cards on the table and a column empty: the cards are spread over every column before the last row is dealt.</summary>
    [Fact]
    public void Spider_deals_no_row_while_a_column_is_empty()
    {
        var position = Layout.Spider("C0: KH QH JH 10H 9H 8H 7H 6H 5H 4H | C1: 3H | S: [2H] [AH]");
        Assert.NotNull(new ReferenceTable(position).Refusal("S"));
        var verdict = Replay.Solve(position);
        Replay.AssertWins(position, verdict);
        Assert.True(verdict.Moves.TakeWhile(m => !m.IsStockPress).Count() >= 8);
    }
}
