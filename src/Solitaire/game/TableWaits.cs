namespace Solitaire.Game;

/// <summary>
/// How long after a move each of its follow-ups comes, in seconds of game time: the turn of a pile's new top card,
/// the re-spacing of the piles it touched, the hints and the undo button. Every game's rules wait these.
/// </summary>
public static class TableWaits
{
    /// <summary>A pile's new top card turns once the cards that left it are on their way.</summary>
    public const float Reveal = 0.25f;

    /// <summary>The pile one card left closes up, when nothing turns on it.</summary>
    public const float RespaceOneCardLeft = 0.25f;

    /// <summary>The pile a carried run left closes up, when nothing turns on it.</summary>
    public const float RespaceRunLeft = 0.4f;

    /// <summary>The pile whose new top card turns closes up once the card has turned.</summary>
    public const float RespaceRevealed = 0.5f;

    /// <summary>The pile cards landed on spreads; after a row dealt or a run cleared, every pile they touched.</summary>
    public const float RespaceLanded = 0.5f;

    /// <summary>Klondike's pile a carried run landed on spreads once more, when the run has settled.</summary>
    public const float RespaceLandedAgain = 1.0f;

    /// <summary>The pile carried cards went back to spreads again.</summary>
    public const float RespaceReturned = 0.3f;

    /// <summary>The hints are gathered, and the undo button comes back on, once a move has settled.</summary>
    public const float AfterMove = 0.5f;

    /// <summary>The hints are gathered once an undo has settled.</summary>
    public const float AfterUndo = 0.5f;

    /// <summary>Every pile re-spaces after an undo, once the cards put back have arrived.</summary>
    public const float RespaceAfterUndo = 0.6f;

    /// <summary>A card landed on a foundation looks for a won game this long after, when every card has arrived.</summary>
    public const float FinishCheck = 1.0f;
}
