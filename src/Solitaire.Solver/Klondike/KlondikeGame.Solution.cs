/*
 * Writes a won search out as moves between piles, including the stock presses that the search
 * leaves out. Solution replays History while tracking the stock and waste, with PressTo adding the
 * presses each talon move needs, and Finish then clears the columns. Finish empties the live
 * columns outside History, so call Solution once, on a won table, and undo nothing afterwards.
 */
using static Solitaire.Solver.CardIndex;

namespace Solitaire.Solver;

internal sealed partial class KlondikeGame
{
    public override List<SolverMove> Solution()
    {
        var pileOf = (int[])firstPile.Clone();
        var moves = new List<SolverMove>();
        // Laid out in the same order as the talon at the start and shortened with each card taken,
        // so the talon indexes in History fit it.
        var cycle = start.Waste.Select(c => (byte)c.Index).Concat(start.Stock.Reverse().Select(c => (byte)c.Index)).ToList();
        var pointer = start.Waste.Count;
        foreach (var m in History)
        {
            switch (m.Kind)
            {
                case TalonHome:
                case TalonToColumn:
                    pointer = PressTo(m.From, pointer, cycle.Count, moves);
                    cycle.RemoveAt(m.From);
                    pointer = m.From;
                    moves.Add(new SolverMove(SolverPile.Waste, m.Kind == TalonHome ? HomeOf(m.Card, pileOf) : SolverPile.Column(m.To), 1));
                    break;
                case ColumnHome:
                    moves.Add(new SolverMove(SolverPile.Column(m.From), HomeOf(m.Card, pileOf), 1));
                    break;
                case ColumnToColumn:
                    moves.Add(new SolverMove(SolverPile.Column(m.From), SolverPile.Column(m.To), m.Count));
                    break;
                case HomeToColumn:
                    moves.Add(new SolverMove(HomeOf(m.Card, pileOf), SolverPile.Column(m.To), 1));
                    break;
                default:
                    moves.Add(new SolverMove(SolverPile.Column(m.From), SolverPile.Column(m.To), m.Count));
                    moves.Add(new SolverMove(SolverPile.Column(m.From), HomeOf(m.Card, pileOf), 1));
                    break;
            }
        }
        Finish(moves, pileOf);
        return moves;
    }

    /// <summary>Presses the stock until card <paramref name="q"/> of the passing order is the waste's top; returns the waste's new size.</summary>
    private int PressTo(int q, int pointer, int count, List<SolverMove> moves)
    {
        // Card q is on top when the waste holds q + 1 cards. Drawing three from 24 with a waste of
        // 4, card 2 takes nine presses: 7, 10, 13, 16, 19, 22, 24, 0, 3; turning the waste over
        // counts as one. The limit of 2 * count + 2 is two full turns when drawing one.
        for (var presses = 0; pointer != q + 1; presses++)
        {
            if (presses > 2 * count + 2) throw new InvalidOperationException("The stock never brings the card up.");
            pointer = pointer == count ? 0 : Math.Min(pointer + drawCount, count);
            moves.Add(SolverMove.StockPress);
        }
        return pointer;
    }

    private static SolverPile HomeOf(int card, int[] pileOf) => SolverPile.Foundation(SuitFoundations.For(card, pileOf));

    /// <summary>
    /// Looks only at columns, because a won table has no stock or waste left, and picks the lowest
    /// top card that goes home each time.
    /// </summary>
    private void Finish(List<SolverMove> moves, int[] pileOf)
    {
        while (true)
        {
            var from = -1;
            for (var c = 0; c < Columns; c++)
                if (columns.Length[c] > 0 && GoesHome(columns.Top(c)) && (from < 0 || columns.Top(c) < columns.Top(from))) from = c;
            if (from < 0) return;
            var card = columns.Pop(from);
            home[Suit(card)]++;
            moves.Add(new SolverMove(SolverPile.Column(from), HomeOf(card, pileOf), 1));
        }
    }
}
