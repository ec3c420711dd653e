using Solitaire.Table;

namespace Solitaire.Game;

/// <summary>What happened on a table, and what it now allows, as its rules tell it; the HUD, the notice line, the sounds and the manager's own hints and undo listen, wired by the scene.</summary>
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

    /// <summary>Whether a step undone may be made again now.</summary>
    public event Action<bool>? RedoOffered;

    /// <summary>A card on a pile turned face up: one a move uncovered, or one a finished run left on top.</summary>
    public event Action<CardNew>? CardTurned;

    /// <summary>
    /// The table changed as the player sees it and has come to rest in its new state. Raised after a move, a put-back,
    /// a double tap, a draw, a recycle, a row dealt, an undo, the automatic finish and a run gone home, with the cards
    /// those turned: <see cref="TableWaits.AfterMove"/> (after an undo <see cref="TableWaits.AfterUndo"/>) seconds of
    /// game time after the latest change, and then only once the hand is empty, no card is tweening (travelling,
    /// turning or closing up its pile) and none waits to turn. Changes that come before that moment end with it, and
    /// it is raised once for them; a run that a move completes goes home after the move has ended, and ends by itself.
    /// The wait stops with game time, while paused or while the finish offer is open. Never raised during the deal.
    /// A pile may yet spread its fan once more after it (Klondike, 1 s after a run landed), but no card changes pile
    /// or face until the next change.
    /// </summary>
    public event Action? MoveEnded;

    /// <summary>The game was won, with the points and the seconds played given; the score screen follows.</summary>
    public event Action<int, int>? GameWon;

    /// <summary>The rest of the game may be played automatically: the offer opens, once a game.</summary>
    public event Action? FinishOffered;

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
    public void RaiseRedoOffered(bool offered) => RedoOffered?.Invoke(offered);
    public void RaiseCardTurned(CardNew card) => CardTurned?.Invoke(card);
    public void RaiseMoveEnded() => MoveEnded?.Invoke();
    public void RaiseGameWon(int score, int seconds) => GameWon?.Invoke(score, seconds);
    public void RaiseFinishOffered() => FinishOffered?.Invoke();
}
