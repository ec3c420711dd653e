using System.Collections;
using Engine.Routines;
using Engine.Tweening;
using Solitaire.Table;

namespace Solitaire.Variants.Spider;

public sealed partial class Spider_GameManagerNew
{
    private const int DealtToColumns = 54;
    private const float ColumnDealWait = 0.03f;
    private const float DealSettleWait = 1f;

    /// <summary>The first 54 cards go round the ten columns, the other 50 to the stock; nothing moves or turns yet.</summary>
    protected override void SetupLists()
    {
        for (var i = 0; i < DealtToColumns; i++) Assign(allCards[i], Columns[i % Columns.Count]);
        for (var i = DealtToColumns; i < allCards.Count; i++) Assign(allCards[i], Stock);
        EnlargeDeckTop();
    }

    /// <summary>The cards fly to their piles in deal order, a column card every 0.03 s and the stock's all together.</summary>
    protected override IEnumerator MoveCardsToContainersEnum()
    {
        var step = TableWait(ColumnDealWait);
        foreach (var card in allCards)
        {
            var stack = card.CardCurrentStack!;
            var target = DealSlot(stack, stack.FindCardIndex(card), stack.yCardDistance);
            card.transform.SetParent(stack.transform);
            card.transform.TweenRotation(CardNew.FaceDown, DealCardTime);
            card.transform.TweenPosition(target, DealCardTime);
            if (stack != Stock) yield return step;
        }
        yield return TableWait(DealSettleWait);
        RevealDealtTops(Stock, Columns);
        yield return TableWait(DealSettleWait);
        InitCursor();
        StartGame();
        PrepareHints();
        // The hint button came on before the store was filled; show the real count from the start.
        events.RaiseHintsCounted();
    }

    /// <summary>The deal with animations skipped: every card lies in its place, the tops face up, the hints ready, in this very frame.</summary>
    protected override void DealAtOnce()
    {
        if (initPoint != null && holdPoint != null) initPoint.position = holdPoint.position;
        foreach (var card in allCards)
        {
            var stack = card.CardCurrentStack!;
            PlaceCard(card, stack, DealSlot(stack, stack.FindCardIndex(card), stack.yCardDistance), CardNew.FaceDown);
        }
        RevealDealtTops(Stock, Columns);
        InitCursor();
        StartGame();
        PrepareHints();
        events.RaiseHintsCounted();
    }
}
