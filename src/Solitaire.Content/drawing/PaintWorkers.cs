namespace Solitaire.Content.Drawing;

/// <summary>
/// How many workers paint one picture or set at once. Each holds its own canvas or rows, and the thread pool keeps every
/// thread it started idle for a long while after; a few are nearly as quick as one a core, for far less memory.
/// </summary>
internal static class PaintWorkers
{
    public static readonly ParallelOptions Options = new() { MaxDegreeOfParallelism = Math.Min(4, Environment.ProcessorCount) };
}
