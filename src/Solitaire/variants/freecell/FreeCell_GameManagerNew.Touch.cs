using Solitaire.Game;
using Solitaire.Table;

namespace Solitaire.Variants.FreeCell;

public sealed partial class FreeCell_GameManagerNew
{
    /// <summary>Takes a run into the hand; a press on a card under the run only spreads a long fan to show it.</summary>
    protected override bool PickUp(StackNew s, CardNew? c)
    {
        if (c == null) return false;
        // Cards still travelling (back after an undo, or re-spacing) land first, so that the run is judged where it rests.
        s.CheckTweening();
        if (!c.IsRevealedByQuaternion()) return false;
        if (!s.IsCardValidForTake(s.FindCardIndex(c)))
        {
            s.ViewSingleCardAnimation2(c, 0.1f, 0.2f, 0.1f);
            return false;
        }
        if (!Hand.IsStackEmpty()) return false;
        return TakeIntoHand(s, c);
    }

    public override bool TakesCarried(StackNew s) => !Hand.IsStackEmpty() && s != Hand.GetTopCard().LastStack && IsDropAllowed(s);

    public override void BackHandStack()
    {
        if (Hand.IsStackEmpty() || Hand.GetTopCard().LastStack is not { } back) return;
        ReturnHandTo(back);
        AfterMove();
    }

    public override void AddScoreFor(StackNew handStackArg, StackNew previousStack, StackNew newStack)
    {
        if (!IsTableStack(previousStack) && !IsSuitStack(previousStack)) return;
        var n = handStackArg.GetAmountOfCardsInStack();
        if (IsTableStack(newStack))
        {
            if (previousStack.IsStackEmpty() || !previousStack.GetTopCard().IsRevealedByQuaternion()) AddScore(n * Scores["fromRowToRow"]);
        }
        else if (IsCompleteStack(newStack) && !handStackArg.GetTopCard().outOfScore)
        {
            AddScore(n * Scores["fromRowToSuit"]);
        }
    }

    /// <summary>Sends the top card of a column or a free cell to a foundation, else from a column to a free cell, else from a cell to the only column that takes it.</summary>
    public override void OnTouchDouble(StackNew? s, CardNew? c)
    {
        if (s == null || c == null || s.IsStackEmpty() || s.GetTopCard() != c) return;
        HideHints();
        if (!IsTableStack(s) && !IsSuitStack(s)) return;
        if (Foundations.FirstOrDefault(f => f.CanIAcceptCard(c)) is { } foundation)
        {
            MoveWithHintsOff(s, c, foundation);
            if (!c.outOfScore) AddScore(Scores["fromRowToSuit"]);
            FinishTopCardMove(TableWaits.RespaceOneCardLeft, s);
            return;
        }
        if (IsTableStack(s))
        {
            if (FreeCells.FirstOrDefault(f => f.CanIAcceptCard(c)) is not { } cell) return;
            MoveWithHintsOff(s, c, cell);
            AddScore(Scores["fromRowToRow"]);
            FinishTopCardMove(TableWaits.RespaceOneCardLeft, s);
            return;
        }
        var columns = Columns.Where(t => t.CanIAcceptCard(c)).ToList();
        if (columns.Count != 1) return;
        MoveWithHintsOff(s, c, columns[0]);
        AddScore(Scores["fromRowToRow"]);
        FinishTopCardMove(TableWaits.RespaceLanded, columns[0]);
    }

    /// <summary>Where the gamepad sends the one card in hand: a foundation, else the only column that takes it, else a free cell.</summary>
    public override StackNew? FindBestStackForHandStack()
    {
        if (SingleHandCard is not { } card) return null;
        var place = FoundationOrOnlyColumn(card, Foundations, Columns, c => c.CanIAcceptCard(card), out var columnsTaking);
        return place ?? (columnsTaking == 0 ? FreeCells.FirstOrDefault(f => f.IsStackEmpty()) : null);
    }

    /// <summary>Refuses runs on one-card piles, cards the pile does not take, and runs longer than the free slots let move.</summary>
    private bool IsDropAllowed(StackNew s)
    {
        var n = Hand.GetAmountOfCardsInStack();
        if (n >= 2 && s.acceptOnlyOneCard) return false;
        var moveLimit = GetMoveLimit(s);
        if (!s.CanIAcceptCard(Hand.GetBottomCard())) return false;
        return n <= moveLimit || !IsTableStack(s);
    }

    private void MoveWithHintsOff(StackNew s, CardNew c, StackNew to)
    {
        events.RaiseHintOffered(false);
        MoveTopCard(s, c, to);
    }

    private void FinishTopCardMove(float wait, StackNew respaced)
    {
        StartCoroutine(WaitAndFixCardsDistribution(wait, respaced));
        AfterMove();
    }
}
