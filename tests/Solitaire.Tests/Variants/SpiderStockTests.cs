/*
 * Checks dealing from the Spider stock: when a press is accepted, how refusals are announced,
 * where the ten cards land, and when the hint offers a deal. One test clicks through a scripted
 * pointer, so it also covers finding the stock on screen, while others press the stock directly.
 * Layout turns the whole table into text, which lets a test prove that a refused press changed
 * nothing.
 */
using Solitaire.Hud;
using Solitaire.Services;
using Solitaire.Tests.Controls;
using Solitaire.Tests.Game;
using Solitaire.Variants;

namespace Solitaire.Tests.Variants;

public class SpiderStockTests
{
    // Nine cards, none of which goes anywhere, and an empty tenth column: the columns can never all be filled.
    private const string NineApart = "C0: KH | C1: KH | C2: KH | C3: KH | C4: KH | C5: 5H | C6: 5H | C7: 9H | C8: 9H";
    /// <summary>
    /// Exactly ten cards, one for each column, so an accepted deal empties the stock.
    /// </summary>
    private const string Row = " | S: [AH] [AH] [AH] [AH] [AH] [AH] [AH] [AH] [3H] [3H]";

    /// <summary>
    /// An empty column blocks the deal when there are enough cards to fill all ten. The first two
    /// rows have nine cards on the columns, too few, so the deal goes ahead. The third has 3 + 8 =
    /// 11 cards with C9 empty, so it is refused. The last has no empty column but no stock either.
    /// </summary>
    [Theory]
    [InlineData(NineApart + Row, null)]
    [InlineData("C0: KH QH JH 10H 9H 8H 7H 6H 5H" + Row, null)]
    [InlineData("C0: KH KH 9H | C1: KH | C2: KH | C3: KH | C4: KH | C5: 5H | C6: 5H | C7: 9H | C8: 9H" + Row, "TID_STOCK_FILL_COLUMNS")]
    [InlineData(NineApart + " | C9: 9H", "TID_STOCK_EMPTY")]
    public void A_click_on_the_stock_deals_a_row_unless_a_column_could_be_filled_first_or_the_stock_is_empty_and_says_why(string layout, string? refusal)
    {
        var table = ArrangedTable.Deal(variant: GameVariants.Spider, withServices: true).Arrange(layout);
        var before = Layout(table);
        var counts = Enumerable.Range(0, 10).Select(i => table.Column(i).GetAmountOfCardsInStack()).ToList();
        var sound = SoundSystem.Instance!;
        var notice = table.Notice;

        new ScriptedPointer(table).Click(new ScriptedPointer(table).ScreenOf(table.Stock.transform.position));

        // Checked before the clock moves, while the sound started by the click is still playing.
        var rattles = sound.soundPlayers.Any(p => p.isPlaying && p.clip == sound.shakeCardsSound);
        Assert.Equal(refusal != null, rattles);
        Assert.Equal(refusal, notice.ShownId);
        table.host.RunFor(1.1);
        if (refusal != null)
        {
            Assert.Equal(before, Layout(table));
            Assert.True(notice.group!.gameObject.activeInHierarchy);
            // 1.1 s have already passed, so taking off 1 ends the wait 0.1 s after the notice has
            // been shown and faded.
            table.host.RunFor(HUD_TableNotice.ShownSeconds + HUD_TableNotice.FadeSeconds - 1);
            Assert.Null(notice.ShownId);
            Assert.False(notice.group.gameObject.activeInHierarchy);
            return;
        }
        Assert.True(table.Stock.IsStackEmpty());
        Assert.Equal(counts.Select(n => n + 1), Enumerable.Range(0, 10).Select(i => table.Column(i).GetAmountOfCardsInStack()));
    }

    [Fact]
    public void With_nothing_else_to_do_the_hint_offers_the_row_the_stock_would_deal_over_an_empty_column()
    {
        // No card here can go on another, which leaves the stock as the single hint although C9 is
        // empty.
        var table = ArrangedTable.Deal(variant: GameVariants.Spider).Arrange(NineApart + Row);

        table.manager.PrepareHints();

        var hint = Assert.Single(table.manager.hintManager!.hintsList);
        Assert.Same(table.Stock, hint.card!.CardCurrentStack);
        Assert.True(hint.shortArrowToTargetStack);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Each_press_deals_one_card_face_up_on_every_column_from_the_left_and_the_fifth_empties_the_stock(bool skipAnimations)
    {
        var table = ArrangedTable.Deal(variant: GameVariants.Spider, skipAnimations: skipAnimations);
        var hud = table.Hud;

        for (var deal = 1; deal <= 5; deal++)
        {
            // Taken before the press, top card first, so index i is the card that must land on
            // column i.
            var dealt = table.Stock.GetCardsFromTop(10);
            var counts = Enumerable.Range(0, 10).Select(i => table.Column(i).GetAmountOfCardsInStack()).ToList();

            table.PressStock();

            // The stock starts with 50 cards, so the counts after the presses are 40, 30, 20, 10
            // and 0. No time is run in between: the piles must be up to date at once, with or
            // without animations.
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
        // A sixth press finds the stock empty and must leave the table as it was.
        table.PressStock();
        Assert.Equal(after, Layout(table));
    }

    /// <summary>
    /// Codes puts face-down cards in brackets, so a card that was merely turned over also makes two
    /// layouts differ.
    /// </summary>
    private static string[] Layout(ArrangedTable table) =>
        table.manager.allStacks.Select(s => table.Name(s) + ": " + string.Join(' ', ArrangedTable.Codes(s))).ToArray();
}
