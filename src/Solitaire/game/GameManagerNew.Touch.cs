using System.Numerics;
using Solitaire.Table;

namespace Solitaire.Game;

/// <summary>A press and a release on the table, the same in every game; each game says what it lets be taken and what its stock does.</summary>
public abstract partial class GameManagerNew
{
    /// <summary>Whether a pile's new top card may lie face down and turns once the cards above it have left.</summary>
    protected virtual bool TurnsNewTopCards => true;

    /// <summary>A press on <paramref name="s"/>, at card <paramref name="c"/> if any: cards taken into the hand, or the pile pressed. Answers whether the hand took cards.</summary>
    public bool OnTouchDown(StackNew? s, CardNew? c, Vector3 inputPosition)
    {
        if (s == null) return false;
        HideHints();
        if (s.isDragable) return PickUp(s, c);
        PressPile(s);
        return false;
    }

    /// <summary>
    /// The carried cards let go over <paramref name="s"/>, or over nothing: they land there when the game takes them,
    /// else they go back where they came from. Answers whether they landed.
    /// </summary>
    public bool OnTouchOver(StackNew? s, CardNew? c)
    {
        if (Hand.IsStackEmpty()) return false;
        var from = Hand.GetTopCard().LastStack;
        if (s == null || from == null || !TakesCarried(s))
        {
            BackHandStack();
            return false;
        }
        LandHand(s, () => AddScoreFor(Hand, from, s));
        AfterLanding(s);
        var turned = TurnsNewTopCards && RevealAfterMove(from, IsTableStack(from));
        StartCoroutine(WaitAndFixCardsDistribution(turned ? TableWaits.RespaceRevealed : TableWaits.RespaceRunLeft, from));
        events.RaiseCardsLetGo();
        AfterMove();
        return true;
    }

    /// <summary>Whether <paramref name="s"/> counts as a column, for the scores and for whether a card turned on it scores.</summary>
    public abstract bool IsTableStack(StackNew? s);

    /// <summary>Scores the hand's cards leaving <paramref name="previousStack"/> (already without them) for <paramref name="newStack"/>.</summary>
    public abstract void AddScoreFor(StackNew handStackArg, StackNew previousStack, StackNew newStack);

    /// <summary>Takes <paramref name="c"/> and the cards above it from the draggable pile <paramref name="s"/> into the hand, when the game lets them go.</summary>
    protected abstract bool PickUp(StackNew s, CardNew? c);

    /// <summary>A press on a pile whose cards are not taken by hand; the stock deals from it.</summary>
    protected virtual void PressPile(StackNew s)
    {
    }

    /// <summary>What a game does besides the landing's re-spacing once carried cards have landed on <paramref name="landed"/>.</summary>
    protected virtual void AfterLanding(StackNew landed)
    {
    }
}
