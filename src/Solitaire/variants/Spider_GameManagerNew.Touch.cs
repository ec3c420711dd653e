using System.Numerics;
using Engine;

namespace Solitaire;

public sealed partial class Spider_GameManagerNew
{
    private const float RunCheckWait = 0.8f;

    public override bool OnTouchDown(StackNew? s, CardNew? c, Vector3 inputPosition)
    {
        if (s == null) return false;
        HideHints();
        if (s.isDragable) return PickUp(s, c);
        if (IsSuitStack(s) && !Stock.IsStackEmpty() && tableStacks.All(t => !t.IsStackEmpty()) && columnBeingCleared == null) DealRow();
        return false;
    }

    public override bool OnTouchOver(StackNew? s, CardNew? c)
    {
        if (Hand.IsStackEmpty()) return false;
        var previous = Hand.GetTopCard().LastStack;
        var accepted = s != null && s != previous && !IsSuitStack(s) && !IsCompleteStack(s) && Takes(s, Hand.GetBottomCard());
        if (!accepted || s == null || previous == null)
        {
            BackHandStack();
            return false;
        }
        LandHand(s, () => AddScoreFor(Hand, previous, s));
        var wait = RevealAfterMove(previous, IsTableStack(previous)) ? 0.5f : 0.4f;
        StartCoroutine(WaitAndFixCardsDistribution(wait, previous));
        StackNew.saveLastStack = true;
        PlaySound(SoundSystem.Instance?.realeaseCardSound);
        AfterMove();
        return true;
    }

    /// <summary>Puts the carried cards back where they came from; the last move can no longer be undone.</summary>
    public override void BackHandStack()
    {
        if (Hand.IsStackEmpty() || Hand.GetTopCard().LastStack is not { } back) return;
        ReturnHandTo(back);
        ResetUndoList();
        StartCoroutine(WaitAndPrepareHints(AfterMoveWait));
        RestartUndoWait(AfterMoveWait);
    }

    /// <summary>Sends the top card of a column, or of the stock, to the one column that takes it; nothing when several do.</summary>
    public override void OnTouchDouble(StackNew? s, CardNew? c)
    {
        if (s == null || c == null || s.IsStackEmpty() || s.GetTopCard() != c) return;
        HideHints();
        if (!IsTableStack(s) || s == columnBeingCleared) return;
        var targets = tableStacks.Where(t => Takes(t, c)).ToList();
        if (targets.Count != 1) return;
        var target = targets[0];
        gameHud?.SetHintEnable(false);
        MoveTopCard(s, c, target);
        AddScoreFor(c, s, target);
        StartCoroutine(WaitAndFixCardsDistribution(0.5f, target));
        var wait = RevealAfterMove(s, IsTableStack(s)) ? 0.5f : 0.25f;
        StartCoroutine(WaitAndFixCardsDistribution(wait, s));
        AfterMove();
    }

    public override StackNew? FindBestStackForHandStack()
    {
        if (Hand.GetAmountOfCardsInStack() != 1) return null;
        var card = Hand.GetTopCard();
        var foundation = completeStacks.FirstOrDefault(f => f != card.LastStack && f.CanIAcceptCard(card));
        if (foundation != null) return foundation;
        var columns = tableStacks.Where(t => t != card.LastStack && Takes(t, card)).ToList();
        return columns.Count == 1 ? columns[0] : null;
    }

    private bool PickUp(StackNew s, CardNew? c)
    {
        // A card still turning after an undo shows the face it is leaving: judge it by where it is going.
        s.CheckTweening();
        if (c == null || !c.IsRevealedByQuaternion() || s == columnBeingCleared) return false;
        if (!s.IsCardValidForTake(s.FindCardIndex(c)))
        {
            s.ViewSingleCardAnimation2(c, 0.1f, 0.2f, 0f);
            return false;
        }
        if (!Hand.IsStackEmpty()) return false;
        return TakeIntoHand(s, c);
    }

    /// <summary>One card from the stock face up on each column, left to right; the deal's record is kept but undo stays off.</summary>
    private void DealRow()
    {
        gameHud?.SetHintEnable(false);
        PlaySound(SoundSystem.Instance?.pickupCardSound);
        Stock.SaveCardsPosition();
        ResetUndoList();
        SaveScoreForUndo();
        foreach (var column in tableStacks)
        {
            if (Stock.IsStackEmpty()) break;
            var card = Stock.GetTopCard();
            AddCardToUndoList(card);
            column.ChangeStackWithAnim(card, true);
        }
        foreach (var stack in allStacks) StartCoroutine(WaitAndFixCardsDistribution(0.5f, stack));
        StartCoroutine(WaitAndPrepareHints(AfterMoveWait));
        WaitAndTryMoveCardsFromTableToComplete(RunCheckWait);
    }

    /// <summary>Hints, the undo button and the look for a finished run follow once the move has settled.</summary>
    protected override void AfterMove()
    {
        base.AfterMove();
        WaitAndTryMoveCardsFromTableToComplete(RunCheckWait);
    }
}
