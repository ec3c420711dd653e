/*
 * Names the kinds of pile that solver moves and layouts refer to.
 */
namespace Solitaire.Solver;

public enum PileKind : byte
{
    Column,
    Foundation,
    Cell,
    Stock,
    Waste,
}
