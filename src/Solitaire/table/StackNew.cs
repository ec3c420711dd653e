using Engine.Core;
using Engine.Logging;
using Engine.Tweening;

namespace Solitaire.Table;

/// <summary>
/// One pile of cards, bottom card first: a column, a foundation, the stock, the waste, a free cell or the hand.
/// What a pile allows is set by its configuration; the same class serves every pile of every game.
/// Keeps the name the game's data gives it: a "stack" is a pile.
/// </summary>
public partial class StackNew : Component
{
    /// <summary>While true, a card that changes pile records the pile it leaves as its last stack.</summary>
    public static bool saveLastStack = true;
    /// <summary>While true, cards moved in bulk go to their own saved position instead of the computed slot.</summary>
    public static bool setLastCardPosition;

    public float zCardDistanceOnTable = 0.01f;
    public float zCardDistanceAboveTable = 0.75f;
    public float yDifferenceAtStart = 0.8f;
    public int maxCardsInStackWithoutResize = 11;
    public bool isDragable;
    public bool isClickable;
    public ECardsRot availableCardsRot = ECardsRot.eCardsRotBoth;
    public float yCardDistance;
    public float yNotRelealedCardDistance;
    public float xCardColumnWidth;
    public bool onlyOneCard;
    public bool acceptOnlyOneCard;
    public bool dragOnlyOneCard;
    public bool ascendingSort = true;
    public bool fromTheHighest = true;
    public bool aceOnTwo;
    public bool canIGetCardsFromHandStack = true;
    public EcardsColorType cardsColorTypeForGet = EcardsColorType.eCardsColor_One;
    public EcardsColorType cardsColorTypeForTake = EcardsColorType.eCardsColor_One;
    /// <summary>The manager of the table the pile lies on, through what a pile reads of it; set when the game starts.</summary>
    public IPileTable? gameManager;
    public readonly CustomList<CardNew> cards = new();
    /// <summary>
    /// Multiplied by xCardColumnWidth to shift the next single card sideways; it may be negative.
    /// </summary>
    public int currentColumn;

    private bool HandHoldsCards => gameManager?.CarryingPile is { } hand && !hand.IsStackEmpty();

    /// <summary>
    /// For the cards moved inside the scope: with <paramref name="lastStacks"/> each keeps the pile it remembers as its
    /// last (where undo and a put-back send it) instead of recording the pile it leaves; with
    /// <paramref name="lastPositions"/> cards moved in bulk go to the positions they were saved at.
    /// </summary>
    public static PileSwitchScope Keeping(bool lastStacks, bool lastPositions = false) => new(lastStacks, lastPositions);

    public static void ResetSwitches()
    {
        saveLastStack = true;
        setLastCardPosition = false;
    }

    public List<CardNew> GetCards() => cards;
    public int GetAmountOfCardsInStack() => cards.Count;
    public bool IsStackEmpty() => cards.Count <= 0;
    /// <summary>
    /// Needs a non-empty pile, so test IsStackEmpty first.
    /// </summary>
    public CardNew GetTopCard() => cards[^1];
    public CardNew GetBottomCard() => cards[0];
    public int FindCardIndex(CardNew c) => cards.IndexOf(c);
    public CardNew GetCard(int i) => cards[i];
    public int GetCurrentColumn() => currentColumn;
    public void SetCurrentColumn(int column) => currentColumn = column;

    /// <summary>
    /// Lists the top card first, and returns fewer than the amount when the pile runs out.
    /// </summary>
    public List<CardNew> GetCardsFromTop(int amount)
    {
        var list = new List<CardNew>();
        for (var i = cards.Count - 1; i >= 0 && list.Count < amount; i--) list.Add(cards[i]);
        return list;
    }

    public int GetAmountOfCardsRevealed() => cards.Count(c => c.IsRevealedByQuaternion());

    public CardNew? GetFirstRevealedCard() => cards.FirstOrDefault(c => c.IsRevealedByQuaternion());

    /// <summary>
    /// Steps to the card below c if that one is face up, and otherwise wraps round to the top card.
    /// </summary>
    public CardNew? GetBottomRevealedCardAfter(CardNew c)
    {
        if (IsStackEmpty()) return null;
        var i = FindCardIndex(c);
        if (i < 0)
        {
            Debug.Log("GetBottomRevealedCardAfter error...");
            return null;
        }
        return i > 0 && cards[i - 1].IsRevealedByQuaternion() ? cards[i - 1] : GetTopCard();
    }

    /// <summary>
    /// Steps to the card above c; from the top it wraps to the lowest face-up card, or null if
    /// there is none.
    /// </summary>
    public CardNew? GetTopRevealedCardAfter(CardNew c)
    {
        if (IsStackEmpty()) return null;
        var i = FindCardIndex(c);
        if (i < 0)
        {
            Debug.Log("GetTopRevealedCardAfter error...");
            return null;
        }
        return i < cards.Count - 1 ? cards[i + 1] : GetFirstRevealedCard();
    }

    /// <summary>
    /// Changes the list alone: parent, CardCurrentStack and LastStack stay as they were, unlike
    /// with ChangeStack.
    /// </summary>
    public void AddCard(CardNew card) => cards.Add(card);
    public void RemoveCard(CardNew card) => cards.Remove(card);

    public CardNew PopCard(int i)
    {
        var card = cards[i];
        cards.RemoveAt(i);
        return card;
    }

    public CardNew PopCard(CardNew card)
    {
        cards.Remove(card);
        return card;
    }

    public CardNew PopTopCard() => PopCard(cards.Count - 1);
    public CardNew PopBottomCard() => PopCard(0);

    public void SaveCardsPosition()
    {
        // Tweens are finished first so that resting places are saved, not points along a flight.
        CheckTweening();
        foreach (var card in cards)
        {
            card.SavedLastPosition = card.transform.position;
            card.SavedLastOrientation = card.transform.rotation.Y;
            card.LastStack = card.CardCurrentStack;
        }
    }

    public void CheckTweening()
    {
        foreach (var card in cards) card.transform.CompleteTweens();
    }

    public void EnableColliders(bool b)
    {
        foreach (var card in cards) card.EnableCollider(b);
    }

    protected override void Start()
    {
        yDifferenceAtStart = yCardDistance;
        yNotRelealedCardDistance = yCardDistance;
    }
}
