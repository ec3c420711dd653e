namespace Solitaire.Game;

/// <summary>What happened on a table, and what it now allows, as its rules tell it; the HUD, the notice line and the sounds listen, wired by the scene.</summary>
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

    /// <summary>Whether a hint may be asked for now: no while a move settles, yes once the hints are gathered.</summary>
    public event Action<bool>? HintOffered;

    /// <summary>The hints gathered, or the one on show, changed.</summary>
    public event Action? HintsCounted;

    /// <summary>Whether the last move may be taken back now.</summary>
    public event Action<bool>? UndoOffered;

    public void RaiseScoreChanged(int score) => ScoreChanged?.Invoke(score);
    public void RaiseClockChanged(int seconds) => ClockChanged?.Invoke(seconds);
    public void RaiseCardsPickedUp() => CardsPickedUp?.Invoke();
    public void RaiseCardsLetGo() => CardsLetGo?.Invoke();
    public void RaiseStockDealt() => StockDealt?.Invoke();
    public void RaiseWasteRecycled() => WasteRecycled?.Invoke();
    public void RaiseStockRefused(string reasonId) => StockRefused?.Invoke(reasonId);
    public void RaiseHintOffered(bool offered) => HintOffered?.Invoke(offered);
    public void RaiseHintsCounted() => HintsCounted?.Invoke();
    public void RaiseUndoOffered(bool offered) => UndoOffered?.Invoke(offered);
}
