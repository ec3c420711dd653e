namespace Solitaire.Solver;

/// <summary>A search needed more memory than its budget allows; it ends unknown.</summary>
internal sealed class MemoryCapReached : Exception
{
    public MemoryCapReached() : base("The search reached its memory cap.")
    {
    }
}
