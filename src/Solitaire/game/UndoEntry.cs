using System.Numerics;
using Solitaire.Solver;

namespace Solitaire.Game;

/// <summary>One card of the move undo takes back: where it lies now, the pile it returns to (none: it stays), where exactly it lay and its face then (0 face up).</summary>
public readonly record struct UndoEntry(CardPlace Card, SolverPile? Back, Vector3 Position, float Orientation);
