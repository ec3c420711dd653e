namespace Solitaire.Game;

/// <summary>What holds a game paused.</summary>
public enum PauseReason
{
    /// <summary>The offer to play the rest automatically, from the moment the table is ready until it is answered.</summary>
    AutoFillOffer,
    /// <summary>The score screen at the end of a game.</summary>
    ScoreScreen,
    /// <summary>The pause overlay and the questions asked from it.</summary>
    PauseOverlay,
}
