namespace Solitaire.Solver;

internal sealed partial class FreeCellGame
{
    private const int ColumnHome = 0;
    private const int CellHome = 1;
    private const int ColumnToCell = 2;
    private const int CellToColumn = 3;
    private const int ColumnToColumn = 4;

    protected override void Do(ref SearchMove m)
    {
        switch (m.Kind)
        {
            case ColumnHome: home[Suit(Pop(m.From))]++; break;
            case CellHome: home[Suit(TakeCell(m.From))]++; break;
            case ColumnToCell: SetCell(m.To, Pop(m.From)); break;
            case CellToColumn: Push(m.To, TakeCell(m.From)); break;
            default: Shift(m.From, m.To, m.Count); break;
        }
    }

    protected override void UndoMove(in SearchMove m)
    {
        switch (m.Kind)
        {
            case ColumnHome: home[Suit(m.Card)]--; Push(m.From, m.Card); break;
            case CellHome: home[Suit(m.Card)]--; SetCell(m.From, m.Card); break;
            case ColumnToCell: Push(m.From, TakeCell(m.To)); break;
            case CellToColumn: SetCell(m.From, Pop(m.To)); break;
            default: Shift(m.To, m.From, m.Count); break;
        }
    }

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
            for (var i = 0; i < Cells; i++)
                if (cells[i] != NoCard && IsSafeHome(cells[i]))
                {
                    Apply(new SearchMove(CellHome, i, 0, 1, cells[i], 0));
                    made++;
                    again = true;
                }
        }
        return made;
    }

    public override int Moves(SearchMove[] buffer, int at)
    {
        var n = at;
        int emptyCells = 0, firstCell = -1, emptyColumns = 0, firstEmpty = -1;
        for (var i = 0; i < Cells; i++)
            if (cells[i] == NoCard && emptyCells++ == 0) firstCell = i;
        for (var c = 0; c < Columns; c++)
            if (length[c] == 0 && emptyColumns++ == 0) firstEmpty = c;
        for (var i = 0; i < Cells; i++)
        {
            var card = cells[i];
            if (card == NoCard) continue;
            if (GoesHome(card)) buffer[n++] = new SearchMove(CellHome, i, 0, 1, card, 900);
            for (var c = 0; c < Columns; c++)
                if (length[c] > 0 && Fits(card, Top(c))) buffer[n++] = new SearchMove(CellToColumn, i, c, 1, card, 700);
            if (firstEmpty >= 0) buffer[n++] = new SearchMove(CellToColumn, i, firstEmpty, 1, card, 300);
        }
        for (var s = 0; s < Columns; s++)
        {
            if (length[s] == 0) continue;
            var top = Top(s);
            if (GoesHome(top)) buffer[n++] = new SearchMove(ColumnHome, s, 0, 1, top, 900);
            var run = RunLength(s);
            for (var d = 0; d < Columns; d++)
            {
                if (d == s || length[d] == 0) continue;
                var k = Rank(Top(d)) - Rank(top);
                if (k < 1 || k > run || !Fits(At(s, k), Top(d))) continue;
                var lifted = k == length[s] ? 1 : 0;
                if (k > 1 + emptyCells + emptyColumns + lifted) continue;
                buffer[n++] = new SearchMove(ColumnToColumn, s, d, k, At(s, k), 500 + 200 * lifted + (k == run ? 50 : 0));
            }
            if (firstEmpty >= 0)
                for (var k = 1; k <= run && k < length[s] && k <= emptyCells + emptyColumns; k++)
                    buffer[n++] = new SearchMove(ColumnToColumn, s, firstEmpty, k, At(s, k), 200 + (k == run ? 50 : 0));
            if (firstCell >= 0) buffer[n++] = new SearchMove(ColumnToCell, s, firstCell, 1, top, 100);
        }
        SearchMove.SortByScore(buffer.AsSpan(at, n - at));
        return n - at;
    }
}
