using Solitaire.Solver;
using Solitaire.Table;

namespace Solitaire.Game;

/// <summary>The piles of a live table by their names in the table notation, and the solver's moves as moves on them and back.</summary>
public sealed class TablePiles
{
    private readonly List<(SolverPile Name, StackNew Pile)> piles;

    public TablePiles(GameManagerNew manager) => piles = manager.NamedPiles().ToList();

    public IReadOnlyList<(SolverPile Name, StackNew Pile)> All => piles;

    public bool Has(SolverPile name) => piles.Exists(p => p.Name == name);

    public StackNew this[SolverPile name] =>
        piles.Find(p => p.Name == name).Pile ?? throw new ArgumentException($"The table has no pile {name}.");

    /// <summary>The name of <paramref name="pile"/>, none for the hand or a pile of another table.</summary>
    public SolverPile? NameOf(StackNew? pile)
    {
        foreach (var (name, named) in piles)
            if (named == pile) return name;
        return null;
    }

    /// <summary>The solver's move on this table; throws <see cref="ArgumentException"/> for a pile it has not or a run longer than the pile.</summary>
    public TableMove MoveOf(SolverMove move)
    {
        if (move.IsStockPress)
        {
            var stock = this[SolverPile.Stock];
            return new TableMove(stock, stock.IsStackEmpty() ? null : stock.GetTopCard(), stock);
        }
        var from = this[move.From];
        var count = Math.Max(1, move.Count);
        if (count > from.GetAmountOfCardsInStack()) throw new ArgumentException($"{move} moves {count} cards; {move.From} holds {from.GetAmountOfCardsInStack()}.");
        return new TableMove(from, from.GetCard(from.GetAmountOfCardsInStack() - count), this[move.To]);
    }

    /// <summary>The move as the solver writes it; throws <see cref="ArgumentException"/> for a pile without a name or a card not on its pile.</summary>
    public SolverMove MoveOf(TableMove move)
    {
        if (move.IsStockPress) return SolverMove.StockPress;
        var from = NameOf(move.From) ?? throw new ArgumentException("The move starts from a pile without a name.");
        var to = NameOf(move.To) ?? throw new ArgumentException("The move ends on a pile without a name.");
        var index = move.Card == null ? -1 : move.From.FindCardIndex(move.Card);
        if (index < 0) throw new ArgumentException($"The card moved does not lie on {from}.");
        return new SolverMove(from, to, move.From.GetAmountOfCardsInStack() - index);
    }
}
