namespace Solitaire.Game;

/// <summary>Where a game stands: dealt, paused and why, finished, and how far its automatic finish has gone.</summary>
public sealed class GamePhase
{
    /// <summary>The deal is over: cards may be played and the clock runs.</summary>
    public bool Started { get; set; }

    /// <summary>The game is over, won or conceded.</summary>
    public bool Ended { get; set; }

    /// <summary>The automatic finish has been offered in this game; it is offered once.</summary>
    public bool AutoFillOffered { get; set; }

    /// <summary>The automatic finish is playing the rest.</summary>
    public bool AutoFillUsed { get; set; }

    /// <summary>What holds the game paused, or null while it runs.</summary>
    public PauseReason? PausedFor { get; private set; }

    public bool Paused => PausedFor != null;

    /// <summary>Pauses the game for <paramref name="reason"/>; a later pause takes the place of an earlier one.</summary>
    public void Pause(PauseReason reason) => PausedFor = reason;

    /// <summary>Lets the game run again, whatever paused it: what pauses a game comes and goes one at a time.</summary>
    public void Resume() => PausedFor = null;

    /// <summary>A new game: not dealt, running, nothing offered.</summary>
    public void Clear()
    {
        Started = false;
        Ended = false;
        AutoFillOffered = false;
        AutoFillUsed = false;
        PausedFor = null;
    }
}
