/*
 * Checks when the game manager raises MoveEnded and CardTurned, for Klondike, FreeCell and Spider
 * with animations on. Each case arranges a table, subscribes to the events, performs an action
 * given as text through Do, and runs the host long enough for the cards to land. The listener
 * notes the layout at the moment of each event, which shows whether cards were still moving and
 * whether anything changed afterwards.
 */
using System.Numerics;
using Engine.Tweening;
using Solitaire.Table;
using Solitaire.Variants;

namespace Solitaire.Tests.Game;

public class MoveEndedTests
{
    /// <summary>
    /// Twelve cards of a run with only the ace missing, so dropping AH on them completes it.
    /// </summary>
    private const string KingToTwo = "KH QH JH 10H 9H 8H 7H 6H 5H 4H 3H 2H";

    /// <summary>
    /// Per case: the game, the table, what the player does, how many times the move ends after it and how many cards
    /// turn. A move that completes a Spider run ends, and then the run going home ends by itself.
    /// </summary>
    public static TheoryData<int, string, string, int, int> Changes => new()
    {
        { GameVariants.Klondike, "C0: KS | C1: [5D] QH | S: [2C]", "drop QH on C0", 1, 1 },
        { GameVariants.Klondike, "C0: KS | C1: [5D] QH | S: [2C]", "drop QH on C1", 1, 0 },
        { GameVariants.Klondike, "C0: [9C] AH | S: [2C]", "double tap AH", 1, 1 },
        { GameVariants.Klondike, "S: [5D] [6D] [7C]", "press the stock", 1, 0 },
        { GameVariants.Klondike, "W: 5D 6D 7C", "press the stock", 1, 0 },
        { GameVariants.Klondike, "C0: KS | C1: [5D] QH | S: [2C]", "undo QH on C0", 1, 0 },
        { GameVariants.FreeCell, "C0: 5D 9C | C1: 10H | X0: 2S", "drop 9C on C1", 1, 0 },
        { GameVariants.FreeCell, "C0: 5D 9C | C1: 10H | X0: 2S", "double tap 9C", 1, 0 },
        { GameVariants.FreeCell, "C0: 5D 9C | C1: 10H | X0: 2S", "undo 9C on C1", 1, 0 },
        { GameVariants.Spider, "C0: [9H] 6H | C1: 7H | S: [2H] [3H]", "drop 6H on C1", 1, 1 },
        { GameVariants.Spider, "C0: 6H | C1: 7H | S: [2H] [3H]", "press the stock", 1, 0 },
        { GameVariants.Spider, $"C0: [9H] {KingToTwo} | C1: 4H AH", "drop AH on C0", 2, 1 },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_ends_its_move_once_the_cards_have_come_to_rest_in_their_new_places(int variant, string layout, string action, int ends, int turns)
    {
        var table = ArrangedTable.Deal(variant: variant, skipAnimations: false).Arrange(layout);
        // An undo needs a move to take back: "undo QH on C0" becomes "drop QH on C0" and is played
        // first. This happens before the listeners are attached, so that move isn't counted.
        if (action.StartsWith("undo", StringComparison.Ordinal)) Do(table, "drop" + action[4..]);
        table.host.RunFor(2);
        var atEnds = new List<string>();
        var turned = 0;
        // The state is read inside the event, because by the end of the run cards in flight would
        // have landed and an early event would go unseen.
        table.manager.events.MoveEnded += () => atEnds.Add(AtRest(table) ? Layout(table) : "cards in flight");
        table.manager.events.CardTurned += _ => turned++;

        Do(table, action);
        table.host.RunFor(4);

        Assert.Equal(ends, atEnds.Count);
        Assert.All(atEnds, seen => Assert.NotEqual("cards in flight", seen));
        // The last event must have seen the final table; a card that moved after it would make the
        // two differ.
        Assert.Equal(Layout(table), atEnds[^1]);
        Assert.Equal(turns, turned);
    }

    [Fact]
    public void The_automatic_finish_ends_as_one_move_after_its_last_card_is_home()
    {
        var table = ArrangedTable.Deal(skipAnimations: false).Arrange(ArrangedTable.NearlyWon);
        table.Move("QH", table.Foundation(0));
        table.AcceptAutoFill();
        var atEnds = new List<string>();
        table.manager.events.MoveEnded += () => atEnds.Add(Layout(table));

        table.host.RunFor(3);

        // Comparing with a list of one checks two things: the event came once for all the cards,
        // and it came when the table was already final.
        Assert.Equal(new[] { Layout(table) }, atEnds);
        Assert.All(Enumerable.Range(0, 4), i => Assert.Equal(13, table.Foundation(i).GetAmountOfCardsInStack()));
    }

    /// <summary>"drop X on P" (a drop refused where it came from puts the cards back), "double tap X", "press the stock", "undo X on P" (the move made and settled first, then its undo).</summary>
    private static void Do(ArrangedTable table, string action)
    {
        // The words are picked by place: in "drop QH on C0" the card is word 1 and the pile word
        // 3, in "double tap AH" the card is word 2.
        var words = action.Split(' ');
        switch (words[0])
        {
            case "drop":
                Drop(table, words[1], table.Pile(words[3]));
                break;
            case "double":
                var card = table.Card(words[2]);
                table.manager.OnTouchDouble(card.CardCurrentStack, card);
                break;
            case "press":
                // An empty stock has no top card, so null is passed; the case with three cards in
                // the waste takes this way.
                table.manager.OnTouchDown(table.Stock, table.Stock.IsStackEmpty() ? null : table.Stock.GetTopCard(), Vector3.Zero);
                break;
            case "undo":
                Assert.True(table.manager.UndoMove());
                break;
            default:
                throw new ArgumentException($"No action {action}");
        }
    }

    private static void Drop(ArrangedTable table, string code, StackNew to)
    {
        var card = table.Card(code);
        // The press must be accepted before the release means anything: it picks the card up, and
        // OnTouchOver then drops it on the pile.
        Assert.True(table.manager.OnTouchDown(card.CardCurrentStack, card, Vector3.Zero));
        table.manager.OnTouchOver(to, null);
    }

    /// <summary>
    /// Both conditions are needed: a card can be held without a tween, and a released card can
    /// still be flying to its pile.
    /// </summary>
    private static bool AtRest(ArrangedTable table) =>
        table.Hand.IsStackEmpty() && table.manager.allCards.All(c => !c.transform.IsTweening());

    /// <summary>
    /// Lists each pile by name with its cards in order, so two layouts are equal only if every card
    /// lies in the same place.
    /// </summary>
    private static string Layout(ArrangedTable table) =>
        string.Join(" | ", table.manager.allStacks.Select(p => $"{table.Name(p)}: {string.Join(' ', ArrangedTable.Codes(p))}"));
}
