namespace Solitaire.Solver;

/// <summary>How long one search may run, in milliseconds of wall time, and how much memory it may hold, in megabytes.</summary>
public readonly record struct SolverBudget(int Milliseconds, int MemoryMegabytes)
{
    public static readonly SolverBudget Default = new(1000, 256);
}
