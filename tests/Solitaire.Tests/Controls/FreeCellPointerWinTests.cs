/*
 * Plays a whole FreeCell game by pointer: a seeded deal is solved by FreeCellSearch, laid out on
 * the table and played drag by drag. The plan stops where the game can finish by itself, so
 * auto-fill takes the last cards home. After each drag the card's place and the full deck are
 * checked, because the next move relies on the table the search foresaw.
 */
using Solitaire.Game;
using Solitaire.Table;
using Solitaire.Tests.Game;
using Solitaire.Tests.Services;
using Solitaire.Tests.Soak;
using Solitaire.Variants;
using Solitaire.Variants.FreeCell;

namespace Solitaire.Tests.Controls;

public class FreeCellPointerWinTests
{
    /// <summary>
    /// Fixes the deal, so that both theory cases play the same plan.
    /// </summary>
    private const int Seed = 1;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_dealt_game_is_won_by_drags_alone_and_handed_over_once(bool skipAnimations)
    {
        var columns = DealtColumns();
        var plan = FreeCellSearch.Solve(columns);
        // Solve gives null when its budget of tables runs out, which would mean this seed needs
        // another look and not that the table is broken.
        Assert.NotNull(plan);
        var table = ArrangedTable.Deal(skipAnimations: skipAnimations, variant: GameVariants.FreeCell).Arrange(Layout(columns));
        var manager = (FreeCell_GameManagerNew)table.manager;
        var pointer = new ScriptedPointer(table);
        using var log = new LogLines();

        foreach (var move in plan)
        {
            // The move names the lowest card of a run, and the drag brings the cards lying on it
            // along.
            var card = table.Card(Code(move.card));
            // The search does not tell the cells apart, so the first empty one will do; a
            // foundation is found by asking which accepts the card.
            var target = move.to switch
            {
                FreeCellSearch.To.Foundation => manager.completeStacks.First(f => f.CanIAcceptCard(card)),
                FreeCellSearch.To.Cell => manager.suitStacks.First(c => c.IsStackEmpty()),
                _ => table.Column(move.column),
            };
            pointer.Drag(card, target);
            Assert.Equal(table.Name(target), table.Name(card.CardCurrentStack));
            Assert.Null(TableRules.Unconserved(manager));
        }

        // The last drag leaves the table ready; the player lets the game finish it.
        table.AcceptAutoFill();
        Assert.True(table.host.RunUntil(() => GameManagerNew.IsGameEnded, 20));
        table.host.RunFor(2);
        Assert.Null(TableRules.Unconserved(manager));
        Assert.All(manager.completeStacks, f => Assert.Equal(13, f.GetAmountOfCardsInStack()));
        // A second hand-over of the same game would log this line twice.
        Assert.Single(log.lines, l => l.StartsWith("Good arrangement", StringComparison.Ordinal));
    }

    /// <summary>A shuffled deck dealt as the game deals: card i to column i mod 8.</summary>
    private static int[][] DealtColumns()
    {
        var deck = Enumerable.Range(0, 52).ToArray();
        new Random(Seed).Shuffle(deck);
        // 52 cards over eight columns give seven cards to the first four and six to the rest.
        return Enumerable.Range(0, 8).Select(c => deck.Where((_, i) => i % 8 == c).ToArray()).ToArray();
    }

    private static string Layout(int[][] columns) =>
        string.Join(" | ", columns.Select((cards, i) => $"C{i}: " + string.Join(' ', cards.Select(Code))));

    /// <summary>
    /// Card 14 has rank 14 % 13 = 1 and suit 14 / 13 = 1, which index the two tables of names.
    /// </summary>
    private static string Code(int card) => Constants.CARDNAMES[FreeCellSearch.Rank(card)] + ArrangedTable.Suits[FreeCellSearch.Suit(card)];
}
