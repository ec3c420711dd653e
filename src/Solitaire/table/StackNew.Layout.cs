/*
 * Computes where cards lie in a pile and animates them there. A fan has two gaps, one for face-up
 * and one for face-down cards; FixCardsDistribution and Compress set them, and the slot methods
 * read them to place the next arrivals. Piles up to the nominal length use the starting gap,
 * longer ones are squeezed into the same extent. Targets for arriving cards are worked out from
 * the current card count, so they must be computed before those cards join the list.
 */
using System.Collections;
using System.Numerics;
using Engine.Routines;
using Engine.Tweening;

namespace Solitaire.Table;

public partial class StackNew
{
    /// <summary>Seconds a pile takes to spread or close up its fan.</summary>
    public const float RespaceTime = 0.25f;

    /// <summary>Seconds a card takes for each leg of its travel, unless the table says otherwise.</summary>
    public const float DefaultMoveTime = 0.3f;

    /// <summary>
    /// Read at each use, so a changed speed setting applies to the next move: the default 0.3 s
    /// becomes 0.15 s when fast.
    /// </summary>
    private float MoveTime => CardPace.Of(gameManager?.CardMoveTime ?? DefaultMoveTime);

    public float GetZPositionForNewCardBasedOnCardAmountOnIndexInStack(int i) => zCardDistanceOnTable * i;
    public float GetZPositionForNewCardBasedOnCardAmountOnStack() => zCardDistanceOnTable * cards.Count;

    /// <summary>How far below the pile's y slot <paramref name="i"/> lies, face-down cards taken to lie below the face-up ones.</summary>
    public float GetYPositionForNewCardBasedOnCardAmountOnIndexInStack(int i)
    {
        // With 3 cards down at a gap of 0.2 and 2 up at 0.5, slot 2 lies at 0.4, slot 4 at 0.6 +
        // 0.5 = 1.1 and the next free slot 5 at 1.6. Slots beyond the count continue with the
        // face-up gap, which bulk moves use for their later cards.
        var up = GetAmountOfCardsRevealed();
        var down = cards.Count - up;
        // The stored gaps may have either sign, since Compress leaves the face-down one negative;
        // their sizes are what counts here.
        var stepDown = MathF.Abs(yNotRelealedCardDistance);
        var stepUp = MathF.Abs(yCardDistance);
        if (i == cards.Count) return stepDown * down + stepUp * up;
        if (yDifferenceAtStart == 0) return 0;
        return down < i ? stepDown * down + stepUp * (i - down) : stepDown * i;
    }

    public float GetYPositionForNewCardBasedOnCardAmountOnStack() => GetYPositionForNewCardBasedOnCardAmountOnIndexInStack(cards.Count);

    public virtual Vector3 GetNextCardPosition()
    {
        var p = transform.position;
        var n = cards.Count;
        var x = FloatRounded.SpecialRoundedMath(p.X) + xCardColumnWidth * currentColumn;
        var y = FloatRounded.SpecialRoundedMath(p.Y);
        if (n > 0 && yCardDistance != 0) y -= GetYPositionForNewCardBasedOnCardAmountOnIndexInStack(n);
        // Higher cards get a smaller z and so lie in front. The added one keeps even the first
        // card off the pile's own depth.
        return new Vector3(x, y, p.Z - zCardDistanceOnTable * (n + 1));
    }

    /// <summary>Whether a re-spacing was due while the hand held cards; the manager makes it once they have landed.</summary>
    public bool RespaceWaits { get; private set; }

    /// <summary>Re-spaces the fan after the pile changed; long piles are compressed to the extent of the nominal length.</summary>
    public virtual void FixCardsDistribution(float animTime)
    {
        if (yCardDistance == 0) return;
        // The flag is also cleared here, by the first call made when the hand is empty.
        RespaceWaits = HandHoldsCards;
        if (RespaceWaits) return;
        CheckTweening();
        // A short pile returns to its starting gap within RespaceTime; animTime is used for
        // compressed piles.
        if (cards.Count <= maxCardsInStackWithoutResize)
        {
            var y0 = transform.position.Y;
            for (var k = 0; k < cards.Count; k++)
                cards[k].transform.TweenPositionY(FloatRounded.SpecialRounded(y0 - k * yDifferenceAtStart), CardPace.Of(RespaceTime));
            yCardDistance = yDifferenceAtStart;
            yNotRelealedCardDistance = yDifferenceAtStart;
            return;
        }
        Compress(animTime, shownCard: null);
    }

    /// <summary>
    /// Gives a card in a compressed pile its full gap so that it can be seen; piles with room for
    /// all their cards are left as they are.
    /// </summary>
    public void FixCardsDistributionToShowCard(CardNew card, float animTime)
    {
        if (yCardDistance == 0 || HandHoldsCards || cards.Count <= maxCardsInStackWithoutResize) return;
        Compress(animTime, card);
    }

    /// <summary>
    /// Opens the fan around the card, then lets a normal re-spacing close it after both times have
    /// passed.
    /// </summary>
    public void ViewSingleCardAnimation2(CardNew card, float timeIn, float timeIdle, float timeOut)
    {
        if (cards.Count <= maxCardsInStackWithoutResize) return;
        FixCardsDistributionToShowCard(card, timeIn);
        StartCoroutine(RespaceAfter(timeIn + timeIdle));
    }

    private IEnumerator RespaceAfter(float seconds)
    {
        // Scaled like the tweens in Compress, so that at fast speed the fan does not stay open
        // longer than its animation.
        yield return new WaitForSeconds(CardPace.Of(seconds));
        FixCardsDistribution(RespaceTime);
    }

    public void ViewSingleCardAnimation(CardNew card, float timeIn, float timeIdle, float timeOut)
    {
        var z = card.transform.position.Z;
        Tweens.Sequence(card.transform)
            .Append(card.transform.TweenPositionZ(z - zCardDistanceAboveTable, timeIn))
            .AppendInterval(timeIdle)
            .Append(card.transform.TweenPositionZ(z, timeOut));
    }

    /// <summary>The travel of one card to <paramref name="target"/>: lift while turning, then glide; twice the card travel time.</summary>
    public void ChangeStackSingleCardAnimation(CardNew card, Vector3 target, bool revealCard, bool animated)
    {
        var face = revealCard ? CardNew.FaceUp : CardNew.FaceDown;
        if (!animated)
        {
            card.transform.eulerAngles = face;
            card.transform.position = target;
            return;
        }
        var t = card.transform;
        Tweens.Sequence(t)
            .Append(t.TweenPositionZ(t.position.Z - zCardDistanceAboveTable, MoveTime))
            .Join(t.TweenRotation(face, MoveTime))
            .Append(t.TweenPosition(target, MoveTime));
    }

    /// <summary>
    /// Call it before the cards are added: the first goes to slot cards.Count and each later one a
    /// slot further. The list must therefore run from the lowest card to the topmost. A positive
    /// offsetZ brings the whole run further forward.
    /// </summary>
    private void MoveAllCardsToStackAnimation(List<CardNew> moving, bool revealCards, float offsetZ, bool animated)
    {
        var p = transform.position;
        var face = revealCards ? CardNew.FaceUp : CardNew.FaceDown;
        var i = cards.Count;
        foreach (var card in moving)
        {
            var target = setLastCardPosition
                ? card.SavedLastPosition
                : new Vector3(
                    FloatRounded.SpecialRoundedMath(p.X),
                    FloatRounded.SpecialRoundedMath(p.Y) - GetYPositionForNewCardBasedOnCardAmountOnIndexInStack(i),
                    p.Z - offsetZ - zCardDistanceOnTable * (i + 1));
            i++;
            if (animated)
            {
                card.transform.TweenRotation(face, MoveTime);
                card.transform.TweenPosition(target, MoveTime);
            }
            else
            {
                card.transform.eulerAngles = face;
                card.transform.position = target;
            }
        }
    }

    private void Compress(float animTime, CardNew? shownCard)
    {
        var n = cards.Count;
        var up = GetAmountOfCardsRevealed();
        var down = n - up;
        var extent = -(yDifferenceAtStart * maxCardsInStackWithoutResize);
        // Face-down cards get a third of an even share. With a starting gap of 0.5 and a nominal
        // length of 8, extent is -4; for 3 cards down and 9 up, e is -0.333, f about -0.407 and g
        // about -0.111, which together fill 4.
        var e = extent / n * down / 3f;
        var f = (extent - e) / up;
        var g = down >= 1 ? e / down : -yDifferenceAtStart;
        // Face-up gaps may not exceed the starting gap; what is left goes to the face-down cards.
        // With 4 down and 6 up in the same pile, f would be -0.578, so it becomes -0.5 and g is
        // (-4 + 3) / 4 = -0.25. With no card up, f is infinite and this branch also catches it.
        // With none down, f stays under the limit because the pile is over its nominal length, so
        // down is not zero here.
        if (MathF.Abs(f) > yDifferenceAtStart)
        {
            f = -yDifferenceAtStart;
            g = (extent + up * yDifferenceAtStart) / down;
        }
        var y = transform.position.Y;
        foreach (var card in cards)
        {
            // Only the target is rounded; y itself keeps full precision, so rounding errors do not
            // add up along the pile.
            card.transform.TweenPositionY(FloatRounded.SpecialRounded(y), CardPace.Of(animTime));
            var faceUp = card.IsRevealedByQuaternion();
            y += card == shownCard && faceUp ? -yDifferenceAtStart : faceUp ? f : g;
        }
        // Later arrivals are placed with these gaps. The extra room for a shown card is not
        // recorded in them.
        yCardDistance = -f;
        yNotRelealedCardDistance = g;
    }
}
