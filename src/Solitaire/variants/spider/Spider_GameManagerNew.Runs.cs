using System.Collections;
using Engine.Routines;
using Solitaire.Game;
using Solitaire.Table;

namespace Solitaire.Variants.Spider;

public sealed partial class Spider_GameManagerNew
{
    private const float RunCardWait = 0.05f;

    /// <summary>
    /// The column whose finished run is on its way to a foundation, card by card. Until the run has gone nothing may
    /// be taken from it, dropped on it or dealt to it, or the cards moved would not be the run's.
    /// </summary>
    private StackNew? columnBeingCleared;

    /// <summary>Starts the look for finished runs after <paramref name="waitTime"/> seconds.</summary>
    public void WaitAndTryMoveCardsFromTableToComplete(float waitTime) => StartCoroutine(CheckTableStackAndMoveToComplete(waitTime));

    /// <summary>After <paramref name="waitTime"/>, moves every finished run to the first empty foundation, Ace first, a card every 0.05 s.</summary>
    public IEnumerator CheckTableStackAndMoveToComplete(float waitTime)
    {
        yield return TableWait(waitTime);
        // Several looks may be due at once; each scans the table as the one before it left it.
        yield return new WaitWhile(() => columnBeingCleared != null);
        var moved = false;
        foreach (var column in Columns)
        {
            if (!IsTableStackReadyToMoveToCompleteStack(column) || IsCarriedFrom(column) || GetFirstFreeCompleteStackIndex() < 0) continue;
            yield return MoveRunToComplete(column, Foundations[GetFirstFreeCompleteStackIndex()]);
            TurnTopCard(column);
            moved = true;
        }
        if (!moved) yield break;
        foreach (var column in Columns) StartCoroutine(WaitAndFixCardsDistribution(TableWaits.RespaceLanded, column));
        EndMoveWhenSettled(TableWaits.AfterMove);
    }

    private IEnumerator MoveRunToComplete(StackNew column, StackNew foundation)
    {
        columnBeingCleared = column;
        // Undo would take the move's cards back out of the run and leave the foundation short for good.
        ResetUndoList();
        ForgetSteps();
        var step = TableWait(RunCardWait);
        for (var i = 0; i < RunLength; i++)
        {
            foundation.ChangeStackWithAnim(column.GetTopCard(), true);
            yield return step;
        }
        columnBeingCleared = null;
    }

    /// <summary>A redo, or a kept game going on, may lay a finished run: it goes home as it did, or would have.</summary>
    protected override void AfterStepLaid() => WaitAndTryMoveCardsFromTableToComplete(RunCheckWait);

    protected override bool MovesCardsItself => columnBeingCleared != null;

    /// <summary>Whether the carried cards came from <paramref name="column"/>, so that they may yet be put back on it.</summary>
    private bool IsCarriedFrom(StackNew column) => !Hand.IsStackEmpty() && Hand.GetTopCard().LastStack == column;

    /// <summary>Whether <paramref name="column"/> may take <paramref name="card"/> now; a column giving up its run takes nothing.</summary>
    private bool Takes(StackNew column, CardNew card) => column != columnBeingCleared && column.CanIAcceptCard(card);
}
