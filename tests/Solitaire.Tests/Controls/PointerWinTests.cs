/*
 * Plays a whole Klondike game with the scripted pointer, from four full suits in the columns to
 * the last King from the stock, then checks that the win is reported once.
 */
using Solitaire.Game;
using Solitaire.Tests.Game;
using Solitaire.Tests.Services;

namespace Solitaire.Tests.Controls;

public class PointerWinTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_arranged_game_is_won_by_drags_and_stock_clicks_alone_and_handed_over_once(bool skipAnimations)
    {
        var table = ArrangedTable.Deal(skipAnimations: skipAnimations).Arrange(
            "C0: QH JH 10H 9H 8H 7H 6H 5H 4H 3H 2H AH | C1: QD JD 10D 9D 8D 7D 6D 5D 4D 3D 2D AD"
            + " | C2: QC JC 10C 9C 8C 7C 6C 5C 4C 3C 2C AC | C3: QS JS 10S 9S 8S 7S 6S 5S 4S 3S 2S AS"
            + " | S: [KS] [KC] [KD] [KH]");
        var pointer = new ScriptedPointer(table);
        using var log = new LogLines();

        // Each column runs from Queen down to Ace, so twelve rounds empty all four, one rank at a
        // time.
        for (var rank = 0; rank < 12; rank++)
            for (var suit = 0; suit < 4; suit++)
                pointer.Drag(table.Column(suit).GetTopCard(), table.Foundation(suit));
        // The stock's top card is its last listed, so the Kings come as H, D, C, S, matching
        // foundations 0 to 3.
        for (var suit = 0; suit < 4; suit++)
        {
            Assert.False(GameManagerNew.IsGameEnded);
            pointer.Click(pointer.ScreenOf(table.Stock.GetTopCard()));
            pointer.Drag(table.Waste.GetTopCard(), table.Foundation(suit));
        }

        Assert.True(table.host.RunUntil(() => GameManagerNew.IsGameEnded, 5));
        // Two more seconds give a second report time to appear in the log.
        table.host.RunFor(2);
        Assert.All(table.Klondike.completeStacks, f => Assert.Equal(13, f.GetAmountOfCardsInStack()));
        Assert.Single(log.lines, l => l.StartsWith("Good arrangement", StringComparison.Ordinal));
    }
}
