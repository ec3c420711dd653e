namespace Solitaire.Game;

public abstract partial class GameManagerNew
{
    /// <summary>Puts the solver's next winning move first among the hints, when it holds a line from the table as it lies and no hint has shown since they were gathered.</summary>
    public void OfferWinningMove()
    {
        if (hintManager == null || hintManager.AnyShown || handStack?.IsStackEmpty() != true) return;
        if (solving?.NextWinningMove() is not { } next) return;
        TableMove move;
        try
        {
            move = new TablePiles(this).MoveOf(next);
        }
        catch (ArgumentException)
        {
            return;
        }
        if (HintOf(move) is not { } hint) return;
        hintManager.PutFirst(hint);
        events.RaiseHintsCounted();
    }

    /// <summary>The hint that shows <paramref name="move"/>; a game with a stock says how a press on it shows.</summary>
    protected virtual HintData? HintOf(TableMove move) => move.IsStockPress || move.Card == null ? null : HintData.Of(move.Card, move.To);
}
