using System.Collections;
using Engine.Routines;
using Engine.Tweening;

namespace Solitaire.Game;

/// <summary>The end of a move: once the table has settled after a change, the rules say so, and the hints and the undo button follow.</summary>
public abstract partial class GameManagerNew
{
    private Coroutine? moveEndWait;
    private int turnsDue;

    /// <summary>Whether undo comes back once the latest change has ended: a row dealt keeps its record but never offers it.</summary>
    public bool UndoComesBack { get; internal set; }

    /// <summary>
    /// Whether the rules still move cards by themselves, one after another, with none perhaps in flight between two
    /// (a finished run on its way home).
    /// </summary>
    protected virtual bool MovesCardsItself => false;

    /// <summary>
    /// The table changed as the player sees it: hints and undo go off at once, and the move ends once the table has
    /// settled, <paramref name="wait"/> seconds or more from now. A newer change's wait replaces an older one's.
    /// <paramref name="undoComesBack"/> false keeps the undo button off after it even while a record is kept.
    /// </summary>
    protected void EndMoveWhenSettled(float wait, bool undoComesBack = true)
    {
        events.RaiseHintOffered(false);
        events.RaiseUndoOffered(false);
        events.RaiseRedoOffered(false);
        UndoComesBack = undoComesBack;
        StopCoroutine(moveEndWait);
        moveEndWait = StartCoroutine(WaitAndEndMove(wait));
    }

    private IEnumerator WaitAndEndMove(float wait)
    {
        yield return TableWait(wait);
        yield return new WaitWhile(() => !Settled());
        moveEndWait = null;
        events.RaiseMoveEnded();
    }

    /// <summary>Nothing carried, no card travelling, turning or re-spacing, none waiting to turn.</summary>
    private bool Settled() =>
        turnsDue == 0 && !MovesCardsItself && (handStack == null || handStack.IsStackEmpty())
        && !allCards.Any(c => !c.IsDestroyed && c.transform.IsTweening());

    private void ListenToMoveEnds() => events.MoveEnded += () =>
    {
        RecordStep();
        PrepareHintsAfterMove();
        events.RaiseUndoOffered(UndoComesBack && IsUndoEnable());
        events.RaiseRedoOffered(IsRedoEnable());
    };
}
