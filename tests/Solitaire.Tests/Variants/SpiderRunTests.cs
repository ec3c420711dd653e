/*
 * Checks how a completed King-to-Ace run leaves its Spider column for a foundation: when it
 * starts, in which order the cards travel, and what the player can do meanwhile. The tests arrange
 * a table from a layout text, in which a bracketed card lies face down and the last card of a pile
 * is its top. They then act through the manager's touch calls and advance the table's clock with
 * RunFor, so assertions depend on the time added so far. Drop joins a pick-up and a release, and
 * OnTable counts cards so that a lost or doubled one shows.
 */
using System.Numerics;
using Solitaire.Table;
using Solitaire.Tests.Game;
using Solitaire.Variants;

namespace Solitaire.Tests.Variants;

public class SpiderRunTests
{
    /// <summary>King down to Two, waiting for its Ace.</summary>
    private static readonly string KingToTwo = string.Join(' ', Constants.CARDNAMES.Skip(1).Reverse().Select(n => n + "H"));
    /// <summary>
    /// Lowest rank first, which serves both as the layout of a foundation that is already full and
    /// as the order expected once a run has arrived.
    /// </summary>
    private static readonly string AceToKing = string.Join(' ', Constants.CARDNAMES.Select(n => n + "H"));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_finished_run_goes_to_the_first_empty_foundation_ace_first_a_card_every_twentieth_of_a_second_from_0_8_s_after_the_move(bool skipAnimations)
    {
        // F0 starts full, so the first empty foundation is F1. The face-down 5H under the run
        // shows whether the column's last card is turned up afterwards.
        var table = ArrangedTable.Deal(variant: GameVariants.Spider, skipAnimations: skipAnimations)
            .Arrange($"C0: [5H] {KingToTwo} | C1: 3H AH | F0: {AceToKing}");
        var foundation = table.Foundation(1);
        var ace = table.Column(1).GetTopCard();
        table.manager.SetScore(20);

        Drop(table, ace, table.Column(0));
        // Read after the drop, so the comparison at the end isolates the run: neither its flight
        // nor the turning of 5H may change the score.
        var moved = table.manager.GetScore();
        // Card k is due at 0.8 + 0.05 × (k − 1) s. Stopping at 0.78 proves nothing left early;
        // adding 0.045 gives 0.825, midway between the first and second card, and steps of 0.05
        // keep later checks midway too. The thirteenth is due at 1.4 and checked at 1.425.
        table.host.RunFor(0.78);
        Assert.True(foundation.IsStackEmpty());
        table.host.RunFor(0.045);
        for (var k = 1; k <= 13; k++)
        {
            Assert.Equal(k, foundation.GetAmountOfCardsInStack());
            table.host.RunFor(0.05);
        }

        Assert.Same(ace, foundation.GetBottomCard());
        Assert.Equal(AceToKing.Split(' '), ArrangedTable.Codes(foundation));
        table.host.RunFor(0.5);
        Assert.Equal(new[] { "5H" }, ArrangedTable.Codes(table.Column(0)));
        Assert.Equal(moved, table.manager.GetScore());
        Assert.False(table.manager.UndoMove());
        // 1 + 12 cards on C0, 2 on C1 and 13 on F0 make 28.
        Assert.Equal(28, OnTable(table));
    }

    [Fact]
    public void A_row_deal_that_finishes_two_runs_clears_both_one_after_the_other()
    {
        // C2 to C5 get a King and C6 to C9 a Queen, so no column is empty when the row is dealt.
        // The stock is dealt from its end, so the two Aces land on C0 and C1 and complete both
        // runs, while the Tens go on the Kings and the Jacks on the Queens.
        var others = string.Concat(Enumerable.Range(2, 8).Select(i => $" | C{i}: {(i < 6 ? "K" : "Q")}H"));
        var table = ArrangedTable.Deal(variant: GameVariants.Spider)
            .Arrange($"C0: {KingToTwo} | C1: {KingToTwo}{others} | S: [JH] [JH] [JH] [JH] [10H] [10H] [10H] [10H] [AH] [AH]");

        table.PressStock();
        table.host.RunFor(1.5);

        Assert.Equal(13, table.Foundation(0).GetAmountOfCardsInStack());
        Assert.Equal(13, table.Foundation(1).GetAmountOfCardsInStack());
        Assert.True(table.Column(0).IsStackEmpty() && table.Column(1).IsStackEmpty());
    }

    [Fact]
    public void A_run_stays_in_its_column_while_no_foundation_is_empty()
    {
        // One card on F0 to F7 is enough to make them all non-empty. KingToTwo already uses one
        // 7H, so seven more bring that rank to eight and the last pile takes a 6H.
        var full = string.Concat(Enumerable.Range(0, 8).Select(i => $" | F{i}: {(i < 7 ? 7 : 6)}H"));
        var table = ArrangedTable.Deal(variant: GameVariants.Spider).Arrange($"C0: {KingToTwo} | C1: AH{full}");

        Assert.True(table.Move("AH", table.Column(0)));
        table.host.RunFor(1);

        Assert.Equal(13, table.Column(0).GetAmountOfCardsInStack());
    }

    /// <summary>
    /// These texts are also the switch keys of the test below. "deal a row" is handled by the
    /// default arm, so a new or misspelled entry would silently deal a row.
    /// </summary>
    public static TheoryData<string> Interruptions => new() { "pick up from it", "drop on it", "double tap onto it", "deal a row" };

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void While_a_run_is_on_its_way_its_column_gives_and_takes_nothing(string interruption)
    {
        // With Queens on C3 to C9 and 10H left on C1, the 3H exposed in C0 is the one card by rank
        // that could take the 2H from C2. A refusal therefore comes from the departing run and not
        // from an illegal move.
        var others = string.Concat(Enumerable.Range(3, 7).Select(i => $" | C{i}: QH"));
        var table = ArrangedTable.Deal(variant: GameVariants.Spider)
            .Arrange($"C0: 9H {KingToTwo} | C1: 10H AH | C2: 6H 2H{others} | S: [4H] [5H] [8H]");
        var placed = OnTable(table);
        Drop(table, table.Column(1).GetTopCard(), table.Column(0));
        // At 0.87 s the cards due at 0.8 and 0.85 have gone, the Ace and the Two. Number counts
        // from zero, so 2 means the Three, and 12 of the 14 cards remain.
        table.host.RunFor(0.87);
        var column = table.Column(0);
        Assert.True(column.GetAmountOfCardsInStack() < 14 && column.GetTopCard().Number == 2, "the run should be half way");

        var manager = table.manager;
        var two = table.Column(2).GetTopCard();
        var answered = interruption switch
        {
            "pick up from it" => manager.OnTouchDown(column, column.GetTopCard(), Vector3.Zero),
            "drop on it" => manager.OnTouchDown(table.Column(2), two, Vector3.Zero) && manager.OnTouchOver(column, column.GetTopCard()),
            "double tap onto it" => DoubleTap(table, two),
            _ => manager.OnTouchDown(table.Stock, table.Stock.GetTopCard(), Vector3.Zero),
        };
        // Read before the clock runs on, because a notice disappears after a while.
        var said = table.Notice.ShownId;
        table.host.RunFor(1.5);

        Assert.False(answered);
        Assert.Equal(interruption == "deal a row" ? "TID_STOCK_RUN_LEAVING" : null, said);
        Assert.Equal(AceToKing.Split(' '), ArrangedTable.Codes(table.Foundation(0)));
        Assert.Equal(new[] { "9H" }, ArrangedTable.Codes(column));
        Assert.Same(two, table.Column(2).GetTopCard());
        Assert.Equal(placed, OnTable(table));
    }

    [Fact]
    public void A_run_under_cards_being_carried_stays_while_they_may_come_back()
    {
        var table = ArrangedTable.Deal(variant: GameVariants.Spider).Arrange($"C0: 9H {KingToTwo} AH 5H | C1: 10H 8H | C2: 9H");
        var placed = OnTable(table);
        // An unrelated legal move, 8H onto 9H. The run in C0 is still covered by 5H and is
        // uncovered when that card is picked up.
        Drop(table, table.Column(1).GetTopCard(), table.Column(2));
        var five = table.Column(0).GetTopCard();
        Assert.True(table.manager.OnTouchDown(table.Column(0), five, Vector3.Zero));

        // Goes past the 0.8 s at which a run would leave, with 5H still in the hand. Releasing it
        // on its own column returns false, which means put back, not moved.
        table.host.RunFor(0.9);
        Assert.False(table.manager.OnTouchOver(table.Column(0), null));
        table.host.RunFor(1.5);

        Assert.True(table.Foundation(0).IsStackEmpty());
        Assert.Same(five, table.Column(0).GetTopCard());
        Assert.Equal(15, table.Column(0).GetAmountOfCardsInStack());
        Assert.Equal(placed, OnTable(table));
    }

    /// <summary>
    /// The tap's own result isn't used; success is read from whether the card has left C2, where
    /// the callers' card starts.
    /// </summary>
    private static bool DoubleTap(ArrangedTable table, CardNew card)
    {
        table.manager.OnTouchDouble(card.CardCurrentStack, card);
        return card.CardCurrentStack != table.Column(2);
    }

    /// <summary>
    /// The hand is added to the piles so that cards being carried are counted as well.
    /// </summary>
    private static int OnTable(ArrangedTable table) => table.manager.allStacks.Append(table.Hand).Sum(p => p.GetAmountOfCardsInStack());

    /// <summary>
    /// Asserts both halves, so a refused pick-up or release stops the test here and not at a later,
    /// less clear check.
    /// </summary>
    private static void Drop(ArrangedTable table, CardNew card, StackNew onto)
    {
        Assert.True(table.manager.OnTouchDown(card.CardCurrentStack, card, Vector3.Zero));
        Assert.True(table.manager.OnTouchOver(onto, null));
    }
}
