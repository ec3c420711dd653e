/*
 * Lists, plays and takes back the search's FreeCell moves on the shared columns, cells and home
 * counts. Moves only writes candidates; Do plays one and UndoMove reverses it, so each kind needs
 * matching cases in both, and moves must be undone last first. ApplySafeMoves plays its home moves
 * through Apply instead of offering them as choices.
 */
using static Solitaire.Solver.CardIndex;

namespace Solitaire.Solver;

internal sealed partial class FreeCellGame
{
    /// <summary>
    /// The kind decides whether From and To number a cell or a column; home moves leave To at 0,
    /// since the card's suit picks the pile.
    /// </summary>
    private const int ColumnHome = 0;
    private const int CellHome = 1;
    private const int ColumnToCell = 2;
    private const int CellToColumn = 3;
    private const int ColumnToColumn = 4;

    protected override void Do(ref SearchMove m)
    {
        switch (m.Kind)
        {
            case ColumnHome: home[Suit(columns.Pop(m.From))]++; break;
            case CellHome: home[Suit(TakeCell(m.From))]++; break;
            case ColumnToCell: SetCell(m.To, columns.Pop(m.From)); break;
            case CellToColumn: columns.Push(m.To, TakeCell(m.From)); break;
            default: columns.Shift(m.From, m.To, m.Count); break;
        }
    }

    protected override void UndoMove(in SearchMove m)
    {
        switch (m.Kind)
        {
            // home holds only a count for each suit, so the card to put back comes from the move
            // itself.
            case ColumnHome: home[Suit(m.Card)]--; columns.Push(m.From, m.Card); break;
            case CellHome: home[Suit(m.Card)]--; SetCell(m.From, m.Card); break;
            case ColumnToCell: columns.Push(m.From, TakeCell(m.To)); break;
            case CellToColumn: SetCell(m.From, columns.Pop(m.To)); break;
            default: columns.Shift(m.To, m.From, m.Count); break;
        }
    }

    public override int ApplySafeMoves()
    {
        var made = 0;
        // A card sent home can uncover another, so passes repeat until one moves nothing.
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
        // Counts every empty cell but keeps only the first, because moves into different empty
        // cells lead to equivalent positions.
        for (var i = 0; i < Cells; i++)
            if (cells[i] == NoCard && emptyCells++ == 0) firstCell = i;
        for (var c = 0; c < Columns; c++)
            if (columns.Length[c] == 0 && emptyColumns++ == 0) firstEmpty = c;
        for (var i = 0; i < Cells; i++)
        {
            var card = cells[i];
            if (card == NoCard) continue;
            if (GoesHome(card)) buffer[n++] = new SearchMove(CellHome, i, 0, 1, card, 900);
            for (var c = 0; c < Columns; c++)
                if (columns.Length[c] > 0 && Fits(card, columns.Top(c))) buffer[n++] = new SearchMove(CellToColumn, i, c, 1, card, 700);
            if (firstEmpty >= 0) buffer[n++] = new SearchMove(CellToColumn, i, firstEmpty, 1, card, 300);
        }
        for (var s = 0; s < Columns; s++)
        {
            if (columns.Length[s] == 0) continue;
            var top = columns.Top(s);
            if (GoesHome(top)) buffer[n++] = new SearchMove(ColumnHome, s, 0, 1, top, 900);
            var run = RunLength(s);
            for (var d = 0; d < Columns; d++)
            {
                if (d == s || columns.Length[d] == 0) continue;
                // Only one run length can fit: with a 5 on top of the source and a 9 on the
                // target, k is 4, and the run's 8 must land on the 9.
                var k = Rank(columns.Top(d)) - Rank(top);
                if (k < 1 || k > run || !Fits(columns.At(s, k), columns.Top(d))) continue;
                var lifted = k == columns.Length[s] ? 1 : 0;
                if (k > 1 + emptyCells + emptyColumns + lifted) continue;
                buffer[n++] = new SearchMove(ColumnToColumn, s, d, k, columns.At(s, k), 500 + 200 * lifted + (k == run ? 50 : 0));
            }
            // The target column cannot also park cards, so one empty cell and two empty columns
            // carry 3 cards here. Moving a whole column is left out, as it would only swap one
            // empty column for another.
            if (firstEmpty >= 0)
                for (var k = 1; k <= run && k < columns.Length[s] && k <= emptyCells + emptyColumns; k++)
                    buffer[n++] = new SearchMove(ColumnToColumn, s, firstEmpty, k, columns.At(s, k), 200 + (k == run ? 50 : 0));
            if (firstCell >= 0) buffer[n++] = new SearchMove(ColumnToCell, s, firstCell, 1, top, 100);
        }
        // Sorts just the part written here; entries before at keep their places.
        SearchMove.SortByScore(buffer.AsSpan(at, n - at));
        return n - at;
    }
}
