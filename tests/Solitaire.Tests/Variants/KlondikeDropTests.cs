/*
 * Tries drops that the target must refuse, then checks that the source pile, the undo list and the
 * score are as before.
 */
using Solitaire.Tests.Game;

namespace Solitaire.Tests.Variants;

public class KlondikeDropTests
{
    /// <summary>
    /// 2H would follow AH but carries AS with it. In the third row 6H is dropped on the pile it
    /// came from.
    /// </summary>
    [Theory]
    [InlineData("F0: AH | C0: [KD] 2H AS", "2H", "F0")]
    [InlineData("C0: 7D | C1: [KD] 6H", "6H", "C0")]
    [InlineData("C0: 7S | C1: [KD] 6H", "6H", "C1")]
    [InlineData("C0: [KD] 6H | S: [9D]", "6H", "S")]
    [InlineData("W: 5H | C0: [KD] 6H", "6H", "W")]
    [InlineData("C0: [KD] AH", "AH", "W")]
    public void A_refused_drop_puts_the_cards_back_without_a_move(string layout, string card, string onto)
    {
        var table = ArrangedTable.Deal().Arrange(layout);
        var source = table.Card(card).CardCurrentStack!;
        var before = ArrangedTable.Codes(source);

        Assert.False(table.Move(card, table.Pile(onto)));

        Assert.Equal(before, ArrangedTable.Codes(source));
        Assert.Empty(table.manager.undoList);
        Assert.Equal(0, table.manager.GetScore());
    }
}
