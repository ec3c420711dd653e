/*
 * Turns a won search into the pile-to-pile moves that play the game out. Solution translates each
 * move of History in order, then Finish sends home the cards still lying in columns and cells.
 * Finish changes the live table without recording it in History, so call Solution once, on a won
 * table, and undo nothing afterwards.
 */
using static Solitaire.Solver.CardIndex;

namespace Solitaire.Solver;

internal sealed partial class FreeCellGame
{
    public override List<SolverMove> Solution()
    {
        // SuitFoundations.For is given a copy, so firstPile stays as the constructor read it.
        var pileOf = (int[])firstPile.Clone();
        var moves = new List<SolverMove>();
        foreach (var m in History)
        {
            var (from, to) = m.Kind switch
            {
                ColumnHome => (SolverPile.Column(m.From), SolverPile.Foundation(SuitFoundations.For(m.Card, pileOf))),
                CellHome => (SolverPile.Cell(m.From), SolverPile.Foundation(SuitFoundations.For(m.Card, pileOf))),
                ColumnToCell => (SolverPile.Column(m.From), SolverPile.Cell(m.To)),
                CellToColumn => (SolverPile.Cell(m.From), SolverPile.Column(m.To)),
                _ => (SolverPile.Column(m.From), SolverPile.Column(m.To)),
            };
            moves.Add(new SolverMove(from, to, m.Count));
        }
        Finish(moves, pileOf);
        return moves;
    }

    /// <summary>With every column one run, the lowest card left is always free to go home.</summary>
    private void Finish(List<SolverMove> moves, int[] pileOf)
    {
        while (true)
        {
            // Card indexes start at 0, so -1 can mean none found. They rise by rank, four to a
            // rank, so the smallest is a lowest card: the two of suit 1 is (2 - 1) * 4 + 1 = 5.
            var best = -1;
            SolverPile from = default;
            for (var c = 0; c < Columns; c++)
                if (columns.Length[c] > 0 && GoesHome(columns.Top(c)) && (best < 0 || columns.Top(c) < best)) (best, from) = (columns.Top(c), SolverPile.Column(c));
            for (var i = 0; i < Cells; i++)
                if (cells[i] != NoCard && GoesHome(cells[i]) && (best < 0 || cells[i] < best)) (best, from) = (cells[i], SolverPile.Cell(i));
            if (best < 0) return;
            moves.Add(new SolverMove(from, SolverPile.Foundation(SuitFoundations.For(best, pileOf)), 1));
            if (from.Kind == PileKind.Column) columns.Pop(from.Index);
            else TakeCell(from.Index);
            home[Suit(best)]++;
        }
    }
}
