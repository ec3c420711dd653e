/*
 * Checks which Klondike hints are found, in what order, and that their arrows are drawn in front
 * of the cards. PrepareHints fills the hint manager's list from the table as it stands, so it
 * comes after the layout. The first test turns that list into text; the second shows the hints one
 * by one and reads the points of the enabled lines.
 */
using Solitaire.Game;
using Solitaire.Table;
using Solitaire.Tests.Game;

namespace Solitaire.Tests.Variants;

public class KlondikeHintsTests
{
    // A hint reads "card>targets"; * marks the arrow that must leave sideways, ~ the short arrow to the target.
    [Theory]
    [InlineData("W: 6D | C0: 7S | C1: [3C] 7C | C2: [4H] 9H 8C | C3: 9D | C4: 10S | C5: KH",
        "6D>C0,C1* ; 9H>C4 ; 8C>C3 ; 9D>C4")]
    [InlineData("C0: KH | C1: [2S] KC | C2: 3S | F0: AH 2H", "KC>C3,C4,C5,C6 ; 2H>C2")]
    [InlineData("C0: [5S] AH | C1: 2S", "AH>F0")]
    [InlineData("C0: KH | S: [5D] [6D]", "6D>W")]
    [InlineData("C0: KH | W: 5S 2D", "2D>S~")]
    [InlineData("F0: AH 2H | C0: 3S | C1: KD", "2H>C0")]
    [InlineData("F0: AH 2H | C0: 3S | W: 6D | C1: 7C | C2: 8H", "6D>C1* ; 7C>C2")]
    public void Hints_come_from_the_waste_then_the_columns_then_the_stock_then_the_foundations(string layout, string hints)
    {
        var table = ArrangedTable.Deal().Arrange(layout);

        table.manager.PrepareHints();

        Assert.Equal(hints, string.Join(" ; ", table.manager.hintManager!.hintsList.Select(h => Describe(table, h))));
    }

    [Theory]
    [InlineData(24, 19)]
    [InlineData(0, 27)]
    public void Every_arrow_lies_in_front_of_every_card_however_tall_the_stock_and_the_waste(int stock, int waste)
    {
        // Thirteen cards of one suit follow another, so index 13 is the first card of the second
        // suit and 51 the last card of the last.
        var deck = Enumerable.Range(0, 52).Select(i => Constants.CARDNAMES[i % 13] + ArrangedTable.Suits[i / 13]).ToArray();
        var layout = $"C0: {deck[51]} | S: {string.Join(' ', deck.Take(stock).Select(c => $"[{c}]"))} | W: {string.Join(' ', deck.Skip(stock).Take(waste))}";
        // With no stock cards the text would hold an empty "S:" entry, which is cut out before the
        // layout is read.
        var table = ArrangedTable.Deal().Arrange(stock == 0 ? layout.Replace("| S:  ", "") : layout);
        table.manager.PrepareHints();
        // A smaller Z is nearer to the viewer; inactive cards are not counted.
        var nearestCard = table.manager.allCards.Where(c => c.gameObject.activeSelf).Min(c => c.transform.position.Z);

        for (var shown = 0; shown < table.manager.hintManager!.GetHintDataCount(); shown++)
        {
            table.manager.hintManager.Show();
            foreach (var line in table.manager.hintManager.hintLines.SelectMany(h => h.GetComponentsInChildren<Engine.Rendering.LineRenderer>()).Where(l => l.enabled))
                for (var i = 0; i < line.positionCount; i++)
                    Assert.True(line.GetPosition(i).Z < nearestCard, $"point {i} at depth {line.GetPosition(i).Z}, a card at {nearestCard}");
        }
    }

    private static string Describe(ArrangedTable table, HintData hint) =>
        ArrangedTable.Code(hint.card!) + ">" + string.Join(',', hint.stacksList.Select(table.Name))
        + (hint.bForceHorizFirstElement ? "*" : "") + (hint.shortArrowToTargetStack ? "~" : "");
}
