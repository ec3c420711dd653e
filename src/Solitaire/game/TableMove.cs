using Solitaire.Table;

namespace Solitaire.Game;

/// <summary>
/// A move on the live table: the run from <see cref="Card"/> up lifted off <see cref="From"/> and dropped on
/// <see cref="To"/>; with From and To the stock, a press on it (Card its top card, none when it is empty).
/// </summary>
public sealed record TableMove(StackNew From, CardNew? Card, StackNew To)
{
    public bool IsStockPress => From == To;
}
