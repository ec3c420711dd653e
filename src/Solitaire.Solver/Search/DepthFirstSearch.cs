namespace Solitaire.Solver;

/// <summary>
/// Depth-first search over the positions a game can reach, each position entered once: when every reachable
/// position has been seen without a win, none wins. Its stacks are kept between searches and grow as needed,
/// never within the memory allowed.
/// </summary>
internal sealed class DepthFirstSearch
{
    private const int CheckEvery = 1024;

    private SearchMove[] buffer = new SearchMove[1 << 14];
    private int[] frameEnd = new int[1024];
    private int[] frameNext = new int[1024];
    private int[] frameSafe = new int[1024];

    public long Bytes => buffer.Length * (long)SearchMove.Bytes + frameEnd.Length * 12L;

    /// <summary>Lets go of the stacks a deep search grew.</summary>
    public void Shrink()
    {
        if (buffer.Length > 1 << 14) buffer = new SearchMove[1 << 14];
        if (frameEnd.Length <= 1024) return;
        frameEnd = new int[1024];
        frameNext = new int[1024];
        frameSafe = new int[1024];
    }

    /// <summary>Searches from <paramref name="game"/>'s position; when it answers won, the game stands in the winning position.</summary>
    public SolverResult Run(SearchGame game, TranspositionTable table, SearchLimits limits)
    {
        game.ApplySafeMoves();
        if (game.IsWon) return SolverResult.Won;
        table.Add(game.Key);
        var depth = 0;
        frameEnd[0] = Expand(game, 0, limits.Cap);
        frameNext[0] = 0;
        for (long nodes = 1; ; nodes++)
        {
            if (nodes % CheckEvery == 0 && limits.Expired) return SolverResult.Unknown;
            if (frameNext[depth] == frameEnd[depth])
            {
                if (depth == 0) return SolverResult.Lost;
                TakeBack(game, frameSafe[depth]);
                depth--;
                continue;
            }
            game.Apply(buffer[frameNext[depth]++]);
            var safe = game.ApplySafeMoves();
            if (game.IsWon) return SolverResult.Won;
            if (!table.Add(game.Key))
            {
                if (table.IsFull) return SolverResult.Unknown;
                TakeBack(game, safe);
                continue;
            }
            depth++;
            if (depth == frameEnd.Length) GrowFrames(limits.Cap);
            frameSafe[depth] = safe;
            var start = frameEnd[depth - 1];
            frameNext[depth] = start;
            frameEnd[depth] = start + Expand(game, start, limits.Cap);
        }
    }

    private static void TakeBack(SearchGame game, int safe)
    {
        for (var k = 0; k <= safe; k++) game.Undo();
    }

    private int Expand(SearchGame game, int start, MemoryCap cap)
    {
        if (start + game.MaxMoves > buffer.Length)
        {
            var size = Math.Max(buffer.Length * 2, start + game.MaxMoves);
            cap.Reserve((long)size * SearchMove.Bytes);
            Array.Resize(ref buffer, size);
        }
        return game.Moves(buffer, start);
    }

    private void GrowFrames(MemoryCap cap)
    {
        cap.Reserve(frameEnd.Length * 2 * 12L);
        Array.Resize(ref frameEnd, frameEnd.Length * 2);
        Array.Resize(ref frameNext, frameNext.Length * 2);
        Array.Resize(ref frameSafe, frameSafe.Length * 2);
    }
}
