/*
 * Covers the end of a FreeCell game: when the table counts as ready for automatic finishing, in
 * what order and rhythm the cards go home, and when the game is won. The finishing tests call
 * TryAutoFill and then AcceptAutoFill, and step the host while the cards move. The win tests open
 * a LogLines after the table is arranged, so that only lines written from then on are counted.
 */
using System.Numerics;
using Engine.Timing;
using Solitaire.Game;
using Solitaire.Table;
using Solitaire.Tests.Game;
using Solitaire.Tests.Services;
using Solitaire.Variants;

namespace Solitaire.Tests.Variants;

public class FreeCellFinishTests
{
    /// <summary>Four columns, each one run from a King down to an Ace: the whole deck, ready to be finished.</summary>
    private const string Sorted =
        "C0: KS QH JS 10H 9S 8H 7S 6H 5S 4H 3S 2H AS | C1: KC QD JC 10D 9C 8D 7C 6D 5C 4D 3C 2D AC"
        + " | C2: KH QS JH 10S 9H 8S 7H 6S 5H 4S 3H 2S AH | C3: KD QC JD 10C 9D 8C 7D 6C 5D 4C 3D 2C AD";

    /// <summary>
    /// Each refused case breaks one condition of the first: a card in a cell, 3H on 5S where a 4 is
    /// due, or 4H held in the hand.
    /// </summary>
    [Theory]
    [InlineData("C0: 5S 4H | C1: 9D", false, true)]
    [InlineData("C0: 5S 4H | C1: 9D | X3: KH", false, false)]
    [InlineData("C0: 5S 3H | C1: 9D", false, false)]
    [InlineData("C0: 5S 4H | C1: 9D", true, false)]
    public void The_table_is_ready_to_finish_with_the_cells_and_the_hand_empty_and_every_column_one_run(string layout, bool carrying, bool ready)
    {
        var table = ArrangedTable.Deal(variant: GameVariants.FreeCell).Arrange(layout);
        if (carrying) Assert.True(table.manager.OnTouchDown(table.Column(0), table.Card("4H"), Vector3.Zero));

        Assert.Equal(ready, table.manager.IsAutoFillReady());
    }

    [Fact]
    public void Each_pass_takes_at_most_one_card_from_each_column_a_tenth_of_a_second_apart()
    {
        // The first pass takes AD from C0 and 2D from C1, the second takes 2C. Emptying C0 first
        // would send 2C home before 2D.
        var table = ArrangedTable.Deal(variant: GameVariants.FreeCell).Arrange("F1: AC | C0: 2C AD | C1: 2D");
        var landed = new List<(string card, string pile, double time)>();

        table.manager.TryAutoFill();
        table.AcceptAutoFill();
        for (var frame = 0; frame < 120; frame++)
        {
            table.host.Step();
            // A card is noted in the first frame in which it is seen on a foundation, and only
            // once. AC starts on F1 and must not be listed, so the card's stack must also differ
            // from its last one.
            foreach (var card in table.manager.allCards.Where(c => c.gameObject.activeSelf && c.CardCurrentStack != c.LastStack))
                if (table.Name(card.CardCurrentStack).StartsWith('F') && landed.All(l => l.card != ArrangedTable.Code(card)))
                    landed.Add((ArrangedTable.Code(card), table.Name(card.CardCurrentStack), Time.time));
        }

        Assert.Equal(new[] { "AD>F0", "2D>F0", "2C>F1" }, landed.Select(l => $"{l.card}>{l.pile}"));
        Assert.Equal(0.1, landed[1].time - landed[0].time, 0.02);
        Assert.Equal(0.1, landed[2].time - landed[1].time, 0.02);
        // Three cards at 10 points each.
        Assert.Equal(30, table.manager.GetScore());
        Assert.True(GameManagerNew.IsAutoFillUsed);
    }

    [Fact]
    public void A_sorted_table_is_finished_automatically_and_the_win_handed_over_once()
    {
        var table = ArrangedTable.Deal(variant: GameVariants.FreeCell).Arrange(Sorted);
        using var log = new LogLines();

        table.manager.TryAutoFill();
        table.AcceptAutoFill();

        Assert.True(table.host.RunUntil(() => GameManagerNew.IsGameEnded, 15));
        // The extra seconds give a second handover time to show up in the log.
        table.host.RunFor(3);
        Assert.All(table.manager.allStacks, s => Assert.Equal(table.Name(s).StartsWith('F') ? 13 : 0, s.GetAmountOfCardsInStack()));
        // All 52 cards went home, at 10 points each.
        Assert.Equal(520, table.manager.GetScore());
        Assert.Single(log.lines, l => l.StartsWith("Good arrangement", StringComparison.Ordinal));
    }

    /// <summary>
    /// With 12 hearts home, cell 0 holds the King, and moving him completes the last foundation.
    /// With 11, the Queen is moved and the King stays in cell 1, so the game goes on.
    /// </summary>
    [Theory]
    [InlineData(12, true)]
    [InlineData(11, false)]
    public void The_game_is_won_when_every_foundation_holds_thirteen_cards(int heartsHome, bool won)
    {
        var hearts = string.Join(' ', Constants.CARDNAMES.Take(heartsHome).Select(r => r + "H"));
        var cells = string.Join(" | ", Constants.CARDNAMES.Skip(heartsHome).Select((r, i) => $"X{i}: {r}H"));
        // The other three suits are complete from the start, so only the hearts decide.
        var others = string.Join(" | ", "DCS".Select((suit, i) => $"F{i + 1}: " + string.Join(' ', Constants.CARDNAMES.Select(r => r + suit))));
        var table = ArrangedTable.Deal(variant: GameVariants.FreeCell).Arrange($"F0: {hearts} | {cells} | {others}");
        using var log = new LogLines();

        Assert.True(table.Move(ArrangedTable.Code(table.Cell(0).GetTopCard()), table.Foundation(0)));
        table.host.RunFor(1);

        Assert.Equal(won, GameManagerNew.IsGameEnded);
        // The log line stands for the handover of the win: one if won, none if not.
        Assert.Equal(won ? 1 : 0, log.lines.Count(l => l.StartsWith("Good arrangement", StringComparison.Ordinal)));
    }
}
