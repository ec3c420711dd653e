/*
 * Moves cards between piles, singly, as a run or as a whole pile. Each path first sets the cards
 * travelling towards slots computed from the present count, then changes the lists through
 * ChangeStack, and last raises CardsArrived. The lists and the event therefore run ahead of the
 * pictures: listeners see the new order while cards may still be in flight.
 */
using System.Numerics;
using Engine.Tweening;
using Solitaire.Profile;

namespace Solitaire.Table;

public partial class StackNew
{
    private static bool Animated => !UserSystem.GetIsAnimationSkipped();

    /// <summary>Cards arrived on this pile: one moved with its animation, or the last of a bulk move.</summary>
    public event Action<StackNew>? CardsArrived;

    /// <summary>The one place where a card changes pile; the pile this is called on plays no part.</summary>
    public void ChangeStack(CardNew card, StackNew newStack)
    {
        card.transform.SetParent(newStack.transform);
        var old = card.CardCurrentStack;
        // Removed before it is added, so a card moved to its own pile ends up on top instead of
        // being listed twice.
        old?.cards.Remove(card);
        // Skipped while a PileSwitchScope keeps the last piles. A card that had no pile gets null.
        if (saveLastStack) card.LastStack = old;
        card.CardCurrentStack = newStack;
        newStack.cards.Add(card);
    }

    public void ChangeStackWithAnim(CardNew card, bool revealCard)
    {
        // Finishes any earlier travel, so that the lift starts from a settled depth.
        card.transform.CompleteTweens();
        var target = GetNextCardPosition();
        ChangeStackSingleCardAnimation(card, target, revealCard, Animated);
        ChangeStack(card, this);
        AfterArrival();
    }

    /// <summary>
    /// An empty source changes nothing and raises no event. With reverseCards the source's top card
    /// arrives first and ends up lowest.
    /// </summary>
    public virtual void TakeAllCardsFromStack(StackNew fromStack, bool revealCards, bool reverseCards)
    {
        fromStack.CheckTweening();
        if (fromStack.IsStackEmpty()) return;
        // A copy is needed, because ChangeStack removes cards from the source list while this one
        // is being walked.
        var moving = new List<CardNew>(fromStack.cards);
        if (reverseCards) moving.Reverse();
        MoveAllCardsToStackAnimation(moving, revealCards, 0, Animated);
        TakeCardsFromList(moving);
    }

    /// <summary>Picks up <paramref name="fromCard"/> and the cards above it; this pile moves to the card and floats above the table.</summary>
    public virtual void TakeCardsFromStack(StackNew fromStack, CardNew fromCard, bool revealCards, bool reverseCards)
    {
        fromStack.CheckTweening();
        if (fromStack.IsStackEmpty()) return;
        var at = fromCard.transform.position;
        TakeRun(new Vector3(at.X, at.Y, 0), fromStack, fromCard, revealCards, reverseCards);
    }

    /// <summary>
    /// Like TakeCardsFromStack, but the pile goes to the given x and y instead of those of the
    /// card.
    /// </summary>
    public virtual void TakeCardsFromStackAndSetPos(Vector3 newPosition, StackNew fromStack, CardNew fromCard, bool revealCards, bool reverseCards)
    {
        foreach (var card in fromStack.cards)
            if (card.transform.CompleteTweens() > 0) break;
        if (fromStack.IsStackEmpty()) return;
        TakeRun(newPosition, fromStack, fromCard, revealCards, reverseCards);
    }

    private void TakeRun(Vector3 at, StackNew fromStack, CardNew fromCard, bool revealCards, bool reverseCards)
    {
        // The pile moves first, since the cards' targets are measured from its position. Its own
        // depth is kept; at.Z is ignored.
        transform.position = new Vector3(at.X, at.Y, transform.position.Z);
        var start = fromStack.FindCardIndex(fromCard);
        // A card that is not in the source gives an empty run: no card moves, but the pile has
        // already moved and CardsArrived is still raised.
        var moving = start < 0 ? new List<CardNew>() : fromStack.cards.Skip(start).ToList();
        if (reverseCards) moving.Reverse();
        MoveAllCardsToStackAnimation(moving, revealCards, zCardDistanceAboveTable, Animated);
        TakeCardsFromList(moving);
    }

    /// <summary>
    /// Adds in list order, so the last card becomes the top, and raises one event for the whole
    /// batch.
    /// </summary>
    private void TakeCardsFromList(List<CardNew> moving)
    {
        foreach (var card in moving) ChangeStack(card, this);
        AfterArrival();
    }

    private void AfterArrival() => CardsArrived?.Invoke(this);
}
