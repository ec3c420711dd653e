/*
 * Rebuilds the table's hints by offering each free cell's card and each takeable column card to
 * GetGoodPlacesFor, and records only cards that have somewhere to go. Targets are listed
 * foundation first, then columns, then a free cell.
 */
using Solitaire.Table;

namespace Solitaire.Variants.FreeCell;

public sealed partial class FreeCell_GameManagerNew
{
    protected override void GatherHints()
    {
        if (hintManager == null) return;
        hintManager.Clear();
        foreach (var cell in FreeCells)
            if (!cell.IsStackEmpty()) Offer(cell.GetTopCard());
        foreach (var column in Columns)
            for (var i = column.GetAmountOfCardsInStack() - 1; i >= 0; i--)
                if (column.IsCardValidForTake(i)) Offer(column.GetCard(i));
    }

    /// <summary>A foundation for a card that is free to go there, the columns that take its run now, and a free cell for a column's top card.</summary>
    public override List<StackNew> GetGoodPlacesFor(CardNew card)
    {
        // The result is this one shared list, so the next call empties what an earlier caller
        // still holds.
        stacksListForHint.Clear();
        if (card.CardCurrentStack is not { } pile) return stacksListForHint;
        var inCell = IsSuitStack(pile);
        var onTop = pile.GetTopCard() == card;
        if ((inCell || (IsTableStack(pile) && onTop)) && Foundations.FirstOrDefault(f => f.CanIAcceptCard(card)) is { } foundation)
            stacksListForHint.Add(foundation);
        // Counts the card and those above it: index 4 of 7 gives 3, which needs two free slots for
        // an occupied column or three for an empty one.
        var m = pile.GetAmountOfCardsInStack() - pile.FindCardIndex(card);
        // A King already first in its pile is not offered an empty column.
        var kingFirst = card.IsKing() && pile.GetBottomCard() == card;
        foreach (var column in Columns)
            if (GetMoveLimit(column) >= m && column.CanIAcceptCard(card) && column != pile && !(kingFirst && column.IsStackEmpty()))
                stacksListForHint.Add(column);
        if (onTop && !inCell && !card.IsAce() && FreeCells.FirstOrDefault(s => s.IsStackEmpty()) is { } cell)
            stacksListForHint.Add(cell);
        return stacksListForHint;
    }

    private void Offer(CardNew card)
    {
        var places = GetGoodPlacesFor(card);
        if (places.Count > 0) hintManager!.AddHintData(card, places, false, false);
    }
}
