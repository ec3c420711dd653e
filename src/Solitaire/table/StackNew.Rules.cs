/*
 * Decides which cards a pile accepts, which it lets go and when its top card must turn. Acceptance
 * compares a card with the top one, while taking checks the run downwards from the top, and each
 * has its own colour rule. Ranks are compared by their zero-based numbers and faces by the cards'
 * rotation. These checks move nothing; RevealNewCardIfNeeded and CoverCardIfNeeded are the methods
 * that act, by turning the top card.
 */
namespace Solitaire.Table;

public partial class StackNew
{
    /// <summary>May card <paramref name="c"/> be put on this pile now.</summary>
    public bool CanIAcceptCard(CardNew c)
    {
        if (c.CardCurrentStack != null && c.CardCurrentStack == gameManager?.CarryingPile && !canIGetCardsFromHandStack) return false;
        // The order matters: GetTopCard below is reached just for a pile that holds a card.
        if (IsStackEmpty()) return !fromTheHighest || IsBaseCard(c);
        if (onlyOneCard) return false;
        var top = GetTopCard();
        if (!top.IsRevealedByQuaternion()) return false;
        // Building down, a Nine (8) takes an Eight (7); building up, it takes a Ten (9).
        if (ascendingSort ? c.Number != top.Number + 1 : c.Number != top.Number - 1) return false;
        if (!ascendingSort && c.IsAce() && !aceOnTwo) return false;
        return cardsColorTypeForGet switch
        {
            EcardsColorType.eCardsColor_All => true,
            EcardsColorType.eCardsColor_RedBlackRed => c.GetColor() != top.GetColor(),
            EcardsColorType.eCardsColor_One => c.Suit == top.Suit,
            _ => false,
        };
    }

    /// <summary>Does card <paramref name="n"/> belong to the run above it.</summary>
    public virtual bool IsSingleCardValid(int n)
    {
        if (n < 0 || n >= cards.Count) return false;
        var card = cards[n];
        if (!card.IsRevealedByQuaternion()) return false;
        // The topmost card has no neighbour to match, so being face up is enough, even if it is
        // also the lowest.
        if (n == cards.Count - 1) return true;
        if (n == 0 && fromTheHighest && !IsBaseCard(card)) return false;
        var above = cards[n + 1];
        if (above.Number != card.Number + (ascendingSort ? 1 : -1)) return false;
        return cardsColorTypeForTake switch
        {
            EcardsColorType.eCardsColor_RedBlackRed => above.GetColor() != card.GetColor(),
            EcardsColorType.eCardsColor_One => above.Suit == card.Suit,
            _ => true,
        };
    }

    /// <summary>
    /// Length of the run that can be lifted. A pile of 7 with 4 cards down and a matching run of 3
    /// gives 3; a longer pile whose top is face down gives 0. Piles of fewer than two cards give 1
    /// unchecked, even when empty.
    /// </summary>
    public int GetValidCardsFromTop()
    {
        if (cards.Count < 2) return 1;
        var count = 0;
        for (var n = cards.Count - 1; n >= 0 && IsSingleCardValid(n); n--) count++;
        return count;
    }

    /// <summary>
    /// In that pile of 7 the limit is 7 - 3 = 4, so indexes 4 to 6 may be taken.
    /// </summary>
    public bool IsCardValidForTake(int n) => n >= cards.Count - GetValidCardsFromTop();

    public bool IsStackValid() => GetValidCardsFromTop() >= cards.Count;

    public bool IsRevealNewCardNeeded() =>
        CardsInPlay && availableCardsRot.HasFlag(ECardsRot.eCardsRotAvers) && !IsStackEmpty() && !GetTopCard().IsRevealedByQuaternion();

    /// <summary>
    /// Returns the card whose turn has begun, or null if none was needed; an animated turn is still
    /// under way then.
    /// </summary>
    public CardNew? RevealNewCardIfNeeded()
    {
        if (!IsRevealNewCardNeeded()) return null;
        var top = GetTopCard();
        top.RevealCard();
        return top;
    }

    public void CoverCardIfNeeded()
    {
        if (CardsInPlay && availableCardsRot.HasFlag(ECardsRot.eCardsRotAvers) && !IsStackEmpty() && GetTopCard().IsRevealedByQuaternion())
            GetTopCard().CoverCard();
    }

    /// <summary>
    /// A pile without a table counts as not in play, so its cards are not turned.
    /// </summary>
    private bool CardsInPlay => gameManager?.CardsInPlay == true;

    /// <summary>The card an empty pile starts with: an Ace building up, a King building down.</summary>
    private bool IsBaseCard(CardNew c) => ascendingSort ? c.IsAce() : c.IsKing();
}
