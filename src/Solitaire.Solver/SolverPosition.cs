namespace Solitaire.Solver;

/// <summary>
/// A table to solve, every card known whether it lies face up or not. Piles list their cards bottom first; a
/// position checks its cards when made and throws <see cref="ArgumentException"/> saying what is wrong.
/// </summary>
public abstract class SolverPosition
{
    private protected SolverPosition(IReadOnlyList<IReadOnlyList<SolverCard>> columns, int columnCount,
        IReadOnlyList<IReadOnlyList<SolverCard>> foundations, int foundationCount)
    {
        Columns = PositionChecks.Piles(columns, columnCount, "columns");
        Foundations = PositionChecks.Piles(foundations, foundationCount, "foundations");
        for (var i = 0; i < Columns.Count; i++) PositionChecks.Column(Columns[i], i);
    }

    public IReadOnlyList<IReadOnlyList<SolverCard>> Columns { get; }
    public IReadOnlyList<IReadOnlyList<SolverCard>> Foundations { get; }

    /// <summary>Every pile that holds cards, as in "C0: [9C] 7S | F0: AH | W: 5D".</summary>
    public override string ToString() => Layout.ToString();

    /// <summary>Every pile of the table, empty ones included.</summary>
    public TableLayout Layout => new(Piles());

    private protected abstract IEnumerable<(SolverPile Pile, IReadOnlyList<SolverCard> Cards)> Piles();

    private protected IEnumerable<(SolverPile, IReadOnlyList<SolverCard>)> ColumnsAndFoundations() =>
        Columns.Select((c, i) => (SolverPile.Column(i), c)).Concat(Foundations.Select((f, i) => (SolverPile.Foundation(i), f)));
}
