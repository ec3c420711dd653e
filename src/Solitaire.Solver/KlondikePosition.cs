namespace Solitaire.Solver;

/// <summary>
/// A Klondike table: seven columns, four foundations, the stock (face down, its last card the top, drawn first) and
/// the waste (face up, its last card the top), drawing one or three cards a press.
/// </summary>
public sealed class KlondikePosition : SolverPosition
{
    public KlondikePosition(int drawCount, IReadOnlyList<IReadOnlyList<SolverCard>> columns,
        IReadOnlyList<IReadOnlyList<SolverCard>> foundations, IReadOnlyList<SolverCard> stock, IReadOnlyList<SolverCard> waste)
        : base(columns, 7, foundations, 4)
    {
        if (drawCount is not (1 or 3)) throw new ArgumentException($"Klondike draws one or three cards a press, not {drawCount}.");
        DrawCount = drawCount;
        Stock = stock.ToArray();
        Waste = waste.ToArray();
        PositionChecks.Faces(Stock, "S", faceDown: true);
        PositionChecks.Faces(Waste, "W", faceDown: false);
        for (var i = 0; i < 4; i++)
        {
            PositionChecks.Faces(Foundations[i], $"F{i}", faceDown: false);
            PositionChecks.SuitFoundation(Foundations[i], i);
        }
        PositionChecks.FullDeck(Columns.Concat(Foundations).SelectMany(p => p).Concat(Stock).Concat(Waste));
    }

    /// <summary>The table a layout writes; throws <see cref="ArgumentException"/> for a pile Klondike has not or a wrong deck.</summary>
    public static KlondikePosition From(TableLayout layout, int drawCount)
    {
        layout.CheckPiles(p => p.Kind switch
        {
            PileKind.Column => p.Index < 7,
            PileKind.Foundation => p.Index < 4,
            _ => p.Kind is PileKind.Stock or PileKind.Waste,
        }, "Klondike");
        return new KlondikePosition(drawCount, layout.Row(PileKind.Column, 7), layout.Row(PileKind.Foundation, 4),
            layout[SolverPile.Stock], layout[SolverPile.Waste]);
    }

    public int DrawCount { get; }
    public IReadOnlyList<SolverCard> Stock { get; }
    public IReadOnlyList<SolverCard> Waste { get; }

    private protected override IEnumerable<(SolverPile Pile, IReadOnlyList<SolverCard> Cards)> Piles() =>
        ColumnsAndFoundations().Append((SolverPile.Waste, Waste)).Append((SolverPile.Stock, Stock));
}
