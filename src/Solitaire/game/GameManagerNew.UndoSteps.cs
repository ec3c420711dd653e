using System.Numerics;
using Engine.Tweening;
using Solitaire.Controls;
using Solitaire.Profile;
using Solitaire.Table;

namespace Solitaire.Game;

/// <summary>Undo through the whole game, and redo: the table steps between the positions it came to rest in.</summary>
public abstract partial class GameManagerNew
{
    /// <summary>The positions undo and redo step through; kept only while every move may be taken back.</summary>
    public readonly UndoSteps undoSteps = new();

    /// <summary>Whether undo steps back through the whole game; Vegas keeps one move whatever the setting, its score being a wager.</summary>
    public static bool UndoesEveryMove => UserSystem.GetUndoEveryMove() && UserSystem.GetCountingMethod() != 1;

    public bool IsRedoEnable() => UndoesEveryMove && BetweenMoves() && undoSteps.CanGoForward;

    /// <summary>Lays the position one step forward, the cards travelling there; false when there is none.</summary>
    public bool RedoMove()
    {
        if (!IsRedoEnable())
        {
            events.RaiseRedoOffered(false);
            return false;
        }
        events.RaiseHintOffered(false);
        StepTo(undoSteps.Forward()!);
        return true;
    }

    /// <summary>A move that cannot be taken back (a row dealt, a run gone home, the automatic finish): nothing before it can be either.</summary>
    protected void ForgetSteps() => undoSteps.Clear();

    /// <summary>What the rules do on a position undo, redo or a kept game laid; Spider sends a finished run home.</summary>
    protected virtual void AfterStepLaid()
    {
    }

    private bool CanStepBack() => BetweenMoves() && undoSteps.CanGoBack;

    /// <summary>The last change has ended and none has begun: a pile may still re-space, but no card changes pile or face.</summary>
    private bool BetweenMoves() =>
        moveEndWait == null && turnsDue == 0 && !MovesCardsItself && (handStack == null || handStack.IsStackEmpty());

    /// <summary>
    /// The position a game's first move starts from; later ones are kept as each move comes to rest. A change may still
    /// be settling (a double click's first click put its card back), but no card may be on its way to another pile or face.
    /// </summary>
    private void KeepStartingStep()
    {
        if (UndoesEveryMove && undoSteps.At < 0 && turnsDue == 0 && !MovesCardsItself) undoSteps.Record(TableSnapshot.Capture(this));
    }

    private void RecordStep()
    {
        if (UndoesEveryMove) undoSteps.Record(TableSnapshot.Capture(this));
        else undoSteps.Clear();
    }

    /// <summary>Lays <paramref name="step"/> with the clock running on; unless animations are skipped, each card that changed travels from where it lay.</summary>
    private void StepTo(TableSnapshot step)
    {
        var before = allCards.Where(c => !c.IsDestroyed && c.gameObject.activeSelf)
            .Select(c => (Card: c, Pile: c.CardCurrentStack, c.transform.position, c.transform.rotation)).ToList();
        (step with { Clock = timePlayInSeconds }).LayOnto(this);
        if (!UserSystem.GetIsAnimationSkipped())
            foreach (var (card, pile, position, rotation) in before) GlideFrom(card, pile, position, rotation);
        EndMoveWhenSettled(TableWaits.AfterUndo);
        AfterStepLaid();
        if (IsCursorActive) joyController!.CheckSelectorAfterUndo(JoyController.ReselectAfterUndo);
    }

    /// <summary>A card that stays on its pile slides to its new place; one that changes pile lifts, turns and travels, as a move does.</summary>
    private void GlideFrom(CardNew card, StackNew? pile, Vector3 position, Quaternion rotation)
    {
        var t = card.transform;
        t.CompleteTweens();
        var (to, turn) = (t.position, t.rotation);
        if (!card.gameObject.activeSelf || (to == position && turn == rotation)) return;
        t.position = position;
        t.rotation = rotation;
        if (card.CardCurrentStack == pile)
        {
            t.TweenPosition(to, moveCardAnimationSpeed);
            t.TweenRotationQuaternion(turn, moveCardAnimationSpeed);
            return;
        }
        var lift = card.CardCurrentStack?.zCardDistanceAboveTable ?? 0;
        Tweens.Sequence(t)
            .Append(t.TweenPositionZ(position.Z - lift, moveCardAnimationSpeed))
            .Join(t.TweenRotationQuaternion(turn, moveCardAnimationSpeed))
            .Append(t.TweenPosition(to, moveCardAnimationSpeed));
    }
}
