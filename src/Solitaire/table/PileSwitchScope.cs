namespace Solitaire.Table;

/// <summary>The pile switches as one move sets them; disposing puts back the values they had before it.</summary>
public readonly struct PileSwitchScope : IDisposable
{
    private readonly bool savedLastStack;
    private readonly bool savedLastCardPosition;

    internal PileSwitchScope(bool keepLastStacks, bool toLastPositions)
    {
        savedLastStack = StackNew.saveLastStack;
        savedLastCardPosition = StackNew.setLastCardPosition;
        StackNew.saveLastStack = !keepLastStacks;
        StackNew.setLastCardPosition = toLastPositions;
    }

    public void Dispose()
    {
        StackNew.saveLastStack = savedLastStack;
        StackNew.setLastCardPosition = savedLastCardPosition;
    }
}
