namespace Solitaire;

public sealed partial class Spider_GameManagerNew
{
    public override void PrepareHints()
    {
        if (hintManager == null) return;
        hintManager.Clear();
        foreach (var column in tableStacks)
        {
            var cards = column.GetCards();
            for (var i = 0; i < cards.Count; i++)
            {
                if (!cards[i].IsRevealedByQuaternion() || !column.IsCardValidForTake(i)) continue;
                var places = GetGoodPlacesFor(cards[i]);
                if (places.Count > 0) hintManager.AddHintData(cards[i], places, false, false);
            }
        }
        // With no move on the table, the short arrow points at the stock: deal a row.
        if (hintManager.GetHintDataCount() == 0 && !Stock.IsStackEmpty())
            hintManager.AddHintData(Stock.GetTopCard(), new List<StackNew> { Stock }, false, true);
    }

    /// <summary>The other columns that take <paramref name="card"/>, left to right; a King at the bottom of its column is not sent to an empty one.</summary>
    public override List<StackNew> GetGoodPlacesFor(CardNew card)
    {
        stacksListForHint.Clear();
        var pile = card.CardCurrentStack;
        var kingAtBottom = card.IsKing() && pile != null && !pile.IsStackEmpty() && pile.GetBottomCard() == card;
        foreach (var column in tableStacks)
            if (column != pile && column.CanIAcceptCard(card) && !(kingAtBottom && column.IsStackEmpty())) stacksListForHint.Add(column);
        return stacksListForHint;
    }
}
