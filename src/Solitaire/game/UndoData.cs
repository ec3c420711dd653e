using System.Numerics;
using Solitaire.Table;

namespace Solitaire.Game;

/// <summary>One card of the last move: where it must return, where exactly it lay, and which face it showed (0 face up).</summary>
public sealed record UndoData(CardNew card, StackNew? stack, Vector3 position, float orientation);
