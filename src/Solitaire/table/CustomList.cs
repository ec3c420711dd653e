namespace Solitaire.Table;

/// <summary>A list that announces each append just before it happens; removals are silent.</summary>
public sealed class CustomList<T> : List<T>
{
    public event EventHandler? OnAdd;

    public new void Add(T item)
    {
        OnAdd?.Invoke(this, EventArgs.Empty);
        base.Add(item);
    }
}
