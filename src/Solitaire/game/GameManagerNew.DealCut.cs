using System.Collections;
using Engine.Routines;
using Engine.Tweening;
using Solitaire.Services;

namespace Solitaire.Game;

public abstract partial class GameManagerNew
{
    private Coroutine? dealRoutine;
    private bool cutPending;

    /// <summary>Whether the animated deal is under way and may still be cut short: from the deck's flight until the dealt tops turn up or play begins.</summary>
    public bool IsDealing { get; private set; }

    /// <summary>A press that cuts a wait short (<see cref="IntroSkip.CutsAWait"/>) lays the rest of the deal out at once, as with animations skipped.</summary>
    private void CutDealOnPress()
    {
        if (!IsDealing || cutPending || Phase.Paused || !IntroSkip.CutsAWait) return;
        cutPending = true;
        StartCoroutine(CutDeal());
    }

    /// <summary>After this frame's updates, so that the click that cut the deal does not also take a card.</summary>
    private IEnumerator CutDeal()
    {
        yield return null;
        cutPending = false;
        if (!IsDealing) yield break;
        IsDealing = false;
        StopCoroutine(dealRoutine);
        initPoint?.KillTweens();
        foreach (var card in allCards) card.transform.KillTweens();
        DealAtOnce();
    }
}
