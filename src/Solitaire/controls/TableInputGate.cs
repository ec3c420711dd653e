using Solitaire.Game;

namespace Solitaire.Controls;

/// <summary>
/// Whether the table takes a player's input this frame: the game has started and is neither paused nor finishing
/// itself, and it was not refused in the frame before. The frame's delay keeps the key that closes an
/// overlay, or the press that switches a controller on, from also playing a move.
/// </summary>
internal sealed class TableInputGate
{
    private bool closedBefore = true;

    public static bool TableTakesInput =>
        GameManagerNew.IsGameStarted && !GameManagerNew.IsGamePaused && !GameManagerNew.IsAutoFillUsed;

    /// <summary>Asked once a frame: whether input may be acted on now.</summary>
    public bool Open(bool takesInput)
    {
        var open = takesInput && !closedBefore;
        closedBefore = !takesInput;
        return open;
    }

    /// <summary>Refuses the input of the current frame, as a controller just switched on must.</summary>
    public void Close() => closedBefore = true;
}
