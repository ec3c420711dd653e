using Solitaire.Table;

namespace Solitaire.Variants.FreeCell;

/// <summary>
/// The gamepad reads the top row as eight slots over the eight columns: free cells 0–3, then foundations 0–3.
/// Left and right run round the top row or round the columns.
/// </summary>
public sealed partial class FreeCell_GameManagerNew
{
    private const int TopRowCells = 4;

    public override StackNew? OnJoyLeft(StackNew currentStack) => Sideways(currentStack, -1);

    public override StackNew? OnJoyRight(StackNew currentStack) => Sideways(currentStack, +1);

    public override StackNew? OnJoyDown(StackNew currentStack)
    {
        list.Clear();
        var slot = GetTopRowSlot(currentStack);
        return slot >= 0 ? Columns[slot] : null;
    }

    /// <summary>From a column to the top-row slot above it: carrying one card always; with nothing carried only from the column's first card.</summary>
    public override StackNew? OnJoyUp(StackNew currentStack)
    {
        list.Clear();
        var k = GetTableStackIndex(currentStack);
        if (k < 0) return null;
        var carried = Hand.GetAmountOfCardsInStack();
        if (carried >= 2) return null;
        if (carried == 1) return TopRowAt(k);
        var card = joyController?.GetCurrentCard();
        return card == null || currentStack.IsStackEmpty() || currentStack.GetBottomCard() == card ? TopRowAt(k) : null;
    }

    /// <summary>One step round the top row, or round the columns, by <paramref name="step"/> (−1 left, +1 right).</summary>
    private StackNew? Sideways(StackNew current, int step)
    {
        list.Clear();
        var slot = GetTopRowSlot(current);
        if (slot >= 0) return TopRowAt(Wrap(slot + step, Columns.Count));
        var k = GetTableStackIndex(current);
        return k >= 0 ? Columns[Wrap(k + step, Columns.Count)] : null;
    }

    /// <summary>The slot 0..7 of a free cell or a foundation, or −1.</summary>
    private int GetTopRowSlot(StackNew s)
    {
        var cell = FreeCells.IndexOf(s);
        if (cell >= 0) return cell;
        var foundation = Foundations.IndexOf(s);
        return foundation >= 0 ? TopRowCells + foundation : -1;
    }

    private StackNew TopRowAt(int slot) => slot < TopRowCells ? FreeCells[slot] : Foundations[slot - TopRowCells];

    private static int Wrap(int i, int n) => ((i % n) + n) % n;
}
