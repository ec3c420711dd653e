namespace Solitaire.Solver;

/// <summary>
/// Best-first search over the positions a game can reach: each new position is scored when found and the best one
/// not yet expanded goes next, the latest first among equals. Every position is entered once, so when none is left
/// to expand without a win, none wins. Positions are kept as a tree of moves; going from one to the next takes
/// back the moves up to their common ancestor and makes those down to the next.
/// </summary>
internal sealed class BestFirstSearch
{
    public const int MaxScore = (1 << 16) - 1;
    private const int CheckEvery = 256;
    private const int BytesPerNode = 28;

    private readonly int[] bucketHead = new int[MaxScore + 1];
    private SearchMove[] move = new SearchMove[1 << 12];
    private int[] parent = new int[1 << 12];
    private int[] historyAt = new int[1 << 12];
    private int[] depth = new int[1 << 12];
    private int[] nextInBucket = new int[1 << 12];
    private SearchMove[] buffer = new SearchMove[1 << 12];
    private int[] path = new int[256];
    private int nodes;
    private int top;
    private int weight;

    public long Bytes => (long)move.Length * BytesPerNode + (buffer.Length + path.Length) * (long)SearchMove.Bytes + bucketHead.Length * 4L;

    /// <summary>Lets go of the node arrays a large search grew.</summary>
    public void Shrink()
    {
        if (move.Length <= 1 << 12) return;
        move = new SearchMove[1 << 12];
        parent = new int[1 << 12];
        historyAt = new int[1 << 12];
        depth = new int[1 << 12];
        nextInBucket = new int[1 << 12];
    }

    public SolverResult Run(SearchGame game, TranspositionTable table, SearchLimits limits)
    {
        game.ApplySafeMoves();
        if (game.IsWon) return SolverResult.Won;
        table.Add(game.Key);
        Array.Fill(bucketHead, -1);
        top = 0;
        nodes = 0;
        weight = game.DepthWeight;
        var current = AddNode(limits.Cap, -1, default, game.HistoryCount, game.Evaluate());
        for (var expanded = 1L; ; expanded++)
        {
            if (expanded % CheckEvery == 0 && limits.Expired) return SolverResult.Unknown;
            var next = Pop();
            if (next < 0) return SolverResult.Lost;
            GoTo(game, current, next);
            current = next;
            var result = Expand(game, table, limits, current);
            if (result != SolverResult.Lost) return result;
        }
    }

    /// <summary>Scores and queues the new positions one move from <paramref name="node"/>; won as soon as one wins, unknown when the table is full.</summary>
    private SolverResult Expand(SearchGame game, TranspositionTable table, SearchLimits limits, int node)
    {
        if (buffer.Length < game.MaxMoves) buffer = new SearchMove[game.MaxMoves];
        var count = game.Moves(buffer, 0);
        var at = game.HistoryCount;
        for (var i = 0; i < count; i++)
        {
            game.Apply(buffer[i]);
            game.ApplySafeMoves();
            if (game.IsWon) return SolverResult.Won;
            if (table.Add(game.Key)) AddNode(limits.Cap, node, buffer[i], game.HistoryCount, game.Evaluate());
            else if (table.IsFull) return SolverResult.Unknown;
            while (game.HistoryCount > at) game.Undo();
        }
        return SolverResult.Lost;
    }

    private int AddNode(MemoryCap cap, int from, SearchMove m, int history, int score)
    {
        if (nodes == move.Length) Grow(cap);
        var n = nodes++;
        parent[n] = from;
        depth[n] = from < 0 ? 0 : depth[from] + 1;
        score -= depth[n] * weight;
        move[n] = m;
        historyAt[n] = history;
        score = Math.Clamp(score, 0, MaxScore);
        nextInBucket[n] = bucketHead[score];
        bucketHead[score] = n;
        if (score > top) top = score;
        return n;
    }

    private int Pop()
    {
        while (top >= 0 && bucketHead[top] < 0) top--;
        if (top < 0) return -1;
        var n = bucketHead[top];
        bucketHead[top] = nextInBucket[n];
        return n;
    }

    /// <summary>Takes the game from the position of node <paramref name="from"/> to that of node <paramref name="to"/>.</summary>
    private void GoTo(SearchGame game, int from, int to)
    {
        var (a, b) = (from, to);
        while (a != b)
        {
            if (historyAt[a] >= historyAt[b]) a = parent[a];
            else b = parent[b];
        }
        while (game.HistoryCount > historyAt[a]) game.Undo();
        Descend(game, a, to);
    }

    private void Descend(SearchGame game, int ancestor, int node)
    {
        var count = 0;
        for (var n = node; n != ancestor; n = parent[n])
        {
            if (count == path.Length) Array.Resize(ref path, path.Length * 2);
            path[count++] = n;
        }
        while (count > 0)
        {
            game.Apply(move[path[--count]]);
            game.ApplySafeMoves();
        }
    }

    private void Grow(MemoryCap cap)
    {
        var size = move.Length * 2;
        cap.Reserve((long)size * BytesPerNode);
        Array.Resize(ref move, size);
        Array.Resize(ref parent, size);
        Array.Resize(ref historyAt, size);
        Array.Resize(ref depth, size);
        Array.Resize(ref nextInBucket, size);
    }
}
