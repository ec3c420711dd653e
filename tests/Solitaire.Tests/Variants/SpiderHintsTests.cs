/*
 * Checks which Spider hints are found and how many arrows one of them draws. Layout texts set up
 * the table, PrepareHints fills the hint list, and the list is compared as text or by its number
 * of targets.
 */
using Solitaire.Game;
using Solitaire.Tests.Game;
using Solitaire.Variants;

namespace Solitaire.Tests.Variants;

public class SpiderHintsTests
{
    // A hint reads "pile card>targets"; ~ marks the short arrow that points at the target itself. Columns from..to hold a
    // lone King, which goes nowhere: a column's bottom card is never sent to an empty one.
    [Theory]
    [InlineData("C0: [5H] 9H 8H | C1: 10H | C2: 9H", 3, 9, "C0 9H>C1 ; C0 8H>C2 ; C2 9H>C1")]
    [InlineData("C0: 9H 4H 3H | C1: 10H | C2: 5H", 3, 9, "C0 4H>C2")]
    [InlineData("C0: KH | C1: [3H] KH | C2: 6H", 3, 8, "C1 KH>C9")]
    [InlineData("C0: 6H | C1: 6H | S: [2H] [7H]", 2, 9, "S 7H>S~")]
    [InlineData("C0: 6H | C1: 6H", 2, 9, "")]
    public void Hints_take_the_columns_bottom_up_and_point_at_the_stock_when_nothing_moves(string layout, int from, int to, string hints)
    {
        // The second argument of Range is a count, so 3 to 9 gives seven Kings and leaves no
        // column empty. With 3 to 8, C9 stays empty and the KH lying on a closed card in C1 may go
        // there.
        var kings = string.Concat(Enumerable.Range(from, to - from + 1).Select(i => $" | C{i}: KH"));
        var table = ArrangedTable.Deal(variant: GameVariants.Spider).Arrange(layout + kings);

        table.manager.PrepareHints();

        Assert.Equal(hints, string.Join(" ; ", table.manager.hintManager!.hintsList.Select(h => Describe(table, h))));
    }

    [Fact]
    public void A_card_that_every_other_column_takes_draws_an_arrow_to_each()
    {
        // Nine columns are empty and take 5H. 8H is the bottom card of its column and adds no
        // hint, so Single holds.
        var table = ArrangedTable.Deal(variant: GameVariants.Spider).Arrange("C0: 8H 5H");
        table.manager.PrepareHints();

        table.manager.ShowHint();

        Assert.Equal(9, table.manager.hintManager!.hintsList.Single().stacksList.Count);
        Assert.Equal(9, table.manager.hintManager.hintLines.Count(line => line.GetComponent<Engine.Rendering.LineRenderer>()!.enabled));
    }

    private static string Describe(ArrangedTable table, HintData hint) =>
        table.Name(hint.card!.CardCurrentStack) + " " + ArrangedTable.Code(hint.card) + ">" + string.Join(',', hint.stacksList.Select(table.Name))
        + (hint.shortArrowToTargetStack ? "~" : "");
}
