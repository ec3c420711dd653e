namespace Solitaire.Solver;

/// <summary>A FreeCell table: eight columns, four free cells of one card each and four foundations, every card face up.</summary>
public sealed class FreeCellPosition : SolverPosition
{
    public FreeCellPosition(IReadOnlyList<IReadOnlyList<SolverCard>> columns, IReadOnlyList<IReadOnlyList<SolverCard>> cells,
        IReadOnlyList<IReadOnlyList<SolverCard>> foundations)
        : base(columns, 8, foundations, 4)
    {
        Cells = PositionChecks.Piles(cells, 4, "free cells");
        for (var i = 0; i < 4; i++)
        {
            if (Cells[i].Count > 1) throw new ArgumentException($"X{i} holds {Cells[i].Count} cards; a free cell holds one.");
            PositionChecks.Faces(Cells[i], $"X{i}", faceDown: false);
            PositionChecks.Faces(Foundations[i], $"F{i}", faceDown: false);
            PositionChecks.SuitFoundation(Foundations[i], i);
        }
        for (var i = 0; i < 8; i++) PositionChecks.Faces(Columns[i], $"C{i}", faceDown: false);
        PositionChecks.FullDeck(Columns.Concat(Cells).Concat(Foundations).SelectMany(p => p));
    }

    /// <summary>The table a layout writes; throws <see cref="ArgumentException"/> for a pile FreeCell has not or a wrong deck.</summary>
    public static FreeCellPosition From(TableLayout layout)
    {
        layout.CheckPiles(p => p.Kind switch
        {
            PileKind.Column => p.Index < 8,
            PileKind.Foundation or PileKind.Cell => p.Index < 4,
            _ => false,
        }, "FreeCell");
        return new FreeCellPosition(layout.Row(PileKind.Column, 8), layout.Row(PileKind.Cell, 4), layout.Row(PileKind.Foundation, 4));
    }

    public IReadOnlyList<IReadOnlyList<SolverCard>> Cells { get; }

    private protected override IEnumerable<(SolverPile Pile, IReadOnlyList<SolverCard> Cards)> Piles() =>
        ColumnsAndFoundations().Concat(Cells.Select((c, i) => (SolverPile.Cell(i), c)));
}
