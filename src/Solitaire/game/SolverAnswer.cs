using Solitaire.Solver;

namespace Solitaire.Game;

/// <summary>What the background solver found for the position of <paramref name="Ticket"/>; <paramref name="Failure"/> names a fault of the search, which leaves the verdict unknown.</summary>
public sealed record SolverAnswer(int Ticket, Verdict Verdict, string? Failure);
