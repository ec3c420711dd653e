namespace Solitaire.Game;

/// <summary>
/// The positions of a game at rest, oldest first, and the one the table shows: undo steps back through them and redo
/// forward. A position the table comes to that is not the one shown starts a new step and drops those after it.
/// </summary>
public sealed class UndoSteps
{
    private readonly List<TableSnapshot> steps = new();

    /// <summary>Every position kept, oldest first.</summary>
    public IReadOnlyList<TableSnapshot> Steps => steps;

    /// <summary>The index of the position the table shows; -1 while none is kept.</summary>
    public int At { get; private set; } = -1;

    public bool CanGoBack => At > 0;
    public bool CanGoForward => At < steps.Count - 1;

    /// <summary>Keeps <paramref name="position"/> as the newest step, unless the table still shows the current one (a put-back, an undo come to rest).</summary>
    public void Record(TableSnapshot position)
    {
        if (At >= 0 && IsSame(steps[At], position)) return;
        steps.RemoveRange(At + 1, steps.Count - At - 1);
        steps.Add(position);
        At++;
    }

    /// <summary>The position one step back, now the current one; null at the first.</summary>
    public TableSnapshot? Back() => CanGoBack ? steps[--At] : null;

    /// <summary>The position one step forward, now the current one; null at the newest.</summary>
    public TableSnapshot? Forward() => CanGoForward ? steps[++At] : null;

    /// <summary>Forgets every step: what came before can no longer be taken back.</summary>
    public void Clear()
    {
        steps.Clear();
        At = -1;
    }

    // The clock runs on and the hint shown may differ; the cards and the points make the position.
    private static bool IsSame(TableSnapshot a, TableSnapshot b) => a.Layout.Equals(b.Layout) && a.Score == b.Score;
}
