/*
 * Finds the moves that the hints may show on the Klondike table. GatherHints goes over the waste
 * and the columns, then the stock and the foundations when little else turned up, and Offer passes
 * on each card that has at least one target. GetGoodPlacesFor picks the targets and returns the
 * shared stacksListForHint, so a result holds only until the next call clears it.
 */
using Solitaire.Game;
using Solitaire.Table;

namespace Solitaire.Variants.Klondike;

public sealed partial class Klondike_GameManagerNew
{
    protected override void GatherHints()
    {
        if (hintManager == null) return;
        hintManager.Clear();
        if (!Waste.IsStackEmpty()) Offer(Waste.GetTopCard(), forceSideways: true);
        foreach (var column in Columns)
        {
            var cards = column.GetCards();
            for (var i = 0; i < cards.Count; i++)
                if (cards[i].IsRevealedByQuaternion() && column.IsCardValidForTake(i)) Offer(cards[i]);
        }
        if (hintManager.GetHintDataCount() == 0) OfferStock();
        // A stock hint counts here too, so foundation cards are proposed for taking back only
        // while there is at most one hint.
        if (hintManager.GetHintDataCount() > 1) return;
        foreach (var foundation in Foundations)
            if (!foundation.IsStackEmpty()) Offer(foundation.GetTopCard());
    }

    public override List<StackNew> GetGoodPlacesFor(CardNew card)
    {
        stacksListForHint.Clear();
        var pile = card.CardCurrentStack;
        // Only the top card of a pile can go to a foundation; a card further down in a run is
        // offered columns alone.
        var onTop = pile != null && !pile.IsStackEmpty() && pile.GetTopCard() == card;
        if (!IsCompleteStack(pile) && onTop && Foundations.FirstOrDefault(f => f.CanIAcceptCard(card)) is { } foundation)
            stacksListForHint.Add(foundation);
        // A king at the bottom of a column would only swap one empty column for another, so empty
        // columns are not offered to it.
        var kingAtBottom = card.IsKing() && pile != null && pile.GetBottomCard() == card;
        foreach (var column in Columns)
            if (column.CanIAcceptCard(card) && !(kingAtBottom && column.IsStackEmpty())) stacksListForHint.Add(column);
        return stacksListForHint;
    }

    private void Offer(CardNew card, bool forceSideways = false)
    {
        var places = GetGoodPlacesFor(card);
        if (places.Count > 0) hintManager!.AddHintData(card, places, forceSideways, false);
    }

    /// <summary>With nothing else to do: draw from the stock, or turn the waste over when the stock is empty.</summary>
    private void OfferStock()
    {
        if (StockHint() is { } hint) hintManager!.hintsList.Add(hint);
    }

    protected override HintData? HintOf(TableMove move) => move.IsStockPress ? StockHint() : base.HintOf(move);

    /// <summary>A draw points from the stock to the waste; turning the waste over, with a short arrow, back at the stock.</summary>
    private HintData? StockHint() =>
        !Stock.IsStackEmpty() ? HintData.Of(Stock.GetTopCard(), Waste)
        : !Waste.IsStackEmpty() ? HintData.Of(Waste.GetTopCard(), Stock, shortArrowToTargetStack: true)
        : null;
}
