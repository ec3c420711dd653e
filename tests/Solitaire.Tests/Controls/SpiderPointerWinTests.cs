using Engine.Tweening;
using Solitaire.Game;
using Solitaire.Table;
using Solitaire.Tests.Game;
using Solitaire.Tests.Services;
using Solitaire.Tests.Soak;
using Solitaire.Variants;
using Solitaire.Variants.Spider;

namespace Solitaire.Tests.Controls;

public class SpiderPointerWinTests
{
    private static readonly string AceToKing = string.Join(' ', Constants.CARDNAMES.Select(n => n + "H"));

    /// <summary>
    /// Six runs are home. One is half built in the first column, the other lies about in pairs once the last row is
    /// dealt: the row completes the pairs, drags build both runs, and each finished run clears itself.
    /// </summary>
    private static readonly string NearTheEnd =
        string.Concat(Enumerable.Range(0, 6).Select(i => $"F{i}: {AceToKing} | "))
        + "C0: KH QH JH 10H 9H 8H 7H | C1: 5H | C2: 3H | C3: KH | C4: QH | C5: 10H | C6: 8H | C7: 6H | C8: 4H | C9: 2H"
        + " | S: [AH] [3H] [5H] [7H] [9H] [JH] [AH] [2H] [4H] [6H]";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_game_near_its_end_is_won_by_a_row_deal_and_drags_alone_and_handed_over_once(bool skipAnimations)
    {
        var table = ArrangedTable.Deal(variant: GameVariants.Spider, skipAnimations: skipAnimations).Arrange(NearTheEnd);
        var pointer = new ScriptedPointer(table);
        using var log = new LogLines();
        Assert.Null(TableRules.Unconserved(table.manager));

        pointer.Click(pointer.ScreenOf(table.Stock.GetTopCard()));
        Assert.True(table.host.RunUntil(() => !table.manager.allCards.Any(c => c.transform.IsTweening()), 2));
        Assert.True(table.Stock.IsStackEmpty());
        Assert.Null(TableRules.Unconserved(table.manager));

        Drag(table, pointer, from: 1, cards: 2, to: 0);
        Drag(table, pointer, from: 2, cards: 2, to: 0);
        Drag(table, pointer, from: 3, cards: 1, to: 0);
        // The run flies to its foundation over the columns; a press meanwhile would catch a card in the air.
        Assert.True(table.host.RunUntil(() => table.Foundation(6).GetAmountOfCardsInStack() == 13, 2));
        Assert.True(table.Column(0).IsStackEmpty());
        for (var from = 4; from <= 9; from++)
        {
            Assert.False(GameManagerNew.IsGameEnded);
            Drag(table, pointer, from, cards: 2, to: 3);
        }

        Assert.True(table.host.RunUntil(() => GameManagerNew.IsGameEnded, 5));
        table.host.RunFor(2);
        var spider = (Spider_GameManagerNew)table.manager;
        Assert.All(spider.completeStacks, f => Assert.Equal(AceToKing.Split(' '), ArrangedTable.Codes(f)));
        Assert.All(spider.tableStacks, c => Assert.True(c.IsStackEmpty()));
        Assert.Null(TableRules.Unconserved(table.manager));
        Assert.Single(log.lines, l => l.StartsWith("Good arrangement", StringComparison.Ordinal));
    }

    /// <summary>Drags the top <paramref name="cards"/> of one column onto another and checks that they arrived and no card went astray.</summary>
    private static void Drag(ArrangedTable table, ScriptedPointer pointer, int from, int cards, int to)
    {
        var moving = table.Column(from).GetCards()[^cards];
        pointer.Drag(moving, table.Column(to));
        Assert.Same(table.Column(to), moving.CardCurrentStack);
        Assert.Null(TableRules.Unconserved(table.manager));
    }
}
