namespace Solitaire;

public sealed partial class Spider_GameManagerNew
{
    /// <summary>One column to the left, round from the first to the last; nothing from the stock.</summary>
    public override StackNew? OnJoyLeft(StackNew currentStack)
    {
        list.Clear();
        var k = GetTableStackIndex(currentStack);
        if (k < 0) return null;
        return tableStacks[k == 0 ? tableStacks.Count - 1 : k - 1];
    }

    /// <summary>One column to the right, round from the last to the first; the stock leads to the first column.</summary>
    public override StackNew? OnJoyRight(StackNew currentStack)
    {
        list.Clear();
        if (IsSuitStack(currentStack)) return tableStacks[0];
        var k = GetTableStackIndex(currentStack);
        if (k < 0) return null;
        return tableStacks[k == tableStacks.Count - 1 ? 0 : k + 1];
    }

    /// <summary>From the first column up to the stock, with nothing carried.</summary>
    public override StackNew? OnJoyUp(StackNew currentStack)
    {
        list.Clear();
        return Hand.IsStackEmpty() && GetTableStackIndex(currentStack) == 0 ? Stock : null;
    }

    /// <summary>From the stock down to the first column, with nothing carried.</summary>
    public override StackNew? OnJoyDown(StackNew currentStack)
    {
        list.Clear();
        return Hand.IsStackEmpty() && IsSuitStack(currentStack) ? tableStacks[0] : null;
    }
}
