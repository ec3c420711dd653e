/*
 * Covers the text form of a table in two stages. TableLayout.Parse handles the notation and throws
 * FormatException for text it cannot read; the From methods of the positions then check the piles
 * and cards against a game and throw ArgumentException. Printing is tested as the inverse of both.
 */
using Solitaire.Solver;

namespace Solitaire.Solver.Tests;

public class TableLayoutTests
{
    /// <summary>
    /// Input may vary in case and spacing and may write ten as T; the printed form uses capitals,
    /// single spaces and 10.
    /// </summary>
    [Theory]
    [InlineData("C0: [9C] 7S | F0: AH | X0: 5D | W: 10H | S: [2C] [4D]", "C0: [9C] 7S | F0: AH | X0: 5D | W: 10H | S: [2C] [4D]")]
    [InlineData("  c3:  td   kh |f1: as ", "C3: 10D KH | F1: AS")]
    [InlineData("C0: | C1: 7S | W:", "C1: 7S")]
    [InlineData("", "")]
    public void A_layout_prints_as_it_was_written_with_empty_piles_left_out(string text, string printed) =>
        Assert.Equal(printed, TableLayout.Parse(text).ToString());

    [Theory]
    [InlineData("Q0: 7S", "'Q0'")]
    [InlineData("C0: 7S | Waste: 8S", "'Waste'")]
    [InlineData("C0: 7Z", "'7Z'")]
    [InlineData("C0: [9C 7S", "'[9C'")]
    [InlineData("C0 7S", "'C0 7S'")]
    [InlineData("C0: 7S | C0: 8S", "C0 is named twice")]
    public void Bad_text_is_refused_naming_what_is_wrong(string text, string named)
    {
        var e = Assert.Throws<FormatException>(() => TableLayout.Parse(text));
        Assert.Contains(named, e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Every_first_deal_prints_as_a_layout_that_builds_the_same_position()
    {
        var klondike = Deals.Klondike(7, 3);
        var freeCell = Deals.FreeCell(7);
        var spider = Deals.Spider(7);
        // The draw count is handed to From beside the layout, so it must match the 3 used for the
        // deal.
        Assert.Equal(klondike.ToString(), KlondikePosition.From(TableLayout.Parse(klondike.ToString()), 3).ToString());
        Assert.Equal(freeCell.ToString(), FreeCellPosition.From(TableLayout.Parse(freeCell.ToString())).ToString());
        Assert.Equal(spider.ToString(), SpiderPosition.From(TableLayout.Parse(spider.ToString())).ToString());
    }

    /// <summary>
    /// These texts all parse; it is Klondike that refuses them, having no free cells and only
    /// columns C0 to C6, and needing each card exactly once.
    /// </summary>
    [Theory]
    [InlineData("X0: 5D", "no pile X0")]
    [InlineData("C7: 5D", "no pile C7")]
    [InlineData("C0: 5D 5D", "5D is on the table twice")]
    [InlineData("C0: 5D", "missing: AC")]
    public void A_position_refuses_a_layout_its_game_cannot_hold(string text, string named)
    {
        var e = Assert.Throws<ArgumentException>(() => KlondikePosition.From(TableLayout.Parse(text), 1));
        Assert.Contains(named, e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Layouts_with_the_same_cards_on_the_same_piles_are_equal_whatever_the_order_of_the_piles()
    {
        // F2 is named but empty, which counts the same as leaving it out. Facing does count, as
        // the next check shows.
        Assert.Equal(TableLayout.Parse("C0: 7S | W: 8H | F2:"), TableLayout.Parse("W: 8H | C0: 7S"));
        Assert.NotEqual(TableLayout.Parse("C0: 7S"), TableLayout.Parse("C0: [7S]"));
    }
}
