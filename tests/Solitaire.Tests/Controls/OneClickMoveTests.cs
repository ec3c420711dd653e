/*
 * Clicks cards on small arranged tables and compares the piles afterwards, to pin when one click
 * moves a card and when it leaves things alone. Input goes through ScriptedPointer, whose presses
 * and releases each step the host. Animations stay on, so each test runs the host further before
 * it reads the result.
 */
using System.Numerics;
using Solitaire.Profile;
using Solitaire.Tests.Game;
using Solitaire.Variants;

namespace Solitaire.Tests.Controls;

public class OneClickMoveTests
{
    /// <summary>A table, the card clicked once with one click moves on, and the piles afterwards ("F0: AH | C0: 7S").</summary>
    [Theory]
    [InlineData(GameVariants.Klondike, "C0: 7S AH | S: [2D]", "AH", "F0: AH | C0: 7S")]
    [InlineData(GameVariants.Klondike, "C0: 8D | C1: [9C] 7S 6H | S: [2D]", "7S", "C0: 8D 7S 6H | C1: 9C")]
    [InlineData(GameVariants.Klondike, "C0: 8D | C1: 7C | W: 7S | S: [2D]", "7S", "C0: 8D 7S | C1: 7C | W:")]
    [InlineData(GameVariants.Klondike, "C0: 8D | C1: 8H | C2: [9C] 7S 6H | S: [2D]", "7S", "C0: 8D | C1: 8H | C2: [9C] 7S 6H")]
    [InlineData(GameVariants.FreeCell, "C0: 7S | C1: 9C 5H | C2: 8D", "5H", "X0: 5H | C1: 9C")]
    [InlineData(GameVariants.FreeCell, "C0: 7S 6D 5C | C1: 7C | C2: KH | C3: KD | C4: KS | C5: QH | C6: QD | C7: QS", "6D", "C0: 7S | C1: 7C 6D 5C")]
    [InlineData(GameVariants.FreeCell, "C0: 7S 6D 5C | C1: 7C", "6D", "C0: 7S 6D 5C | C1: 7C")]
    [InlineData(GameVariants.Spider, "C0: 9H 6H 5H | C1: 7H | C2: 10H | C3: KH | C4: KH | C5: KH | C6: QH | C7: QH | C8: JH | C9: JH", "6H", "C0: 9H | C1: 7H 6H 5H")]
    [InlineData(GameVariants.Spider, "C0: 9H 6H | C1: 7H | C2: 7H", "9H", "C0: 9H 6H | C1: 7H | C2: 7H")]
    public void A_click_sends_the_card_or_the_run_to_its_one_sure_place_or_leaves_it(int variant, string layout, string clicked, string after)
    {
        var table = ArrangedTable.Deal(variant: variant, skipAnimations: false).Arrange(layout);
        UserSystem.SetOneClickMoves(true);
        var pointer = new ScriptedPointer(table);

        pointer.Click(pointer.ScreenOf(table.Card(clicked)));
        table.host.RunFor(1.2);

        // Two FreeCell rows differ only in columns 2 to 7: with kings and queens there, 6D 5C goes
        // to 7C; with them empty, the run stays. In Spider 9H stays, as the 6H on it does not
        // continue its run.
        AssertPiles(table, after);
        // Piles a row does not name go unchecked, so this catches a card still held after the
        // press.
        Assert.True(table.Hand.IsStackEmpty());
    }

    [Fact]
    public void A_click_with_no_sure_place_shakes_the_card_once_it_is_back()
    {
        // A black seven cannot go on a red nine, and an empty Klondike column takes only a King.
        var table = ArrangedTable.Deal(skipAnimations: false).Arrange("C0: 7S | C1: 9D | S: [2D]");
        UserSystem.SetOneClickMoves(true);
        var pointer = new ScriptedPointer(table);
        var card = table.Card("7S");

        pointer.Click(pointer.ScreenOf(card));
        var shook = false;
        for (var frame = 0; frame < 90; frame++)
        {
            table.host.Step();
            // The dot product's size is the cosine of half the turn, so below 0.9999 means over
            // about 1.6 degrees; q and -q are the same turn, hence the absolute value. One tilted
            // frame is enough.
            shook |= MathF.Abs(Quaternion.Dot(card.transform.rotation, Quaternion.Identity)) < 0.9999f;
        }

        Assert.True(shook, "the card did not shake");
        Assert.Same(table.Column(0), card.CardCurrentStack);
    }

    [Fact]
    public void A_press_that_becomes_a_drag_still_drags_to_where_it_is_let_go()
    {
        // 6H fits both black sevens, so only the point of release can pick column 1.
        var table = ArrangedTable.Deal(skipAnimations: false).Arrange("C0: 7S | C1: 7C | C2: [9D] 6H | S: [2D]");
        UserSystem.SetOneClickMoves(true);
        var pointer = new ScriptedPointer(table);

        pointer.Drag(table.Card("6H"), table.Column(1));
        table.host.RunFor(1.2);

        AssertPiles(table, "C0: 7S | C1: 7C 6H | C2: 9D");
    }

    [Fact]
    public void A_double_click_sends_one_card_and_not_the_one_it_uncovers()
    {
        var table = ArrangedTable.Deal(skipAnimations: false).Arrange("F0: AH | C0: 3H 2H | S: [2D]");
        UserSystem.SetOneClickMoves(true);
        var pointer = new ScriptedPointer(table);
        var at = pointer.ScreenOf(table.Card("2H"));

        pointer.Click(at);
        // Press is used directly because Click would first wait out the lock-out. Once uncovered,
        // 3H would fit on 2H, yet it must stay.
        pointer.Press(at);
        pointer.Release();
        table.host.RunFor(1.2);

        AssertPiles(table, "F0: AH 2H | C0: 3H");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_click_on_the_stock_draws_as_before(bool oneClick)
    {
        // Piles are listed bottom first, so KC is the card drawn.
        var table = ArrangedTable.Deal(skipAnimations: false).Arrange("C0: 7S | S: [2D] [KC]");
        UserSystem.SetOneClickMoves(oneClick);
        var pointer = new ScriptedPointer(table);

        pointer.Click(pointer.ScreenOf(table.Stock.GetTopCard()));
        table.host.RunFor(1.2);

        AssertPiles(table, "C0: 7S | W: KC | S: [2D]");
    }

    [Fact]
    public void With_one_click_off_a_single_click_moves_nothing()
    {
        // The option stays as the deal leaves it; AH could go to an empty foundation.
        var table = ArrangedTable.Deal(skipAnimations: false).Arrange("C0: 7S AH | S: [2D]");
        var pointer = new ScriptedPointer(table);

        pointer.Click(pointer.ScreenOf(table.Card("AH")));
        table.host.RunFor(1.2);

        AssertPiles(table, "F0: | C0: 7S AH");
    }

    /// <summary>Each named pile holds the cards given, bottom first; an unnamed pile is not checked.</summary>
    private static void AssertPiles(ArrangedTable table, string piles)
    {
        foreach (var part in piles.Split('|'))
        {
            // Nothing after the colon, as in "W:", gives an empty array, so that pile must be
            // empty. Brackets mark face-down cards and are compared too: "9D" fails for "[9D]".
            var (name, cards) = (part.Split(':')[0].Trim(), part.Split(':')[1].Split(' ', StringSplitOptions.RemoveEmptyEntries));
            Assert.Equal($"{name}: {string.Join(' ', cards)}", $"{name}: {string.Join(' ', ArrangedTable.Codes(table.Pile(name)))}");
        }
    }
}
