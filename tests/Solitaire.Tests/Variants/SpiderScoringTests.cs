/*
 * Checks what a move costs or earns in Spider and when a double tap moves a card at all. Tests
 * build a table from a layout text, set the score to Start, act, and compare the score with Start
 * plus the expected points. Drops go through table.Move, while double taps go through
 * OnTouchDouble and need 1.1 s of table time before the result is read.
 */
using Solitaire.Tests.Game;
using Solitaire.Variants;

namespace Solitaire.Tests.Variants;

public class SpiderScoringTests
{
    private const int Start = 20;
    /// <summary>Kings on the columns a double tap must not find: a King takes only a Queen.</summary>
    private const string Kings = " | C3: KH | C4: KH | C5: KH | C6: KH | C7: KH | C8: KH | C9: KH";

    // Points on top of a score of 20, standard and Vegas counting; the Vegas table scores no reveals.
    [Theory]
    [InlineData("C0: 4H 9H 8H 7H | C1: 10H", "9H", "C1", -3, -3)]
    [InlineData("C0: [4H] 9H 8H 7H | C1: 10H", "9H", "C1", 2, -3)]
    [InlineData("C0: 4H 9H | C1: KH", "9H", "C2", -1, -1)]
    [InlineData("C0: 5H | C1: [KH] AH | C2: 2H", "AH", "C2", 4, -1)]
    public void A_drop_between_columns_costs_a_point_a_card_and_the_card_turned_under_it_scores(
        string layout, string card, string to, int standard, int vegas)
    {
        // Counting method 0 is standard and 1 is Vegas; a fresh table is built for both, so the
        // first move can't affect the second. Three cards moved cost 3. If that turns a face-down
        // card, standard counting adds 5, giving 2, while Vegas stays at −3.
        foreach (var (counting, points) in new[] { (0, standard), (1, vegas) })
        {
            var table = ArrangedTable.Deal(variant: GameVariants.Spider, countingMethod: counting).Arrange(layout);
            table.manager.SetScore(Start);

            Assert.True(table.Move(card, table.Pile(to)));

            Assert.Equal(Start + points, table.manager.GetScore());
        }
    }

    /// <summary>
    /// C1 holds the one 10H, so 9H has a single target. The move costs 1, and turning [4H] adds 5
    /// under standard counting, hence 4; with counting method 1 the same layout gives −1.
    /// </summary>
    [Theory]
    [InlineData("C0: 4H 9H | C1: 10H | C2: KH", "9H", 0, -1)]
    [InlineData("C0: [4H] 9H | C1: 10H | C2: KH", "9H", 0, 4)]
    [InlineData("C0: [4H] 9H | C1: 10H | C2: KH", "9H", 1, -1)]
    public void A_double_tap_to_the_one_column_that_takes_the_card_costs_a_point(string layout, string card, int counting, int points)
    {
        var table = ArrangedTable.Deal(variant: GameVariants.Spider, countingMethod: counting).Arrange(layout + Kings);
        table.manager.SetScore(Start);
        var tapped = table.Card(card);
        var from = tapped.CardCurrentStack!;

        table.manager.OnTouchDouble(from, tapped);
        table.host.RunFor(1.1);

        Assert.Same(table.Column(1), tapped.CardCurrentStack);
        Assert.True(tapped.IsRevealedByQuaternion());
        Assert.Equal(Start + points, table.manager.GetScore());
    }

    [Fact]
    public void A_double_tap_on_the_stock_top_sends_it_face_up_to_the_one_column_that_takes_it()
    {
        // 9H is the top of the stock because it comes last, and 10H on C0 is its one legal target.
        // It loses its brackets on arrival, yet the score falls by 1 to 19: turning a stock card
        // up earns no reveal points, and [5H] beneath it stays face down.
        var table = ArrangedTable.Deal(variant: GameVariants.Spider).Arrange("C0: 10H | C1: 2H | C2: 2H | S: [5H] [9H]" + Kings);
        table.manager.SetScore(Start);

        table.manager.OnTouchDouble(table.Stock, table.Stock.GetTopCard());
        table.host.RunFor(1.1);

        Assert.Equal(new[] { "10H", "9H" }, ArrangedTable.Codes(table.Column(0)));
        Assert.Equal(new[] { "[5H]" }, ArrangedTable.Codes(table.Stock));
        Assert.Equal(Start - 1, table.manager.GetScore());
    }

    /// <summary>
    /// The rows in turn: two Tens could take the Nine, no Ten is on the table, the Nine is covered
    /// by 4H, and the tapped card lies on a foundation.
    /// </summary>
    [Theory]
    [InlineData("C0: 4H 9H | C1: 10H | C2: 10H", "9H")]
    [InlineData("C0: 4H 9H | C1: JH | C2: KH", "9H")]
    [InlineData("C0: 9H 4H | C1: 10H | C2: KH", "9H")]
    [InlineData("C0: 4H 9H | C1: 10H | C2: KH | F0: AH", "AH")]
    public void A_double_tap_with_no_single_target_or_below_the_top_or_off_the_table_moves_nothing(string layout, string card)
    {
        var table = ArrangedTable.Deal(variant: GameVariants.Spider).Arrange(layout + Kings);
        var tapped = table.Card(card);
        var from = tapped.CardCurrentStack!;

        table.manager.OnTouchDouble(from, tapped);
        table.host.RunFor(1.1);

        Assert.Same(from, tapped.CardCurrentStack);
        // An empty undo list shows that no move was recorded, which the unchanged pile alone would
        // not prove.
        Assert.Empty(table.manager.undoList);
    }
}
