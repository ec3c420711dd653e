using System.Collections;
using Engine.Routines;
using Solitaire.Profile;
using Solitaire.Services;
using Solitaire.Table;

namespace Solitaire.Game;

public abstract partial class GameManagerNew
{
    private const float AutoFillOfferDelay = 0.3f;

    /// <summary>A wait of <paramref name="seconds"/> of the table at the chosen animation speed; the play clock keeps real seconds of game time.</summary>
    protected static WaitForSeconds TableWait(float seconds) => new(CardPace.Of(seconds));

    public IEnumerator WaitAndPrepareHints(float waitTime)
    {
        events.RaiseHintOffered(false);
        yield return TableWait(waitTime);
        PrepareHintsAfterMove();
    }

    /// <summary>Refills the hints and lights their button when there is one; the table may now be ready to finish by itself.</summary>
    private void PrepareHintsAfterMove()
    {
        if (Phase.AutoFillUsed) return;
        PrepareHints();
        if ((hintManager?.GetHintDataCount() ?? 0) > 0) events.RaiseHintOffered(true);
        TryAutoFill();
    }

    public IEnumerator WaitAndRevealNewCardIfNeeded(float waitTime, StackNew stack)
    {
        turnsDue++;
        yield return TableWait(waitTime);
        turnsDue--;
        TurnTopCard(stack);
    }

    /// <summary>Turns the pile's top card face up when it lies face down, and says so.</summary>
    protected void TurnTopCard(StackNew stack)
    {
        if (stack.RevealNewCardIfNeeded() is { } card) events.RaiseCardTurned(card);
    }

    public IEnumerator WaitAndFixCardsDistribution(float waitTime, StackNew stack)
    {
        yield return TableWait(waitTime);
        stack.FixCardsDistribution(StackNew.RespaceTime);
    }

    public IEnumerator WaitAndDisableDOFA(float waitTime, bool isEnabled)
    {
        yield return TableWait(waitTime);
        DisableDOFA(isEnabled);
    }

    /// <summary>The play clock: one more second every second of game time, from the end of the deal for as long as the scene lives.</summary>
    public IEnumerator GameTime()
    {
        var second = new WaitForSeconds(1);
        while (true)
        {
            yield return second;
            timePlayInSeconds++;
            events.RaiseClockChanged(timePlayInSeconds);
        }
    }

    /// <summary>Checks for a won game after <paramref name="waitTime"/>; only the first check that finds it hands it over.</summary>
    public IEnumerator WaitAndTryFinishGame(float waitTime)
    {
        yield return TableWait(waitTime);
        if (!Phase.Started || Phase.Ended || !IsGameFinished()) yield break;
        UserCareer_Stats.Instance?.AddGameWon();
        UserCareer_Stats.Instance?.NewBestTime(timePlayInSeconds);
        WinAchievements();
        DEBUG_LOGCards();
        events.RaiseGameWon(GetScore(), timePlayInSeconds);
        Phase.Ended = true;
        KeptGameFile.Current?.Discard();
    }

    /// <summary>
    /// Asks, a moment after the table became ready, whether the rest should be played automatically. Two landings
    /// close together start two of these; the later one finds the offer made and asks no more.
    /// </summary>
    public IEnumerator CallAutoFillWindow()
    {
        yield return TableWait(AutoFillOfferDelay);
        if (Phase.AutoFillOffered) yield break;
        events.RaiseFinishOffered();
    }

    /// <summary>Cards arrived on a pile: the table may now finish by itself, or, when the pile is a foundation, be won.</summary>
    private void OnCardsArrived(StackNew pile)
    {
        TryAutoFill();
        if (pile.acceptOnlyOneCard) TryFinishGame();
    }

    public void TryAutoFill()
    {
        if (!Phase.Started || Phase.AutoFillUsed || !IsAutoFillReady() || Phase.AutoFillOffered) return;
        Phase.Pause(PauseReason.AutoFillOffer);
        StartCoroutine(CallAutoFillWindow());
    }

    public void DoAutoFill()
    {
        events.RaiseUndoOffered(false);
        events.RaiseHintOffered(false);
        hintManager?.Clear();
        ResetUndoList();
        ForgetSteps();
        Phase.AutoFillUsed = true;
        if (IsCursorActive) joyController!.handObject?.TurnOffHand();
        StartCoroutine(AutoFillEnum());
    }
}
