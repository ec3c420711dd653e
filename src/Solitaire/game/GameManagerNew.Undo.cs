/*
 * Takes back the last move in one of two ways. With UndoesEveryMove on, UndoMove steps the whole
 * table back through undoSteps; otherwise it replays undoList, one record per changed card, from
 * the end, then restores undoScore and empties the list. Both ways need the hand empty.
 */
using Engine.Tweening;
using Solitaire.Controls;
using Solitaire.Profile;
using Solitaire.Table;

namespace Solitaire.Game;

public abstract partial class GameManagerNew
{
    public void ResetUndoList()
    {
        undoList.Clear();
        events.RaiseUndoOffered(IsUndoEnable());
    }

    /// <summary>
    /// Call this before the move changes cards or score: the first call may capture the table as
    /// the game's starting step, and undoScore is the value undo returns to.
    /// </summary>
    public void SaveScoreForUndo()
    {
        KeepStartingStep();
        undoScore = score;
    }

    /// <summary>
    /// Reads the card's saved last pile, position and orientation, so these must already describe
    /// the state to go back to.
    /// </summary>
    public void AddCardToUndoList(CardNew card) =>
        undoList.Add(new UndoData(card, card.LastStack, card.SavedLastPosition, card.SavedLastOrientation));

    /// <summary>
    /// With reverse, cards 0, 1, 2 are recorded as 2, 1, 0; undo reads from the end, so card 0 goes
    /// back first.
    /// </summary>
    public void AddStackToUndoList(StackNew stack, bool reverse)
    {
        var cards = stack.GetCards();
        for (var i = 0; i < cards.Count; i++) AddCardToUndoList(cards[reverse ? cards.Count - 1 - i : i]);
    }

    public bool IsUndoEnable() => UndoesEveryMove ? CanStepBack() : handStack is { } hand && hand.IsStackEmpty() && undoList.Count > 0;

    public void SetUndoScore() => SetScore(undoScore);

    /// <summary>Plays the last move backwards, newest record first; when every move may be taken back, lays the position one step back instead.</summary>
    public bool UndoMove()
    {
        if (!IsUndoEnable())
        {
            events.RaiseUndoOffered(false);
            return false;
        }
        events.RaiseHintOffered(false);
        Career_Achivements.Instance?.CallAchivement(AchiIds.USE_UNDO, 1);
        if (UndoesEveryMove)
        {
            // IsUndoEnable has already checked CanGoBack, so a step exists here.
            StepTo(undoSteps.Back()!);
            return true;
        }
        SetUndoScore();
        for (var i = undoList.Count - 1; i >= 0; i--) UndoMoveCard(undoList[i]);
        ResetUndoList();
        EndMoveWhenSettled(TableWaits.AfterUndo);
        foreach (var stack in allStacks) StartCoroutine(WaitAndFixCardsDistribution(TableWaits.RespaceAfterUndo, stack));
        if (IsCursorActive) joyController!.CheckSelectorAfterUndo(JoyController.ReselectAfterUndo);
        return true;
    }

    protected void UndoMoveCard(UndoData undoData)
    {
        var card = undoData.card;
        if (card.IsDestroyed || undoData.stack is not { } stack) return;
        // Orientation 0 means face up; any other value lays the card face down.
        var faceUp = undoData.orientation == 0;
        if (card.CardCurrentStack != stack)
        {
            card.transform.CompleteTweens();
            using (StackNew.Keeping(lastStacks: true))
            {
                stack.ChangeStackSingleCardAnimation(card, undoData.position, faceUp, !UserSystem.GetIsAnimationSkipped());
                stack.ChangeStack(card, stack);
            }
            return;
        }
        // A reveal still turning would otherwise finish after the undo and leave the card face up under the cards put back.
        card.transform.CompleteTweens();
        if (card.IsRevealedByQuaternion() && !faceUp) card.CoverCard();
        else if (!card.IsRevealedByQuaternion() && faceUp) card.RevealCard();
    }
}
