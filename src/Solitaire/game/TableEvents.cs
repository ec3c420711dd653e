namespace Solitaire;

/// <summary>What happened on a table, as its rules tell it; the HUD, the notice line and the sounds listen, wired by the scene.</summary>
public sealed class TableEvents
{
    /// <summary>The score is now the value given.</summary>
    public event Action<int>? ScoreChanged;

    /// <summary>The play clock stands at the seconds given.</summary>
    public event Action<int>? ClockChanged;

    /// <summary>The hand took cards from a pile.</summary>
    public event Action? CardsPickedUp;

    /// <summary>The hand let its cards go: they landed, or went back where they came from.</summary>
    public event Action? CardsLetGo;

    /// <summary>The stock dealt: a draw to the waste, or a row over the columns.</summary>
    public event Action? StockDealt;

    /// <summary>The waste went back to the stock.</summary>
    public event Action? WasteRecycled;

    /// <summary>The stock refused a press; the id of the text that says why.</summary>
    public event Action<string>? StockRefused;

    public void RaiseScoreChanged(int score) => ScoreChanged?.Invoke(score);
    public void RaiseClockChanged(int seconds) => ClockChanged?.Invoke(seconds);
    public void RaiseCardsPickedUp() => CardsPickedUp?.Invoke();
    public void RaiseCardsLetGo() => CardsLetGo?.Invoke();
    public void RaiseStockDealt() => StockDealt?.Invoke();
    public void RaiseWasteRecycled() => WasteRecycled?.Invoke();
    public void RaiseStockRefused(string reasonId) => StockRefused?.Invoke(reasonId);
}
