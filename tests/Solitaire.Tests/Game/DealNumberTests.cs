/*
 * Checks that a deal number settles the cards: the table dealt in the game scene is compared with
 * the position Deals computes for the same number. It also checks that a chosen number is used for
 * one deal only, and that tables without a choice get different numbers.
 */
using Solitaire.Services;
using Solitaire.Solver;
using Solitaire.Variants;

namespace Solitaire.Tests.Game;

public class DealNumberTests
{
    /// <summary>
    /// Each game gets a small number, a middling one and the largest an int can hold, where
    /// overflow would show.
    /// </summary>
    public static TheoryData<int, int> Deals_of_every_game => new()
    {
        { GameVariants.Klondike, 1 },
        { GameVariants.Klondike, 617 },
        { GameVariants.Klondike, int.MaxValue },
        { GameVariants.FreeCell, 1 },
        { GameVariants.FreeCell, 617 },
        { GameVariants.FreeCell, int.MaxValue },
        { GameVariants.Spider, 1 },
        { GameVariants.Spider, 617 },
        { GameVariants.Spider, int.MaxValue },
    };

    [Theory]
    [MemberData(nameof(Deals_of_every_game))]
    public void The_table_deals_the_numbered_position_card_for_card(int variant, int number)
    {
        var table = ArrangedTable.Deal(variant: variant, deal: number);
        var (columns, stock) = Numbered(variant, number);

        Assert.Equal(number, table.manager.DealNumber);
        // The codes run from the bottom card up with face-down cards in brackets, so order and
        // facing are compared as well.
        for (var i = 0; i < columns.Count; i++) Assert.Equal(Names(columns[i]), ArrangedTable.Codes(table.Column(i)));
        if (stock != null) Assert.Equal(Names(stock), ArrangedTable.Codes(table.Stock));
    }

    [Fact]
    public void FreeCell_deal_1_opens_with_the_row_every_player_knows()
    {
        var table = ArrangedTable.Deal(variant: GameVariants.FreeCell, deal: 1);

        // Index 0 is each column's bottom card, so the eight together form the first row dealt.
        Assert.Equal("JD 2D 9H JC 5D 7H 7C 5H", string.Join(' ', Enumerable.Range(0, 8).Select(i => ArrangedTable.Codes(table.Column(i))[0])));
    }

    [Fact]
    public void Without_a_choice_each_table_draws_its_own_number_and_a_choice_is_dealt_once()
    {
        var first = ArrangedTable.Deal(withServices: true).manager.DealNumber;
        var second = ArrangedTable.Deal(withServices: true).manager.DealNumber;
        var chosen = ArrangedTable.Deal(withServices: true, deal: 617).manager.DealNumber;

        Assert.NotEqual(first, second);
        Assert.Equal(617, chosen);
        // The deal has taken the choice, so the next table would draw its own number again.
        Assert.Null(DealChoice.Instance!.Chosen);
    }

    /// <summary>
    /// The stock is null for FreeCell, which has none to compare; a variant that is neither
    /// Klondike nor FreeCell is read as Spider.
    /// </summary>
    private static (IReadOnlyList<IReadOnlyList<SolverCard>> columns, IReadOnlyList<SolverCard>? stock) Numbered(int variant, int number) => variant switch
    {
        GameVariants.Klondike => (Deals.Klondike(number, 1).Columns, Deals.Klondike(number, 1).Stock),
        GameVariants.FreeCell => (Deals.FreeCell(number).Columns, null),
        _ => (Deals.Spider(number).Columns, Deals.Spider(number).Stock),
    };

    private static string[] Names(IEnumerable<SolverCard> cards) => cards.Select(c => c.ToString()).ToArray();
}
