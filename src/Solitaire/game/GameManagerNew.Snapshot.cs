using Solitaire.Solver;
using Solitaire.Table;

namespace Solitaire.Game;

public abstract partial class GameManagerNew
{
    /// <summary>Every pile of the table but the hand under its name in the table notation ("C0", "F0", "X0", "W", "S").</summary>
    public abstract IEnumerable<(SolverPile Name, StackNew Pile)> NamedPiles();

    /// <summary>The solver's position of this game for <paramref name="layout"/>; throws <see cref="ArgumentException"/> for a table the game cannot hold.</summary>
    public abstract SolverPosition SolverPositionOf(TableLayout layout, int drawCount);

    protected static IEnumerable<(SolverPile Name, StackNew Pile)> Row(PileKind kind, IEnumerable<StackNew> piles) =>
        piles.Select((pile, i) => (new SolverPile(kind, i), pile));
}
