/*
 * Lists, plays and takes back Spider moves for the depth-first search. Moves writes the candidates
 * best first; the base class stores the chosen one in its history and hands that entry to Do,
 * which notes in it the cards turned up and the runs sent home. UndoMove reverses the steps from
 * those notes alone, so the last move made must be the first undone.
 */
namespace Solitaire.Solver;

internal sealed partial class SpiderGame
{
    private const int ColumnToColumn = 0;
    private const int DealRow = 1;

    private bool MayDeal
    {
        get
        {
            if (stockLength == 0) return false;
            // With fewer than ten cards in the columns they cannot all be filled, so an empty one
            // does not block the deal.
            if (onTable < Columns) return true;
            for (var c = 0; c < Columns; c++)
                if (columns.Length[c] == 0) return false;
            return true;
        }
    }

    protected override void Do(ref SearchMove m)
    {
        if (m.Kind == DealRow)
        {
            // A short stock deals short: with 4 cards left, columns 0 to 3 get one. Undo pops by
            // this count.
            m.Count = (byte)Math.Min(Columns, stockLength);
            for (var c = 0; c < m.Count; c++) Push(c, stock[--stockLength]);
            m.Note = 0;
            // Two bits per column hold what ClearRun returned: column 3 uses bits 6 and 7.
            for (var c = 0; c < Columns; c++) m.Note |= ClearRun(c) << (2 * c);
            return;
        }
        columns.Shift(m.From, m.To, m.Count);
        m.Note = (columns.RevealTop(m.From) ? 1 : 0) | ClearRun(m.To) << 1;
    }

    protected override void UndoMove(in SearchMove m)
    {
        if (m.Kind == DealRow)
        {
            // Runs return before any dealt card is popped, since a dealt Ace may have left with
            // its run.
            for (var c = Columns - 1; c >= 0; c--) RestoreRun(c, m.Note >> (2 * c) & 3);
            for (var c = m.Count - 1; c >= 0; c--) stock[stockLength++] = (byte)Pop(c);
            return;
        }
        RestoreRun(m.To, m.Note >> 1);
        // Must precede the shift back, because Turn acts on the top card.
        if ((m.Note & 1) != 0) columns.Turn(m.From, faceDown: true);
        columns.Shift(m.To, m.From, m.Count);
    }

    /// <summary>Finished runs count most; face-down cards and cards on cards they do not run down from count against, empty columns for.</summary>
    public override int Evaluate()
    {
        var score = 10_000 + 500 * runsHome;
        for (var c = 0; c < Columns; c++)
        {
            if (columns.Length[c] == 0) score += 15;
            score -= 20 * columns.Down[c];
            var at = c * Stride;
            for (var k = columns.Down[c] + 1; k < columns.Length[c]; k++)
                if (columns.Cards[at + k] + 1 != columns.Cards[at + k - 1]) score -= 8;
        }
        return score;
    }

    public override int Moves(SearchMove[] buffer, int at)
    {
        var n = at;
        var firstEmpty = columns.FirstEmpty();
        for (var s = 0; s < Columns; s++)
        {
            var run = RunAtTop(s);
            for (var k = 1; k <= run; k++)
            {
                var bottom = columns.At(s, k);
                var whole = k == run;
                // True when only face-down cards lie under the run, so moving it turns one up.
                var uncovers = whole && columns.Length[s] - k == columns.Down[s] && columns.Down[s] > 0;
                var empties = k == columns.Length[s];
                for (var d = 0; d < Columns; d++)
                {
                    if (d == s || columns.Length[d] == 0 || columns.Top(d) != bottom + 1) continue;
                    // Uncovering with 3 cards down, onto a run of 2, scores 803 + 2 = 805.
                    var score = uncovers ? 800 + columns.Down[s] : empties ? 700 : whole ? 600 : 100;
                    buffer[n++] = new SearchMove(ColumnToColumn, s, d, k, bottom, score + RunAtTop(d));
                }
                // One empty column is enough, as columns are keyed as a set; moving a whole column
                // there would only repeat the position.
                if (firstEmpty >= 0 && !empties)
                    buffer[n++] = new SearchMove(ColumnToColumn, s, firstEmpty, k, bottom, uncovers ? 400 + columns.Down[s] : whole ? 200 : 50);
            }
        }
        // Score 0 sorts the deal last, below the lowest column move at 50.
        if (MayDeal) buffer[n++] = new SearchMove(DealRow, 0, 0, 0, 0, 0);
        SearchMove.SortByScore(buffer.AsSpan(at, n - at));
        return n - at;
    }

    public override List<SolverMove> Solution() =>
        History.ToArray().Select(m => m.Kind == DealRow ? SolverMove.StockPress
            : new SolverMove(SolverPile.Column(m.From), SolverPile.Column(m.To), m.Count)).ToList();
}
