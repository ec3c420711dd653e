using Solitaire.Game;
using Solitaire.Table;

namespace Solitaire.Variants.Spider;

public sealed partial class Spider_GameManagerNew
{
    private const float RunCheckWait = 0.8f;

    /// <summary>The stock deals a row, or says why it cannot.</summary>
    protected override void PressPile(StackNew s)
    {
        if (!IsSuitStack(s)) return;
        if (RowDealRefusal() is { } reason) events.RaiseStockRefused(reason);
        else DealRow();
    }

    public override bool TakesCarried(StackNew s) =>
        !Hand.IsStackEmpty() && s != Hand.GetTopCard().LastStack && !IsSuitStack(s) && !IsCompleteStack(s) && Takes(s, Hand.GetBottomCard());

    /// <summary>Puts the carried cards back where they came from; the last move can no longer be undone.</summary>
    public override void BackHandStack()
    {
        if (Hand.IsStackEmpty() || Hand.GetTopCard().LastStack is not { } back) return;
        ReturnHandTo(back);
        ResetUndoList();
        EndMoveWhenSettled(TableWaits.AfterMove);
    }

    /// <summary>Sends the top card of a column, or of the stock, to the one column that takes it; nothing when several do.</summary>
    public override void OnTouchDouble(StackNew? s, CardNew? c)
    {
        if (s == null || c == null || s.IsStackEmpty() || s.GetTopCard() != c) return;
        HideHints();
        if (!IsTableStack(s) || s == columnBeingCleared) return;
        var targets = Columns.Where(t => Takes(t, c)).ToList();
        if (targets.Count != 1) return;
        var target = targets[0];
        events.RaiseHintOffered(false);
        MoveTopCard(s, c, target);
        AddScoreFor(c, s, target);
        StartCoroutine(WaitAndFixCardsDistribution(TableWaits.RespaceLanded, target));
        var wait = RevealAfterMove(s, IsTableStack(s)) ? TableWaits.RespaceRevealed : TableWaits.RespaceOneCardLeft;
        StartCoroutine(WaitAndFixCardsDistribution(wait, s));
        AfterMove();
    }

    public override StackNew? FindBestStackForHandStack() =>
        SingleHandCard is { } card ? FoundationOrOnlyColumn(card, Foundations, Columns, c => Takes(c, card), out _) : null;

    protected override bool PickUp(StackNew s, CardNew? c)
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

    /// <summary>Hints, the undo button and the look for a finished run follow once the move has settled.</summary>
    protected override void AfterMove()
    {
        base.AfterMove();
        WaitAndTryMoveCardsFromTableToComplete(RunCheckWait);
    }
}
