/*
 * Generates, makes and takes back the moves of the Klondike search and scores its tables. Moves
 * fills the buffer, with TalonMoves and ColumnMoves adding their share; Do plays a move and leaves
 * in its Note what UndoMove needs to restore the table. Moves must be undone last first, because
 * they name talon indexes and columns as they stood when the move was made. ApplySafeMoves plays
 * through Apply, so its moves have to be undone as well.
 */
using static Solitaire.Solver.CardIndex;

namespace Solitaire.Solver;

internal sealed partial class KlondikeGame
{
    /// <summary>
    /// From is a talon index for the two talon kinds, a suit for HomeToColumn and a column for the
    /// others.
    /// </summary>
    private const int TalonHome = 0;
    private const int TalonToColumn = 1;
    private const int ColumnHome = 2;
    private const int ColumnToColumn = 3;
    private const int HomeToColumn = 4;
    /// <summary>
    /// Count cards go from one column to another, then Card, on which they lay, goes home; both
    /// switches handle this kind as their default.
    /// </summary>
    private const int TransferHome = 5;

    protected override void Do(ref SearchMove m)
    {
        switch (m.Kind)
        {
            case TalonHome:
            case TalonToColumn:
                var card = TakeTalon(m.From);
                // The cards before the one taken become the waste. With a waste of 3, taking index
                // 5 leaves a waste of 5, and Note keeps the 3 for UndoMove.
                m.Note = waste;
                waste = m.From;
                if (m.Kind == TalonHome) home[Suit(card)]++;
                else columns.Push(m.To, card);
                break;
            case ColumnHome:
                home[Suit(columns.Pop(m.From))]++;
                // Note is 1 only if this move turned a card face up, so undoing never covers a
                // card that was already up.
                m.Note = columns.RevealTop(m.From) ? 1 : 0;
                break;
            case ColumnToColumn:
                columns.Shift(m.From, m.To, m.Count);
                m.Note = columns.RevealTop(m.From) ? 1 : 0;
                break;
            case HomeToColumn:
                home[m.From]--;
                columns.Push(m.To, m.Card);
                break;
            default:
                columns.Shift(m.From, m.To, m.Count);
                home[Suit(columns.Pop(m.From))]++;
                m.Note = columns.RevealTop(m.From) ? 1 : 0;
                break;
        }
    }

    protected override void UndoMove(in SearchMove m)
    {
        switch (m.Kind)
        {
            case TalonHome:
            case TalonToColumn:
                if (m.Kind == TalonHome) home[Suit(m.Card)]--;
                else columns.Pop(m.To);
                PutTalon(m.From, m.Card);
                waste = m.Note;
                break;
            case ColumnHome:
                // Cover turns whatever card is on top, so it must run before the card from home is
                // pushed back over it.
                if (m.Note == 1) Cover(m.From);
                columns.Push(m.From, m.Card);
                home[Suit(m.Card)]--;
                break;
            case ColumnToColumn:
                if (m.Note == 1) Cover(m.From);
                columns.Shift(m.To, m.From, m.Count);
                break;
            case HomeToColumn:
                columns.Pop(m.To);
                home[m.From]++;
                break;
            default:
                // The steps of Do in reverse: the card must be back in its column before the run
                // is shifted onto it.
                if (m.Note == 1) Cover(m.From);
                columns.Push(m.From, m.Card);
                home[Suit(m.Card)]--;
                columns.Shift(m.To, m.From, m.Count);
                break;
        }
    }

    /// <summary>Cards home count most, then every face-down card and every card left in the stock and waste against it.</summary>
    public override int Evaluate()
    {
        // A fresh deal, with 24 cards in the talon and 21 face down, scores 10,000 - 72 - 315 =
        // 9,613; all 52 cards home give 12,080.
        var score = 10_000 - 3 * talonLength;
        for (var s = 0; s < 4; s++) score += 40 * home[s];
        for (var c = 0; c < Columns; c++) score -= 15 * columns.Down[c];
        return score;
    }

    /// <summary>Safe cards go home from the columns' tops and, drawing one, from anywhere in the stock and waste.</summary>
    public override int ApplySafeMoves()
    {
        var made = 0;
        // One card going home can make another safe, so passes repeat until one finds nothing.
        for (var again = true; again;)
        {
            again = false;
            for (var c = 0; c < Columns; c++)
                if (columns.Length[c] > 0 && IsSafeHome(columns.Top(c)))
                {
                    Apply(new SearchMove(ColumnHome, c, 0, 1, columns.Top(c), 0));
                    made++;
                    again = true;
                }
            if (drawCount != 1) continue;
            for (var q = 0; q < talonLength; q++)
                if (IsSafeHome(talon[q]))
                {
                    Apply(new SearchMove(TalonHome, q, 0, 1, talon[q], 0));
                    made++;
                    again = true;
                    // Taking a card shifts the later ones down and may free earlier ones, so the
                    // scan starts afresh.
                    break;
                }
        }
        return made;
    }

    /// <summary>
    /// Writes from index at onwards and returns how many moves it added; only that stretch is
    /// sorted.
    /// </summary>
    public override int Moves(SearchMove[] buffer, int at)
    {
        var n = at;
        // Columns are keyed as a set, so a King on any empty column gives the same position and
        // one target is enough.
        var firstEmpty = columns.FirstEmpty();
        for (var s = 0; s < Columns; s++)
            if (columns.Length[s] > 0 && GoesHome(columns.Top(s)))
                buffer[n++] = new SearchMove(ColumnHome, s, 0, 1, columns.Top(s), columns.Length[s] - 1 == columns.Down[s] && columns.Down[s] > 0 ? 950 : 900);
        n = TalonMoves(buffer, n, firstEmpty);
        for (var s = 0; s < Columns; s++) n = ColumnMoves(buffer, n, s, firstEmpty);
        for (var suit = 0; suit < 4; suit++)
        {
            // An Ace on a foundation fits on no column, so at least a two must be home.
            if (home[suit] < 2) continue;
            var card = (home[suit] - 1) * 4 + suit;
            for (var d = 0; d < Columns; d++)
                if (columns.Length[d] > 0 ? Fits(card, columns.Top(d)) : Rank(card) == 13 && d == firstEmpty)
                    buffer[n++] = new SearchMove(HomeToColumn, suit, d, 1, card, 100);
        }
        SearchMove.SortByScore(buffer.AsSpan(at, n - at));
        return n - at;
    }

    /// <summary>
    /// Follows the waste's size from press to press until a size repeats, so no card is offered
    /// twice. Drawing three from 24 cards with a waste of 4, it passes 4, 7, ... 22, 24, 0, 3, ...
    /// 21 and stops on meeting 24 again. A size of p shows card p - 1; a size of 0 shows none.
    /// </summary>
    private int TalonMoves(SearchMove[] buffer, int n, int firstEmpty)
    {
        Span<bool> seen = stackalloc bool[MaxTalon + 1];
        var p = waste;
        while (!seen[p])
        {
            seen[p] = true;
            if (p > 0) n = TalonCardMoves(buffer, n, p - 1, firstEmpty);
            p = drawCount == 1 ? (p == talonLength ? 0 : p + 1) : p == talonLength ? 0 : Math.Min(p + drawCount, talonLength);
        }
        return n;
    }

    private int TalonCardMoves(SearchMove[] buffer, int n, int q, int firstEmpty)
    {
        var card = talon[q];
        if (GoesHome(card)) buffer[n++] = new SearchMove(TalonHome, q, 0, 1, card, 850);
        for (var d = 0; d < Columns; d++)
            if (columns.Length[d] > 0 ? Fits(card, columns.Top(d)) : Rank(card) == 13 && d == firstEmpty)
                buffer[n++] = new SearchMove(TalonToColumn, q, d, 1, card, 500);
        return n;
    }

    private int ColumnMoves(SearchMove[] buffer, int n, int s, int firstEmpty)
    {
        for (var k = columns.Down[s]; k < columns.Length[s]; k++)
        {
            var card = columns.Cards[s * Stride + k];
            var count = columns.Length[s] - k;
            var whole = k == columns.Down[s];
            var under = whole ? -1 : columns.Cards[s * Stride + k - 1];
            // Part of a run may leave only if the card beneath can go home at once: with 8, 7, 6
            // face up, the 7 and 6 move to another 8 only when the first 8 is next on its
            // foundation.
            if (!whole && !GoesHome(under)) continue;
            var kind = whole ? ColumnToColumn : TransferHome;
            var score = !whole ? 880 : columns.Down[s] > 0 ? 700 + 5 * columns.Down[s] : 300;
            if (Rank(card) == 13)
            {
                // A King already at the bottom of its column gains nothing from an empty one,
                // hence k > 0.
                if (firstEmpty >= 0 && k > 0) buffer[n++] = new SearchMove(ColumnToColumn, s, firstEmpty, count, card, score + 50);
                continue;
            }
            for (var d = 0; d < Columns; d++)
                if (d != s && columns.Length[d] > 0 && Fits(card, columns.Top(d)))
                    buffer[n++] = new SearchMove(kind, s, d, count, whole ? card : under, score);
        }
        return n;
    }
}
