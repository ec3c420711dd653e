using Solitaire.Tests.Game;

namespace Solitaire.Tests.Variants;

public class SpiderStockTests
{
    private const string NineColumns = "C0: 2H | C1: 3H | C2: 4H | C3: 5H | C4: 6H | C5: 7H | C6: 8H | C7: 9H | C8: 10H";

    [Theory]
    [InlineData(NineColumns + " | S: [AH] [KH]")]
    [InlineData(NineColumns + " | C9: JH")]
    public void A_press_on_the_stock_deals_nothing_while_a_column_is_empty_or_the_stock_is(string layout)
    {
        var table = ArrangedTable.Deal(variant: TableVariants.Spider).Arrange(layout);
        var before = Layout(table);

        table.PressStock();

        Assert.Equal(before, Layout(table));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Each_press_deals_one_card_face_up_on_every_column_from_the_left_and_the_fifth_empties_the_stock(bool skipAnimations)
    {
        var table = ArrangedTable.Deal(variant: TableVariants.Spider, skipAnimations: skipAnimations);
        var hud = table.manager.gameHud!;

        for (var deal = 1; deal <= 5; deal++)
        {
            var dealt = table.Stock.GetCardsFromTop(10);
            var counts = Enumerable.Range(0, 10).Select(i => table.Column(i).GetAmountOfCardsInStack()).ToList();

            table.PressStock();

            Assert.Equal(50 - 10 * deal, table.Stock.GetAmountOfCardsInStack());
            for (var i = 0; i < 10; i++)
            {
                Assert.Equal(counts[i] + 1, table.Column(i).GetAmountOfCardsInStack());
                Assert.Same(dealt[i], table.Column(i).GetTopCard());
                Assert.True(dealt[i].IsRevealedByQuaternion());
            }
            Assert.False(hud.undoButton!.interactable);
        }
        var after = Layout(table);
        table.PressStock();
        Assert.Equal(after, Layout(table));
    }

    private static string[] Layout(ArrangedTable table) =>
        table.manager.allStacks.Select(s => table.Name(s) + ": " + string.Join(' ', ArrangedTable.Codes(s))).ToArray();
}
