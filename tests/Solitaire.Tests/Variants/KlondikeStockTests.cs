/*
 * Checks a press on the Klondike stock: how many cards it draws, in which order and where they
 * land, and what it does when there is nothing left to draw.
 */
using System.Globalization;
using Solitaire.Tests.Game;

namespace Solitaire.Tests.Variants;

public class KlondikeStockTests
{
    /// <summary>
    /// The last card written is the top one and is drawn first, so three cards off "2H 3H 4D 9C"
    /// lie as 9C, 4D, 3H and leave 2H. A shorter stock gives what it has.
    /// </summary>
    [Theory]
    [InlineData(1, "[2H] [3H] [4D] [9C]", "9C 4D 3H", "-1 0 1", "[2H]")]
    [InlineData(1, "[4D] [9C]", "9C 4D", "-1 0", "")]
    [InlineData(0, "[4D] [9C]", "9C", "0", "[4D]")]
    public void A_draw_lays_the_cards_face_up_from_the_left_place_of_the_waste(
        int gameType, string stock, string waste, string places, string left)
    {
        var table = ArrangedTable.Deal(gameType).Arrange("S: " + stock);

        table.PressStock();

        Assert.Equal(Split(waste), ArrangedTable.Codes(table.Waste));
        Assert.Equal(Split(left), ArrangedTable.Codes(table.Stock));
        var x = table.Waste.transform.position.X;
        // Offsets are counted in card steps from the waste's own position, so -1 is one step to
        // its left.
        var offsets = table.Waste.GetCards().Select(c => MathF.Round((c.transform.position.X - x) / table.Waste.xCardColumnWidth));
        Assert.Equal(Split(places).Select(n => float.Parse(n, CultureInfo.InvariantCulture)), offsets);
    }

    [Fact]
    public void A_press_on_the_empty_stock_with_an_empty_waste_moves_nothing_and_says_so_but_forgets_the_last_move()
    {
        var table = ArrangedTable.Deal().Arrange("C1: [9C] 6H | C0: 7S | C2: [KD] QC");
        // A real move comes first, so that there is an undo for the press to clear.
        Assert.True(table.Move("6H", table.Column(0)));
        Assert.True(table.manager.IsUndoEnable());
        var layout = Layout(table);

        table.PressStock();

        Assert.Empty(table.manager.undoList);
        Assert.False(table.manager.IsUndoEnable());
        Assert.Equal(layout, Layout(table));
        Assert.Equal("TID_STOCK_EMPTY", table.Notice.ShownId);
    }

    private static string[] Layout(ArrangedTable table) =>
        table.manager.allStacks.Select(s => table.Name(s) + ": " + string.Join(' ', ArrangedTable.Codes(s))).ToArray();

    /// <summary>
    /// Dropping empty entries turns "" into no cards, which matches an empty pile.
    /// </summary>
    private static string[] Split(string cards) => cards.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
