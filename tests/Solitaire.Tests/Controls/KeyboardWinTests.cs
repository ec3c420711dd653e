using Engine.Devices;
using Solitaire.Game;
using Solitaire.Profile;
using Solitaire.Table;
using Solitaire.Tests.Game;
using Solitaire.Tests.Services;
using Solitaire.Tests.Soak;
using Solitaire.Variants;
using Solitaire.Variants.Spider;

namespace Solitaire.Tests.Controls;

/// <summary>
/// Each game, laid out near its end but with real play left, won with the keyboard alone: the table starts with the
/// pointer in charge, the first key hands it to the cursor, and from then on arrows and Enter make every move.
/// </summary>
public class KeyboardWinTests
{
    private static readonly string AceToKing = string.Join(' ', Constants.CARDNAMES.Select(n => n + "H"));

    private static string Up(string suit, int rank) => string.Join(' ', Constants.CARDNAMES.Take(rank).Select(n => n + suit));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_Klondike_game_is_won_with_the_keys_alone(bool skipAnimations)
    {
        // Face-down cards wait under three columns; the stock, its King at the bottom, keeps the game from finishing by itself.
        var table = ArrangedTable.Deal(skipAnimations: skipAnimations).Arrange(
            $"F0: {Up("H", 8)} | F1: {Up("D", 8)} | F2: {Up("C", 9)} | F3: {Up("S", 9)}"
            + " | C0: [QH] 10C 9H | C1: [JH] KS QD JS 10D | C2: [10H] KC | C3: 9D"
            + " | S: [KH] [JD] [QC] [KD] [QS] [JC] [10S]");
        using var log = new LogLines();
        var keys = Start(table);
        void Card(string code, KeyCode key = KeyCode.RightArrow) => keys.Send(table.Card(code), key);
        void Draw()
        {
            keys.To(table.Stock);
            keys.Enter();
        }
        void FromWaste(string code)
        {
            keys.To(table.Waste, KeyCode.UpArrow);
            Card(code, KeyCode.UpArrow);
        }

        Card("9H");
        Card("10C");
        Card("9D");
        Card("10D");
        keys.Move(table.Card("QD"), table.Column(2));
        Draw();
        FromWaste("10S");
        Draw();
        FromWaste("JC");
        Card("JS");
        Draw();
        FromWaste("QS");
        Draw();
        keys.To(table.Waste, KeyCode.UpArrow);
        keys.Take(table.Card("KD"), KeyCode.UpArrow);
        keys.DropOn(table.Column(3));
        Draw();
        FromWaste("QC");
        Draw();
        FromWaste("JD");
        foreach (var code in new[] { "QD", "KD", "KS", "KC", "10H", "JH", "QH" })
        {
            Assert.False(GameManagerNew.IsGameEnded);
            Card(code);
        }
        Draw();
        FromWaste("KH");

        AssertWon(table, log, 13);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_FreeCell_game_is_won_with_the_keys_alone(bool skipAnimations)
    {
        // The King of spades waits in a free cell to the end, so the game never finishes by itself.
        var table = ArrangedTable.Deal(variant: GameVariants.FreeCell, skipAnimations: skipAnimations).Arrange(
            $"F0: {Up("H", 9)} | F1: {Up("D", 9)} | F2: {Up("C", 9)} | F3: {Up("S", 9)} | X0: KS"
            + " | C0: 10S JH QC | C1: KH QS JD 10C | C2: KC 10H | C3: KD JC 10D | C4: QH JS | C5: QD");
        using var log = new LogLines();
        var keys = Start(table);

        keys.Move(table.Card("QC"), table.Column(6));
        keys.Move(table.Card("JH"), table.Column(6));
        // A run of two, taken from its first card, to the other empty column.
        keys.Move(table.Card("QC"), table.Column(7));
        Assert.Equal(new[] { "QC", "JH" }, ArrangedTable.Codes(table.Column(7)));
        foreach (var code in new[] { "10S", "10H", "JH", "10C", "10D", "JD", "JC", "QD", "KD", "QC", "KC", "JS", "QH", "QS", "KH" })
        {
            Assert.False(GameManagerNew.IsGameEnded);
            keys.Send(table.Card(code));
        }
        // From the empty column up to the free cell above it, along the top row to the King, and round to its foundation.
        keys.To(table.Cell(1), KeyCode.UpArrow);
        keys.Take(table.Card("KS"), KeyCode.LeftArrow);
        keys.DropOn(table.Foundation(3), KeyCode.LeftArrow);

        AssertWon(table, log, 13);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_Spider_game_is_won_with_the_keys_alone(bool skipAnimations)
    {
        // Six runs are home; the last row of the stock completes the pairs from which the last two runs are built.
        var table = ArrangedTable.Deal(variant: GameVariants.Spider, skipAnimations: skipAnimations).Arrange(
            string.Concat(Enumerable.Range(0, 6).Select(i => $"F{i}: {AceToKing} | "))
            + "C0: KH QH JH 10H 9H 8H 7H | C1: 5H | C2: 3H | C3: KH | C4: QH | C5: 10H | C6: 8H | C7: 6H | C8: 4H | C9: 2H"
            + " | S: [AH] [3H] [5H] [7H] [9H] [JH] [AH] [2H] [4H] [6H]");
        using var log = new LogLines();
        var keys = Start(table);

        keys.To(table.Stock, KeyCode.UpArrow);
        keys.Enter();
        Assert.True(table.Stock.IsStackEmpty());
        keys.To(table.Column(0), KeyCode.DownArrow);
        Carry(table, keys, from: 1, cards: 2, to: 0);
        Carry(table, keys, from: 2, cards: 2, to: 0);
        Carry(table, keys, from: 3, cards: 1, to: 0);
        Assert.True(table.host.RunUntil(() => table.Foundation(6).GetAmountOfCardsInStack() == 13, 3));
        for (var from = 4; from <= 9; from++)
        {
            Assert.False(GameManagerNew.IsGameEnded);
            Carry(table, keys, from, cards: 2, to: 3);
        }

        AssertWon(table, log, 13);
        Assert.All(((Spider_GameManagerNew)table.manager).tableStacks, c => Assert.True(c.IsStackEmpty()));
    }

    /// <summary>Takes the top <paramref name="cards"/> of column <paramref name="from"/> and carries them leftwards onto column <paramref name="to"/>; a run they finish may be on its way home already.</summary>
    private static void Carry(ArrangedTable table, ScriptedKeys keys, int from, int cards, int to)
    {
        var first = table.Column(from).GetCards()[^cards];
        keys.Take(first);
        keys.DropOn(table.Column(to), KeyCode.LeftArrow);
        var on = table.Name(first.CardCurrentStack);
        Assert.True(on == $"C{to}" || on.StartsWith('F'), $"{ArrangedTable.Code(first)} lies on {on}");
        Assert.Null(TableRules.Unconserved(table.manager));
    }

    /// <summary>The pointer is in charge; one arrow key hands the table to the cursor, which starts on the first column.</summary>
    private static ScriptedKeys Start(ArrangedTable table)
    {
        Assert.Equal(0, UserSystem.GetControlMethod());
        Assert.Null(TableRules.Unconserved(table.manager));
        var keys = new ScriptedKeys(table);
        keys.Tap(KeyCode.RightArrow);
        Assert.Equal(1, UserSystem.GetControlMethod());
        Assert.Same(table.Column(0), keys.At);
        return keys;
    }

    private static void AssertWon(ArrangedTable table, LogLines log, int cardsEach)
    {
        Assert.True(table.host.RunUntil(() => GameManagerNew.IsGameEnded, 5), "the game was not won");
        table.host.RunFor(2);
        Assert.Null(TableRules.Unconserved(table.manager));
        var foundations = table.manager.allStacks.Where(s => table.Name(s).StartsWith('F')).ToList();
        Assert.All(foundations, f => Assert.Equal(cardsEach, f.GetAmountOfCardsInStack()));
        Assert.Single(log.lines, l => l.StartsWith("Good arrangement", StringComparison.Ordinal));
        Assert.DoesNotContain(log.lines, l => l.Contains("JoyController error", StringComparison.Ordinal));
    }
}
