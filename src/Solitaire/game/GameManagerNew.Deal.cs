using System.Numerics;
using Solitaire.Table;

namespace Solitaire.Game;

public abstract partial class GameManagerNew
{
    /// <summary>Puts <paramref name="card"/> in <paramref name="stack"/> as its current and last pile; nothing moves yet.</summary>
    protected static void Assign(CardNew card, StackNew stack)
    {
        card.CardCurrentStack = stack;
        card.LastStack = stack;
        stack.AddCard(card);
    }

    /// <summary>Where the deal sends card <paramref name="k"/> of <paramref name="stack"/>: fanned <paramref name="fanStep"/> apart, lifted off the table.</summary>
    protected Vector3 DealSlot(StackNew stack, int k, float fanStep)
    {
        var p = stack.transform.position;
        return new Vector3(FloatRounded.SpecialRoundedMath(p.X), FloatRounded.SpecialRoundedMath(p.Y - fanStep * k),
            p.Z - distanceFromTable - stack.GetZPositionForNewCardBasedOnCardAmountOnIndexInStack(k));
    }

    /// <summary>Lays <paramref name="card"/> at once where the deal would send it, as the deal with animations skipped does.</summary>
    protected static void PlaceCard(CardNew card, StackNew stack, Vector3 target, Vector3 euler)
    {
        card.transform.SetParent(stack.transform);
        card.transform.eulerAngles = euler;
        card.transform.position = target;
    }

    /// <summary>
    /// Dealt cards travel lifted above their pile; once dealt they take the pile's own slot depths, so that cards
    /// dropped on them later lie in front of them, not under them.
    /// </summary>
    protected static void SettleDealtDepths(StackNew stack)
    {
        stack.CheckTweening();
        var z = stack.transform.position.Z;
        var cards = stack.GetCards();
        for (var k = 0; k < cards.Count; k++)
        {
            var p = cards[k].transform.position;
            cards[k].transform.position = new Vector3(p.X, p.Y, z - stack.GetZPositionForNewCardBasedOnCardAmountOnIndexInStack(k + 1));
        }
    }
}
