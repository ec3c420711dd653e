/*
 * Handles the player's presses, pick-ups and double touches on the Klondike piles and scores the
 * moves. A press on the stock draws or recycles; PickUp takes cards into the hand, TakesCarried
 * tells whether a pile may receive them, and BackHandStack returns them. OnTouchDouble moves a top
 * card without using the hand. Draw and Recycle record undo data before the cards leave their
 * pile, while AddScoreFor reads the old pile after the cards have left it.
 */
using Solitaire.Game;
using Solitaire.Profile;
using Solitaire.Table;

namespace Solitaire.Variants.Klondike;

public sealed partial class Klondike_GameManagerNew
{
    /// <summary>The stock draws one or three cards, or takes the waste back when it is empty.</summary>
    protected override void PressPile(StackNew s)
    {
        if (!IsSuitStack(s)) return;
        if (Stock.IsStackEmpty() && Waste.IsStackEmpty())
        {
            // Nothing to draw or turn over; the press still closes the last move to undo, as a draw would.
            ResetUndoList();
            events.RaiseStockRefused(StockEmptyText);
            return;
        }
        events.RaiseHintOffered(false);
        if (Stock.IsStackEmpty()) Recycle();
        else Draw();
        AfterMove();
    }

    /// <summary>A run dropped on a column spreads once more when all of it has settled.</summary>
    protected override void AfterLanding(StackNew landed) =>
        StartCoroutine(WaitAndFixCardsDistribution(TableWaits.RespaceLandedAgain, landed));

    /// <summary>
    /// The bottom card of the hand is tested because it is the one that lands on the pile. A
    /// foundation has acceptOnlyOneCard set, so a run of two or more is refused there even when its
    /// bottom card would fit.
    /// </summary>
    public override bool TakesCarried(StackNew s) =>
        !Hand.IsStackEmpty() && s != Hand.GetTopCard().LastStack && !IsSuitStack(s)
        && (Hand.GetAmountOfCardsInStack() == 1 || !s.acceptOnlyOneCard) && s.CanIAcceptCard(Hand.GetBottomCard());

    public override void BackHandStack()
    {
        if (Hand.IsStackEmpty() || Hand.GetTopCard().LastStack is not { } back) return;
        // The waste's cards go back to their places in its fan.
        ReturnHandTo(back, toSavedPositions: IsDiscardStack(back));
        AfterMove();
    }

    /// <summary>Sends the top card of <paramref name="s"/> to its one best place: a foundation first, else the only column that takes it.</summary>
    public override void OnTouchDouble(StackNew? s, CardNew? c)
    {
        if (s == null || c == null || s.IsStackEmpty() || s.GetTopCard() != c) return;
        HideHints();
        if (!IsTableStack(s) && !IsDiscardStack(s)) return;
        var foundation = Foundations.FirstOrDefault(f => f.CanIAcceptCard(c));
        if (foundation != null)
        {
            events.RaiseHintOffered(false);
            MoveTopCard(s, c, foundation);
            if (IsTableStack(s) && !c.outOfScore) AddScore(Scores["fromRowToSuit"]);
            if (IsDiscardStack(s)) AddScore(Scores["fromDeckToSuit"]);
            FinishSingleMove(s, RevealAfterMove(s, IsTableStack(s)) ? TableWaits.RespaceRevealed : TableWaits.RespaceOneCardLeft);
            return;
        }
        var columns = Columns.Where(t => t.CanIAcceptCard(c)).ToList();
        // With two fitting columns, such as two open black sevens for a red six, the choice is
        // left to the player and nothing moves.
        if (columns.Count != 1) return;
        MoveTopCard(s, c, columns[0]);
        AddScoreFor(c, s, columns[0]);
        StartCoroutine(WaitAndFixCardsDistribution(TableWaits.RespaceLanded, columns[0]));
        var wait = IsDiscardStack(s) ? TableWaits.RespaceOneCardLeft
            : RevealAfterMove(s, IsTableStack(s)) ? TableWaits.RespaceRevealed : TableWaits.RespaceOneCardLeft;
        FinishSingleMove(s, wait);
    }

    public override StackNew? FindBestStackForHandStack() =>
        SingleHandCard is { } card ? FoundationOrOnlyColumn(card, Foundations, Columns, c => c.CanIAcceptCard(card), out _) : null;

    public override void AddScoreFor(StackNew handStackArg, StackNew previousStack, StackNew newStack) =>
        AddScoreFor(handStackArg.GetTopCard(), handStackArg.GetBottomCard(), handStackArg.GetAmountOfCardsInStack(), previousStack, newStack);

    public void AddScoreFor(CardNew handCard, StackNew previousStack, StackNew newStack) =>
        AddScoreFor(handCard, handCard, 1, previousStack, newStack);

    private void AddScoreFor(CardNew top, CardNew bottom, int n, StackNew previous, StackNew newStack)
    {
        if (IsTableStack(previous))
        {
            if (IsTableStack(newStack))
            {
                // The cards have already left the old pile. A run of three lifted off a face-down
                // card earns 3 * fromRowToRow, and so does one that empties its column, unless it
                // starts with a king. A run lifted off a face-up card earns nothing.
                var uncoversNothing = previous.IsStackEmpty() ? bottom.IsKing() : previous.GetTopCard().IsRevealedByQuaternion();
                if (!uncoversNothing) AddScore(n * Scores["fromRowToRow"]);
            }
            else if (IsCompleteStack(newStack) && !top.outOfScore)
            {
                AddScore(n * Scores["fromRowToSuit"]);
            }
        }
        else if (IsDiscardStack(previous))
        {
            if (IsTableStack(newStack)) AddScore(n * Scores["fromDeckToRow"]);
            else if (IsCompleteStack(newStack)) AddScore(n * Scores["fromDeckToSuit"]);
        }
        else if (IsCompleteStack(previous) && IsTableStack(newStack))
        {
            // A card taken back from a foundation is marked, so that returning it from a column
            // earns nothing; otherwise the same card could be scored again and again.
            top.outOfScore = true;
        }
    }

    protected override bool PickUp(StackNew s, CardNew? c)
    {
        // A card still turning after an undo shows the face it is leaving: judge it by where it is going.
        s.CheckTweening();
        if (c == null || !c.IsRevealedByQuaternion() || !Hand.IsStackEmpty()) return false;
        // The waste's fan shows several cards, but only the top one may be taken.
        if (s.dragOnlyOneCard && s.GetTopCard() != c) return false;
        return TakeIntoHand(s, c);
    }

    private void Recycle()
    {
        events.RaiseWasteRecycled();
        Waste.SaveCardsPosition();
        // The previous undo step is dropped before this one is recorded, and the whole waste is
        // listed before TakeAllCardsFromStack empties it.
        ResetUndoList();
        SaveScoreForUndo();
        AddStackToUndoList(Waste, true);
        Stock.TakeAllCardsFromStack(Waste, false, true);
    }

    private void Draw()
    {
        events.RaiseStockDealt();
        Stock.SaveCardsPosition();
        ResetUndoList();
        SaveScoreForUndo();
        // Game type 1 draws three cards, which go to waste columns -1, 0 and 1 in turn. With two
        // cards left in the stock, the loop below stops after columns -1 and 0.
        var columns = UserSystem.GetGameType() == 1 ? new[] { -1, 0, 1 } : new[] { 0 };
        foreach (var column in columns)
        {
            if (Stock.IsStackEmpty()) break;
            var card = Stock.GetTopCard();
            AddCardToUndoList(card);
            Waste.SetCurrentColumn(column);
            Waste.ChangeStackWithAnim(card, true);
        }
    }

    private void FinishSingleMove(StackNew s, float wait)
    {
        StartCoroutine(WaitAndFixCardsDistribution(wait, s));
        AfterMove();
    }
}
