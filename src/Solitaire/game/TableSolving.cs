using Engine.Core;
using Engine.Logging;
using Solitaire.Solver;

namespace Solitaire.Game;

/// <summary>
/// The solver's verdict on the table as it lies now. Each settled position is sent to a background solver; its
/// answer is taken at the start of a frame, on the game's thread. The worker is stopped with the scene.
/// </summary>
public sealed class TableSolving : Component
{
    public GameManagerNew? manager;
    private BackgroundSolver? solver;
    private TableLayout? asked;
    private int ticket;

    /// <summary>The verdict on the table as it lies now; unknown while the search runs, or when it gave up.</summary>
    public SolverResult Result { get; private set; } = SolverResult.Unknown;

    /// <summary>The winning moves from the table as it lies now; empty unless <see cref="Result"/> is won.</summary>
    public IReadOnlyList<SolverMove> WinningLine { get; private set; } = Array.Empty<SolverMove>();

    /// <summary>Whether a search runs or waits to run.</summary>
    public bool IsSearching => solver?.IsBusy == true;

    /// <summary>The verdict changed: a search started on a new position, or an answer came.</summary>
    public event Action? VerdictChanged;

    /// <summary>The table has settled after a move: a new position is solved in place of the last one, the same one keeps its verdict.</summary>
    public void PositionSettled()
    {
        if (manager == null || GameManagerNew.Phase.Ended) return;
        var snapshot = TableSnapshot.Capture(manager);
        var layout = Settled(snapshot.Layout);
        if (layout.Equals(asked)) return;
        asked = layout;
        Set(SolverResult.Unknown, Array.Empty<SolverMove>());
        try
        {
            ticket = (solver ??= new BackgroundSolver(BackgroundSolver.PositionBudget)).Solve(manager.SolverPositionOf(layout, snapshot.DrawCount));
        }
        catch (ArgumentException e)
        {
            // No answer of a search still running is this table's.
            ticket = 0;
            Debug.Log($"The solver cannot read this table: {e.Message}");
        }
    }

    /// <summary>The first winning move when the table still lies as the line starts from; none otherwise.</summary>
    public SolverMove? NextWinningMove()
    {
        if (manager == null || WinningLine.Count == 0 || asked == null) return null;
        return Settled(TableSnapshot.Capture(manager).Layout).Equals(asked) ? WinningLine[0] : null;
    }

    internal BackgroundSolver? Worker => solver;

    /// <summary>Stops the worker; a search under way is cancelled.</summary>
    public void Stop()
    {
        solver?.Dispose();
        solver = null;
        asked = null;
    }

    protected override void Update()
    {
        if (solver?.Take() is not { } answer || answer.Ticket != ticket) return;
        if (answer.Failure != null) Debug.LogError($"The solver failed: {answer.Failure}");
        var verdict = answer.Verdict;
        Debug.Log(FormattableString.Invariant($"The solver's verdict on the table: {verdict.Result} in {verdict.Elapsed.TotalMilliseconds:0} ms, {verdict.Moves.Count} moves"));
        Set(verdict.Result, verdict.Moves);
        if (verdict.Result == SolverResult.Won) manager?.OfferWinningMove();
    }

    protected override void OnDestroy() => Stop();

    /// <summary>A column's face-down top card turns by itself a moment after the move; the solver reads it turned.</summary>
    private static TableLayout Settled(TableLayout layout) => new(layout.Piles.Select(p =>
        p.Pile.Kind == PileKind.Column && p.Cards.Count > 0 && p.Cards[^1].FaceDown
            ? (p.Pile, (IReadOnlyList<SolverCard>)p.Cards.Take(p.Cards.Count - 1).Append(p.Cards[^1].Turned(faceDown: false)).ToArray())
            : p));

    private void Set(SolverResult result, IReadOnlyList<SolverMove> line)
    {
        Result = result;
        WinningLine = line;
        VerdictChanged?.Invoke();
    }
}
