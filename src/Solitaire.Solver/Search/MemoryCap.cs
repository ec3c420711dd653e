namespace Solitaire.Solver;

/// <summary>The bytes one search may hold; every table asks it before it grows.</summary>
internal sealed class MemoryCap
{
    private readonly long bytes;
    private readonly Func<long> inUse;

    public MemoryCap(long bytes, Func<long> inUse)
    {
        this.bytes = bytes;
        this.inUse = inUse;
    }

    public bool Allows(long more) => inUse() + more <= bytes;

    /// <summary>Throws <see cref="MemoryCapReached"/> when <paramref name="more"/> bytes would not fit.</summary>
    public void Reserve(long more)
    {
        if (!Allows(more)) throw new MemoryCapReached();
    }
}
