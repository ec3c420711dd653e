using Solitaire.Table;

namespace Solitaire.Variants.Spider;

public sealed partial class Spider_GameManagerNew
{
    /// <summary>The column the hand last went up to the stock from, where down leads back.</summary>
    private StackNew? columnUnderHand;

    /// <summary>One column to the left, round from the first to the last; nothing from the stock.</summary>
    public override StackNew? OnJoyLeft(StackNew currentStack)
    {
        list.Clear();
        var k = GetTableStackIndex(currentStack);
        if (k < 0) return null;
        return Columns[k == 0 ? Columns.Count - 1 : k - 1];
    }

    /// <summary>One column to the right, round from the last to the first; the stock leads to the first column.</summary>
    public override StackNew? OnJoyRight(StackNew currentStack)
    {
        list.Clear();
        if (IsSuitStack(currentStack)) return Columns[0];
        var k = GetTableStackIndex(currentStack);
        if (k < 0) return null;
        return Columns[k == Columns.Count - 1 ? 0 : k + 1];
    }

    /// <summary>
    /// From any column up to the stock, the one pile of the top row the hand visits, with nothing carried: from the
    /// column's first face-up card, or from an empty column, as FreeCell's columns lead up to their top row.
    /// </summary>
    public override StackNew? OnJoyUp(StackNew currentStack)
    {
        list.Clear();
        if (!Hand.IsStackEmpty() || GetTableStackIndex(currentStack) < 0) return null;
        var card = joyController?.GetCurrentCard();
        if (card != null && card.CardCurrentStack == currentStack && currentStack.GetFirstRevealedCard() != card) return null;
        columnUnderHand = currentStack;
        return Stock;
    }

    /// <summary>From the stock down to the column the hand came up from (the first column until it has come up), with nothing carried.</summary>
    public override StackNew? OnJoyDown(StackNew currentStack)
    {
        list.Clear();
        return Hand.IsStackEmpty() && IsSuitStack(currentStack) ? columnUnderHand ?? Columns[0] : null;
    }
}
