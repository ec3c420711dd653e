/*
 * Checks what a single undo restores for three kinds of Klondike move: a move that turned a card,
 * a draw of three and a recycle of the waste. Each test takes a text picture of the piles, makes
 * the move, undoes it and compares, with animations on and off. The picture holds order, face and
 * position, so a card in the right pile but at the wrong place fails too.
 */
using System.Numerics;
using Solitaire.Table;

namespace Solitaire.Tests.Game;

public class UndoTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Undoing_a_move_that_turned_a_card_turns_it_back_and_returns_the_cards_and_the_score(bool skipAnimations)
    {
        var table = ArrangedTable.Deal(skipAnimations: skipAnimations).Arrange("C1: [5S] [9C] 6H | C0: 7S | S: [2D]");
        var before = Snapshot(table.Column(1), table.Column(0));
        Assert.True(table.Move("6H", table.Column(0)));
        // Moving 6H onto 7S also turns up 9C, and the two together score 8. The undo has to take
        // all of it back.
        Assert.Equal(8, table.manager.GetScore());

        Assert.True(table.manager.UndoMove());
        table.host.RunFor(1.5);

        Assert.Equal(before, Snapshot(table.Column(1), table.Column(0)));
        Assert.Equal(0, table.manager.GetScore());

        // There was only one move, so a second undo is refused and must change neither the piles
        // nor the score.
        Assert.False(table.manager.UndoMove());
        table.host.RunFor(1.5);
        Assert.Equal(before, Snapshot(table.Column(1), table.Column(0)));
        Assert.Equal(0, table.manager.GetScore());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Undoing_a_draw_of_three_puts_the_cards_back_on_the_stock_in_their_order_face_down(bool skipAnimations)
    {
        var table = ArrangedTable.Deal(gameType: 1, skipAnimations: skipAnimations).Arrange("S: [2H] [3H] [4D] [9C]");
        var before = Snapshot(table.Stock);
        table.PressStock();
        // Cards are drawn from the right end of the list, 9C first, and 2H stays behind as the
        // fourth card.
        Assert.Equal(new[] { "9C", "4D", "3H" }, ArrangedTable.Codes(table.Waste));

        Assert.True(table.manager.UndoMove());
        table.host.RunFor(1.5);

        Assert.Equal(before, Snapshot(table.Stock));
        Assert.True(table.Waste.IsStackEmpty());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Undoing_a_recycle_rebuilds_the_waste_with_each_card_at_its_place_face_up(bool skipAnimations)
    {
        var table = ArrangedTable.Deal(gameType: 1, skipAnimations: skipAnimations).Arrange("S: [2H] [3H] [4D] [9C] [5S]");
        // Five cards need two presses, three and then two; the third press finds the stock empty
        // and turns the waste back over.
        table.PressStock();
        table.PressStock();
        var waste = Snapshot(table.Waste);
        table.PressStock();
        Assert.Equal(new[] { "[2H]", "[3H]", "[4D]", "[9C]", "[5S]" }, ArrangedTable.Codes(table.Stock));

        Assert.True(table.manager.UndoMove());
        table.host.RunFor(1.5);

        Assert.Equal(waste, Snapshot(table.Waste));
        Assert.True(table.Stock.IsStackEmpty());
    }

    /// <summary>Each card of the piles with its face and its position to a thousandth.</summary>
    private static string[] Snapshot(params StackNew[] piles) =>
        piles.SelectMany(p => ArrangedTable.Codes(p).Zip(p.GetCards(), (code, card) => $"{code} at {Rounded(card.transform.position)}")).ToArray();

    /// <summary>
    /// Positions are compared as text, so tiny float differences left by an animation are rounded
    /// away.
    /// </summary>
    private static Vector3 Rounded(Vector3 p) => new(MathF.Round(p.X, 3), MathF.Round(p.Y, 3), MathF.Round(p.Z, 3));
}
