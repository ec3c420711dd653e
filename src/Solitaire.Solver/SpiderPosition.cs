namespace Solitaire.Solver;

/// <summary>
/// A one-suit Spider table: 104 cards of one suit, eight of each rank; ten columns, the stock (face down, its last
/// card the top, dealt first) and eight foundations, each empty or holding a finished run of thirteen.
/// </summary>
public sealed class SpiderPosition : SolverPosition
{
    public SpiderPosition(IReadOnlyList<IReadOnlyList<SolverCard>> columns, IReadOnlyList<SolverCard> stock,
        IReadOnlyList<IReadOnlyList<SolverCard>> foundations)
        : base(columns, 10, foundations, 8)
    {
        Stock = stock.ToArray();
        PositionChecks.Faces(Stock, "S", faceDown: true);
        for (var i = 0; i < 8; i++)
        {
            var f = Foundations[i];
            PositionChecks.Faces(f, $"F{i}", faceDown: false);
            if (f.Count != 0 && (f.Count != 13 || f.Select(c => c.Rank).Distinct().Count() != 13))
                throw new ArgumentException($"F{i} holds {f.Count} cards; a foundation holds nothing or one finished run of thirteen.");
        }
        CheckDeck(Columns.Concat(Foundations).SelectMany(p => p).Concat(Stock).ToList());
    }

    /// <summary>The table a layout writes; throws <see cref="ArgumentException"/> for a pile Spider has not or a wrong deck.</summary>
    public static SpiderPosition From(TableLayout layout)
    {
        layout.CheckPiles(p => p.Kind switch
        {
            PileKind.Column => p.Index < 10,
            PileKind.Foundation => p.Index < 8,
            _ => p.Kind == PileKind.Stock,
        }, "Spider");
        return new SpiderPosition(layout.Row(PileKind.Column, 10), layout[SolverPile.Stock], layout.Row(PileKind.Foundation, 8));
    }

    public IReadOnlyList<SolverCard> Stock { get; }

    private static void CheckDeck(List<SolverCard> cards)
    {
        if (cards.Count != 104) throw new ArgumentException($"The table holds {cards.Count} cards, not 104.");
        if (cards.Select(c => c.Suit).Distinct().Count() != 1) throw new ArgumentException("The cards are not all of one suit.");
        foreach (var rank in cards.GroupBy(c => c.Rank))
            if (rank.Count() != 8) throw new ArgumentException($"The table holds {rank.Count()} cards of rank {rank.First().Name}, not 8.");
    }

    private protected override IEnumerable<(SolverPile Pile, IReadOnlyList<SolverCard> Cards)> Piles() =>
        ColumnsAndFoundations().Append((SolverPile.Stock, Stock));
}
