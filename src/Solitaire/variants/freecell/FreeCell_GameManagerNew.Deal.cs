using System.Collections;
using Engine.Routines;
using Engine.Tweening;
using Solitaire.Table;

namespace Solitaire.Variants.FreeCell;

public sealed partial class FreeCell_GameManagerNew
{
    private const float DealStepWait = 0.05f;
    private const float DealFanStep = 0.8f;
    private const float AfterDealWait = 0.5f;
    private const float HintsAfterDealWait = 0.3f;

    /// <summary>Card i goes to column i mod 8, face up but for the deck's top card; nothing moves yet.</summary>
    protected override void SetupLists()
    {
        for (var i = 0; i < allCards.Count; i++)
        {
            Assign(allCards[i], Columns[i % Columns.Count]);
            if (i < allCards.Count - 1) allCards[i].transform.eulerAngles = CardNew.FaceUp;
        }
    }

    protected override IEnumerator MoveCardsToContainersEnum()
    {
        var step = TableWait(DealStepWait);
        var last = allCards[^1];
        foreach (var card in allCards)
        {
            var stack = card.CardCurrentStack!;
            card.transform.SetParent(stack.transform);
            card.transform.TweenPosition(DealSlot(stack, stack.FindCardIndex(card), DealFanStep), DealCardTime);
            if (card == last) card.transform.TweenRotation(CardNew.FaceUp, DealCardTime / 2);
            yield return step;
        }
        yield return TableWait(AfterDealWait);
        InitCursor();
        StartGame();
        PrepareHints();
    }

    /// <summary>The deal with animations skipped: every card lies in its place face up, the hints ready, in this very frame.</summary>
    protected override void DealAtOnce()
    {
        if (initPoint != null && holdPoint != null) initPoint.position = holdPoint.position;
        foreach (var column in Columns)
        {
            var cards = column.GetCards();
            for (var k = 0; k < cards.Count; k++) PlaceCard(cards[k], column, DealSlot(column, k, DealFanStep), CardNew.FaceUp);
        }
        InitCursor();
        StartGame();
        PrepareHints();
    }
}
