using Engine.Logging;
using Solitaire.Services;

namespace Solitaire.Game;

public abstract partial class GameManagerNew
{
    /// <summary>The kept game this table goes on with instead of a deal; none for a new game.</summary>
    public TableSnapshot? resumeFrom;

    /// <summary>
    /// Lays the kept game back and lets play go on at once: nothing is dealt and the game's start is not counted
    /// again. A kept game the table cannot take is set aside, and the table deals a new game instead.
    /// </summary>
    private bool TryResume()
    {
        if (resumeFrom is not { } kept) return false;
        PlaceContainers();
        try
        {
            kept.LayOnto(this);
        }
        catch (ArgumentException e)
        {
            KeptGameFile.Current?.SetAside(e.Message);
            Debug.LogWarning("A new game is dealt instead of the kept one.");
            return false;
        }
        BeginPlay();
        RevealDueCards();
        AfterStepLaid();
        if (kept.FinishPlaying) DoAutoFill();
        return true;
    }

    /// <summary>A card due to turn when the game was kept turns now, as it would have then, and the hints follow it.</summary>
    private void RevealDueCards()
    {
        var turned = false;
        foreach (var stack in allStacks)
        {
            if (stack.RevealNewCardIfNeeded() is not { } card) continue;
            events.RaiseCardTurned(card);
            turned = true;
        }
        if (turned) StartCoroutine(WaitAndPrepareHints(TableWaits.AfterMove));
    }
}
