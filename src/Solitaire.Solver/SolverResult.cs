namespace Solitaire.Solver;

public enum SolverResult
{
    /// <summary>The moves win.</summary>
    Won,
    /// <summary>Proved: no sequence of moves wins.</summary>
    Lost,
    /// <summary>The time or memory budget ran out, or the search was cancelled, before either was shown.</summary>
    Unknown,
}
