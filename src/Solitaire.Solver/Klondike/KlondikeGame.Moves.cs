namespace Solitaire.Solver;

internal sealed partial class KlondikeGame
{
    private const int TalonHome = 0;
    private const int TalonToColumn = 1;
    private const int ColumnHome = 2;
    private const int ColumnToColumn = 3;
    private const int HomeToColumn = 4;
    private const int TransferHome = 5;

    protected override void Do(ref SearchMove m)
    {
        switch (m.Kind)
        {
            case TalonHome:
            case TalonToColumn:
                var card = TakeTalon(m.From);
                m.Note = waste;
                waste = m.From;
                if (m.Kind == TalonHome) home[Suit(card)]++;
                else Push(m.To, card);
                break;
            case ColumnHome:
                home[Suit(Pop(m.From))]++;
                m.Note = RevealTop(m.From) ? 1 : 0;
                break;
            case ColumnToColumn:
                Shift(m.From, m.To, m.Count);
                m.Note = RevealTop(m.From) ? 1 : 0;
                break;
            case HomeToColumn:
                home[m.From]--;
                Push(m.To, m.Card);
                break;
            default:
                Shift(m.From, m.To, m.Count);
                home[Suit(Pop(m.From))]++;
                m.Note = RevealTop(m.From) ? 1 : 0;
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
                else Pop(m.To);
                PutTalon(m.From, m.Card);
                waste = m.Note;
                break;
            case ColumnHome:
                if (m.Note == 1) Cover(m.From);
                Push(m.From, m.Card);
                home[Suit(m.Card)]--;
                break;
            case ColumnToColumn:
                if (m.Note == 1) Cover(m.From);
                Shift(m.To, m.From, m.Count);
                break;
            case HomeToColumn:
                Pop(m.To);
                home[m.From]++;
                break;
            default:
                if (m.Note == 1) Cover(m.From);
                Push(m.From, m.Card);
                home[Suit(m.Card)]--;
                Shift(m.To, m.From, m.Count);
                break;
        }
    }

    /// <summary>Cards home count most, then every face-down card and every card left in the stock and waste against it.</summary>
    public override int Evaluate()
    {
        var score = 10_000 - 3 * talonLength;
        for (var s = 0; s < 4; s++) score += 40 * home[s];
        for (var c = 0; c < Columns; c++) score -= 15 * down[c];
        return score;
    }

    /// <summary>Safe cards go home from the columns' tops and, drawing one, from anywhere in the stock and waste.</summary>
    public override int ApplySafeMoves()
    {
        var made = 0;
        for (var again = true; again;)
        {
            again = false;
            for (var c = 0; c < Columns; c++)
                if (length[c] > 0 && IsSafeHome(Top(c)))
                {
                    Apply(new SearchMove(ColumnHome, c, 0, 1, Top(c), 0));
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
                    break;
                }
        }
        return made;
    }

    public override int Moves(SearchMove[] buffer, int at)
    {
        var n = at;
        var firstEmpty = -1;
        for (var c = 0; c < Columns && firstEmpty < 0; c++)
            if (length[c] == 0) firstEmpty = c;
        for (var s = 0; s < Columns; s++)
            if (length[s] > 0 && GoesHome(Top(s)))
                buffer[n++] = new SearchMove(ColumnHome, s, 0, 1, Top(s), length[s] - 1 == down[s] && down[s] > 0 ? 950 : 900);
        n = TalonMoves(buffer, n, firstEmpty);
        for (var s = 0; s < Columns; s++) n = ColumnMoves(buffer, n, s, firstEmpty);
        for (var suit = 0; suit < 4; suit++)
        {
            if (home[suit] < 2) continue;
            var card = (home[suit] - 1) * 4 + suit;
            for (var d = 0; d < Columns; d++)
                if (length[d] > 0 ? Fits(card, Top(d)) : Rank(card) == 13 && d == firstEmpty)
                    buffer[n++] = new SearchMove(HomeToColumn, suit, d, 1, card, 100);
        }
        SearchMove.SortByScore(buffer.AsSpan(at, n - at));
        return n - at;
    }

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
            if (length[d] > 0 ? Fits(card, Top(d)) : Rank(card) == 13 && d == firstEmpty)
                buffer[n++] = new SearchMove(TalonToColumn, q, d, 1, card, 500);
        return n;
    }

    private int ColumnMoves(SearchMove[] buffer, int n, int s, int firstEmpty)
    {
        for (var k = down[s]; k < length[s]; k++)
        {
            var card = cards[s * Stride + k];
            var count = length[s] - k;
            var whole = k == down[s];
            var under = whole ? -1 : cards[s * Stride + k - 1];
            if (!whole && !GoesHome(under)) continue;
            var kind = whole ? ColumnToColumn : TransferHome;
            var score = !whole ? 880 : down[s] > 0 ? 700 + 5 * down[s] : 300;
            if (Rank(card) == 13)
            {
                if (firstEmpty >= 0 && k > 0) buffer[n++] = new SearchMove(ColumnToColumn, s, firstEmpty, count, card, score + 50);
                continue;
            }
            for (var d = 0; d < Columns; d++)
                if (d != s && length[d] > 0 && Fits(card, Top(d)))
                    buffer[n++] = new SearchMove(kind, s, d, count, whole ? card : under, score);
        }
        return n;
    }
}
