namespace Solitaire.Solver;

/// <summary>What a search found: the result, the winning moves when won (empty otherwise), the positions it visited and its wall time.</summary>
public sealed record Verdict(SolverResult Result, IReadOnlyList<SolverMove> Moves, long States, TimeSpan Elapsed)
{
    public override string ToString() => $"{Result} in {Elapsed.TotalMilliseconds:0.#} ms, {States} positions, {Moves.Count} moves";
}
