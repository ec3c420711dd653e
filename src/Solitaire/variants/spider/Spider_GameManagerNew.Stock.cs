using Solitaire.Game;

namespace Solitaire.Variants.Spider;

public sealed partial class Spider_GameManagerNew
{
    private const string FillColumnsText = "TID_STOCK_FILL_COLUMNS";
    private const string RunLeavingText = "TID_STOCK_RUN_LEAVING";

    /// <summary>
    /// Why the stock cannot deal a row now, as the id of the text that says so; null when it can. A row waits for
    /// every column to hold a card, except when the columns hold fewer cards than there are columns: then they can
    /// never all be filled, and a row is dealt over the empty ones.
    /// </summary>
    public string? RowDealRefusal()
    {
        if (Stock.IsStackEmpty()) return StockEmptyText;
        if (columnBeingCleared != null) return RunLeavingText;
        var onColumns = Columns.Sum(t => t.GetAmountOfCardsInStack());
        return Columns.Any(t => t.IsStackEmpty()) && onColumns >= Columns.Count ? FillColumnsText : null;
    }

    /// <summary>One card from the stock face up on each column, left to right; the deal's record is kept but undo stays off.</summary>
    private void DealRow()
    {
        events.RaiseHintOffered(false);
        events.RaiseStockDealt();
        Stock.SaveCardsPosition();
        ResetUndoList();
        SaveScoreForUndo();
        // The row shows cards that were face down in the stock: no step before it comes back.
        ForgetSteps();
        foreach (var column in Columns)
        {
            if (Stock.IsStackEmpty()) break;
            var card = Stock.GetTopCard();
            AddCardToUndoList(card);
            column.ChangeStackWithAnim(card, true);
        }
        foreach (var stack in allStacks) StartCoroutine(WaitAndFixCardsDistribution(TableWaits.RespaceLanded, stack));
        EndMoveWhenSettled(TableWaits.AfterMove, undoComesBack: false);
        WaitAndTryMoveCardsFromTableToComplete(RunCheckWait);
    }
}
