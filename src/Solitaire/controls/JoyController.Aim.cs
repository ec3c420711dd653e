using System.Numerics;
using Engine.Core;
using Engine.Logging;
using Engine.Tweening;
using Solitaire.Table;

namespace Solitaire.Controls;

/// <summary>Where the cursor's hand lies: at the selected pile or card, or holding the carried cards.</summary>
public sealed partial class JoyController
{
    private const float AimTime = 0.2f;
    private const float FollowTurnTime = 0.1f;
    /// <summary>Sideways, the hand points at a covered card's visible edge from this far right and up (times the offset unit).</summary>
    private const float CoveredCardReach = 0.8f;
    private const float HeldCardBelow = 1.06f;
    private const float RunReachUp = 0.7f;
    /// <summary>How far towards the camera the hand lies over an empty or unfanned pile.</summary>
    private const float StackLift = 0.25f;
    private const float Sideways90 = 90f;

    /// <summary>
    /// Selects <paramref name="stack"/> and, on a fanned pile, <paramref name="card"/>. With nothing carried the hand
    /// glides to point at it; while cards are carried they glide over the pile to show where they would land.
    /// </summary>
    public void SelectStack(StackNew stack, CardNew? card)
    {
        if (Carrying)
        {
            PreviewLanding(stack);
        }
        else if (handObject != null)
        {
            var fanned = !stack.IsStackEmpty() && stack.yCardDistance != 0;
            if (fanned && card == null)
            {
                Debug.Log("JoyController error 1...");
                return;
            }
            var (aim, turn) = fanned ? AimAtCard(stack, card!) : (AimAtStack(stack), 0f);
            var cursor = handObject.transform;
            cursor.CompleteTweens();
            handObject.SetTargetHandSprite();
            cursor.TweenRotation(new Vector3(0, 0, turn), AimTime);
            cursor.TweenPosition(aim, AimTime);
        }
        currentStack = stack;
        currentCard = card;
    }

    /// <summary>Below the middle of an empty or unfanned pile (at its top card on a pile spread sideways), in front of its top card.</summary>
    private Vector3 AimAtStack(StackNew stack)
    {
        var p = stack.transform.position;
        var x = p.X;
        var z = p.Z - StackLift;
        if (!stack.IsStackEmpty())
        {
            var top = stack.GetTopCard().transform.position;
            if (stack.xCardColumnWidth > 0) x = top.X;
            // A deep pile (Spider's stock of fifty) rises above the usual lift; the hand stays in front of it.
            z = MathF.Min(z, top.Z - addHandPositionZ);
        }
        return new Vector3(x, p.Y - addHandPositionY, z);
    }

    /// <summary>Up from below a top card; sideways from the right at the strip that shows of a covered card.</summary>
    private (Vector3, float) AimAtCard(StackNew stack, CardNew card)
    {
        var p = card.transform.position;
        var u = addHandPositionY;
        return card == stack.GetTopCard()
            ? (new Vector3(p.X, p.Y - u, p.Z - addHandPositionZ), 0f)
            : (new Vector3(p.X + CoveredCardReach * u, p.Y + CoveredCardReach * u, p.Z - addHandPositionZ), Sideways90);
    }

    /// <summary>
    /// The carried cards glide over <paramref name="stack"/> to where they would lie on it. Over their own pile that
    /// is where they were taken from, so going back there shows them back in place.
    /// </summary>
    private void PreviewLanding(StackNew stack)
    {
        var hand = Hand!;
        handObject?.transform.CompleteTweens();
        hand.CheckTweening();
        hand.transform.CompleteTweens();
        var p = stack.transform.position;
        var at = new Vector3(p.X, p.Y - stack.GetYPositionForNewCardBasedOnCardAmountOnStack(), hand.transform.position.Z);
        hand.transform.TweenPosition(at, AimTime);
    }

    /// <summary>While cards are carried the hand holds one card by its lower edge, or points at the first card of a run.</summary>
    private void FollowCarriedCards()
    {
        if (!Carrying || handObject == null) return;
        var hand = Hand!;
        var first = hand.GetBottomCard().transform.position;
        var u = addHandPositionY;
        var one = hand.GetAmountOfCardsInStack() == 1;
        handObject.ChangeHandByIsDragged(one);
        var cursor = handObject.transform;
        TurnTo(cursor, one ? 0 : Sideways90);
        cursor.position = one
            ? new Vector3(first.X, first.Y - HeldCardBelow * u, first.Z - addHandPositionZ)
            : new Vector3(first.X + CoveredCardReach * u, first.Y + RunReachUp * u, first.Z - addHandPositionZ);
    }

    /// <summary>Starts one turn towards <paramref name="degrees"/> about the view axis, unless it is there or on its way.</summary>
    private static void TurnTo(Transform cursor, float degrees)
    {
        var target = EulerAngles.ToQuaternion(new Vector3(0, 0, degrees));
        if (cursor.IsTweening() || MathF.Abs(Quaternion.Dot(cursor.rotation, target)) > 0.99999f) return;
        cursor.TweenRotation(new Vector3(0, 0, degrees), FollowTurnTime);
    }

    /// <summary>
    /// Cards leave piles without the cursor moving them (a finished Spider run, an automatic move): when the selected
    /// card is no longer where the selection says, the selection goes to its pile's top card.
    /// </summary>
    private void KeepSelectionOnTable(StackNew stack)
    {
        var valid = stack.IsStackEmpty()
            ? currentCard == null
            : stack.yCardDistance != 0 ? currentCard != null && currentCard.CardCurrentStack == stack : currentCard == stack.GetTopCard();
        if (!valid) SelectStack(stack, TopOrNone(stack));
    }
}
