namespace Solitaire.Solver;

/// <summary>
/// One game's rules as the search plays them: a position that moves are applied to and taken back from, in the
/// order they were applied, with the key of the position it stands in.
/// </summary>
internal abstract class SearchGame
{
    private SearchMove[] history = new SearchMove[256];

    /// <summary>How many moves one position can have at most.</summary>
    public abstract int MaxMoves { get; }

    public abstract Hash128 Key { get; }

    /// <summary>Won, or so near it that the rest needs no search: the solution's finish plays it out.</summary>
    public abstract bool IsWon { get; }

    /// <summary>Writes this position's moves into <paramref name="buffer"/> from <paramref name="at"/>, best first; returns how many.</summary>
    public abstract int Moves(SearchMove[] buffer, int at);

    /// <summary>How promising the position looks, higher better, from 0 to <see cref="BestFirstSearch.MaxScore"/>.</summary>
    public abstract int Evaluate();

    /// <summary>Whether the search should follow the best move down before trying its siblings, rather than go best first.</summary>
    public virtual bool DepthFirst => false;

    /// <summary>What each move on the way to a position takes off its score, so that long ways lose to short ones.</summary>
    public virtual int DepthWeight => 0;

    /// <summary>Makes every move that can never spoil a win, as long as there is one; returns how many it made.</summary>
    public abstract int ApplySafeMoves();

    /// <summary>The moves made since the start, in the player's notation, and those that finish a won position.</summary>
    public abstract List<SolverMove> Solution();

    public int HistoryCount { get; private set; }

    public long HistoryBytes => history.Length * (long)SearchMove.Bytes;

    /// <summary>What the moves made may hold; set by the search before it starts.</summary>
    public MemoryCap? Cap { get; set; }

    public void Apply(in SearchMove move)
    {
        if (HistoryCount == history.Length)
        {
            Cap?.Reserve(history.Length * 2L * SearchMove.Bytes);
            Array.Resize(ref history, history.Length * 2);
        }
        history[HistoryCount] = move;
        Do(ref history[HistoryCount++]);
    }

    public void Undo() => UndoMove(history[--HistoryCount]);

    protected ReadOnlySpan<SearchMove> History => history.AsSpan(0, HistoryCount);

    /// <summary>Makes <paramref name="move"/>, noting in it what taking it back needs.</summary>
    protected abstract void Do(ref SearchMove move);

    protected abstract void UndoMove(in SearchMove move);
}
