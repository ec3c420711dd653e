using Solitaire.Solver;

namespace Solitaire.Game;

/// <summary>A card named by where it lies: its pile and its place in it, 0 the bottom card.</summary>
public readonly record struct CardPlace(SolverPile Pile, int Index)
{
    public override string ToString() => FormattableString.Invariant($"{Pile}#{Index}");
}
