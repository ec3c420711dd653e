/*
 * Builds near-finished positions that a search without pruning can still exhaust. Each game picks
 * its loose cards, scatters them over the piles, and puts the remaining cards on the foundations.
 * One Random made from the seed drives each step, so the order of the calls to it decides the
 * table, and adding or moving a call changes what a seed gives.
 */
using Solitaire.Solver;

namespace Solitaire.Solver.Tests;

/// <summary>Small tables of each game with a few cards left to play, laid out at random from a seed.</summary>
internal static class RandomTables
{
    public static KlondikePosition Klondike(int seed, int drawCount)
    {
        var random = new Random(seed);
        var loose = LooseCards(random, 7);
        var columns = Piles(7);
        var stock = new List<SolverCard>();
        var waste = new List<SolverCard>();
        foreach (var card in loose)
        {
            // Of ten equal chances, 0 to 6 name a column, 7 and 8 the stock, and 9 the waste.
            var place = random.Next(10);
            if (place < 7) columns[place].Add(card);
            else if (place < 9) stock.Add(card.Turned(faceDown: true));
            else waste.Add(card);
        }
        foreach (var column in columns) TurnDown(random, column);
        return new KlondikePosition(drawCount, columns, Foundations(loose), stock, waste);
    }

    public static FreeCellPosition FreeCell(int seed)
    {
        var random = new Random(seed);
        var loose = LooseCards(random, 6);
        var columns = Piles(8);
        var cells = Piles(4);
        foreach (var card in loose)
        {
            var place = random.Next(12);
            // Values 8 to 11 name a cell. When that cell is taken the card falls back to a column:
            // 10 with cell 2 full goes to column 2.
            if (place >= 8 && cells[place - 8].Count == 0) cells[place - 8].Add(card);
            else columns[place % 8].Add(card);
        }
        return new FreeCellPosition(columns, cells, Foundations(loose));
    }

    /// <summary>One run's thirteen cards on the table, sometimes with ten of them in the stock as well as three on the table.</summary>
    public static SpiderPosition Spider(int seed)
    {
        var random = new Random(seed);
        var cards = Enumerable.Range(1, 13).Select(r => SolverCard.Of(r, Suit.Hearts)).OrderBy(_ => random.Next()).ToList();
        // Ten stock cards make exactly one row over the ten columns.
        var stock = random.Next(2) == 0 ? cards.Take(10).Select(c => c.Turned(faceDown: true)).ToList() : new List<SolverCard>();
        var columns = Piles(10);
        foreach (var card in cards.Skip(stock.Count)) columns[random.Next(10)].Add(card);
        foreach (var column in columns) TurnDown(random, column);
        var foundations = Enumerable.Range(0, 8).Select(i => i < 7
            ? Enumerable.Range(1, 13).Select(r => SolverCard.Of(r, Suit.Hearts)).ToList() : new List<SolverCard>()).ToArray();
        return new SpiderPosition(columns, stock, foundations);
    }

    /// <summary>About <paramref name="count"/> of the highest cards of the four suits, shuffled.</summary>
    private static List<SolverCard> LooseCards(Random random, int count)
    {
        var loose = new List<SolverCard>();
        var left = new int[4];
        // Only a tally per suit is drawn here; the loop below takes that many cards from the King
        // down, so a tally of 3 gives King, Queen and Jack. What is left of a suit therefore runs
        // up from its Ace, as a foundation must.
        for (var k = 0; k < count; k++) left[random.Next(4)]++;
        for (var s = 0; s < 4; s++)
            for (var r = 13; r > 13 - Math.Min(left[s], 13); r--) loose.Add(SolverCard.Of(r, (Suit)s));
        return loose.OrderBy(_ => random.Next()).ToList();
    }

    private static List<SolverCard>[] Foundations(List<SolverCard> loose)
    {
        var foundations = Piles(4);
        var f = 0;
        foreach (var suit in Enum.GetValues<Suit>())
        {
            // Counting stops at the first loose rank: with Jack, Queen and King loose, top is 10.
            // A suit with its Ace loose takes no foundation, so the filled ones come first.
            var top = Enumerable.Range(1, 13).TakeWhile(r => !loose.Contains(SolverCard.Of(r, suit))).Count();
            if (top > 0) foundations[f++].AddRange(Enumerable.Range(1, top).Select(r => SolverCard.Of(r, suit)));
        }
        return foundations;
    }

    private static void TurnDown(Random random, List<SolverCard> column)
    {
        // The upper bound is exclusive, so at most Count - 1 cards are turned and the top card
        // stays face up.
        var faceDown = column.Count == 0 ? 0 : random.Next(column.Count);
        for (var k = 0; k < faceDown; k++) column[k] = column[k].Turned(faceDown: true);
    }

    private static List<SolverCard>[] Piles(int count) => Enumerable.Range(0, count).Select(_ => new List<SolverCard>()).ToArray();
}
