using Solitaire.Game;
using Solitaire.Table;

namespace Solitaire.Variants.Spider;

public sealed partial class Spider_GameManagerNew
{
    protected override void GatherHints()
    {
        if (hintManager == null) return;
        hintManager.Clear();
        foreach (var column in Columns)
        {
            var cards = column.GetCards();
            for (var i = 0; i < cards.Count; i++)
            {
                if (!cards[i].IsRevealedByQuaternion() || !column.IsCardValidForTake(i)) continue;
                var places = GetGoodPlacesFor(cards[i]);
                if (places.Count > 0) hintManager.AddHintData(cards[i], places, false, false);
            }
        }
        // With no move on the table, the short arrow points at the stock: deal a row, when the stock would.
        if (hintManager.GetHintDataCount() == 0 && RowDealRefusal() == null) hintManager.hintsList.Add(StockHint());
    }

    protected override HintData? HintOf(TableMove move) => move.IsStockPress ? StockHint() : base.HintOf(move);

    private HintData StockHint() => HintData.Of(Stock.GetTopCard(), Stock, shortArrowToTargetStack: true);

    /// <summary>
    /// The other columns that take <paramref name="card"/>, left to right. A column's bottom card is not sent to an
    /// empty one: the whole column would only change places.
    /// </summary>
    public override List<StackNew> GetGoodPlacesFor(CardNew card)
    {
        stacksListForHint.Clear();
        var pile = card.CardCurrentStack;
        var wholeColumn = pile != null && !pile.IsStackEmpty() && pile.GetBottomCard() == card;
        foreach (var column in Columns)
            if (column != pile && column.CanIAcceptCard(card) && !(wholeColumn && column.IsStackEmpty())) stacksListForHint.Add(column);
        return stacksListForHint;
    }
}
