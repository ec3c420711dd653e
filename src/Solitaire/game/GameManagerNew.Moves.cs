using System.Collections;
using Engine.Routines;
using Engine.Tweening;
using Solitaire.Profile;
using Solitaire.Table;

namespace Solitaire.Game;

public abstract partial class GameManagerNew
{
    /// <summary>Seconds a landing card travels; piles re-spaced after a landing wait this long.</summary>
    private const float CardTravelTime = DefaultMoveCardAnimationSpeed;
    protected const string StockEmptyText = "TID_STOCK_EMPTY";
    private const float DealtTopScale = 1.1f;
    private const float AutoFillCardWait = 0.1f;

    /// <summary>Seconds a dealt card flies, at the chosen animation speed.</summary>
    protected float DealCardTime => CardPace.Of(initCardAnimationSpeed);

    protected StackNew Hand => handStack ?? throw new InvalidOperationException("The table has no hand.");

    /// <summary>The one card in hand, or null when the hand holds none or several.</summary>
    protected CardNew? SingleHandCard => Hand.GetAmountOfCardsInStack() == 1 ? Hand.GetTopCard() : null;

    /// <summary>
    /// The sure place of <paramref name="card"/>: a foundation that takes it, else the only column that <paramref name="takes"/> it;
    /// <paramref name="columnsTaking"/> counts those columns when no foundation does.
    /// </summary>
    protected static StackNew? FoundationOrOnlyColumn(CardNew card, List<StackNew> foundations, List<StackNew> columns, Func<StackNew, bool> takes, out int columnsTaking)
    {
        columnsTaking = 0;
        var foundation = foundations.FirstOrDefault(f => f != card.LastStack && f.CanIAcceptCard(card));
        if (foundation != null) return foundation;
        var taking = columns.Where(c => c != card.LastStack && takes(c)).ToList();
        columnsTaking = taking.Count;
        return taking.Count == 1 ? taking[0] : null;
    }

    /// <summary>The scoring table of the counting method in use.</summary>
    protected static IReadOnlyDictionary<string, int> Scores => UserCareer_Scoring.klondike[Math.Clamp(UserSystem.GetCountingMethod(), 0, 1)];

    public void InitPoints() => AddScore(Scores["init"]);

    /// <summary>Turns a card face up with the reveal animation and scores the reveal.</summary>
    public void RotateCard(CardNew card)
    {
        card.RevealCard();
        AddScore(Scores["revealCard"]);
    }

    /// <summary>The deck travels to the hold point, then the cards fly to their piles; with animations skipped the deal is laid out at once.</summary>
    protected void DeckToHoldPoint()
    {
        if (UserSystem.GetIsAnimationSkipped())
        {
            DealAtOnce();
            return;
        }
        IsDealing = true;
        if (initPoint == null || holdPoint == null)
        {
            MoveCardsToContainers();
            return;
        }
        initPoint.TweenPosition(holdPoint.position, DealCardTime).OnComplete(MoveCardsToContainers);
    }

    protected void MoveCardsToContainers() => dealRoutine = StartCoroutine(MoveCardsToContainersEnum());

    protected abstract IEnumerator MoveCardsToContainersEnum();

    /// <summary>The deal with animations skipped: every card in its place in this very frame.</summary>
    protected abstract void DealAtOnce();

    /// <summary>The stock's top card drops back to its size and each column's top turns up; the turns score nothing.</summary>
    protected void RevealDealtTops(StackNew stock, IEnumerable<StackNew> columns)
    {
        IsDealing = false;
        var tops = columns.Where(c => !c.IsStackEmpty()).Select(c => c.GetTopCard()).ToList();
        if (!stock.IsStackEmpty()) stock.GetTopCard().transform.localScale /= DealtTopScale;
        var kept = score;
        foreach (var card in tops) RotateCard(card);
        SetScore(kept);
    }

    /// <summary>The deck's top card lies a little larger until the deal lands it.</summary>
    protected void EnlargeDeckTop() => allCards[^1].transform.localScale *= DealtTopScale;

    /// <summary>Cards may be played from now, and the clock runs; every pile's cards lie at their own depths and remember where they are.</summary>
    protected void BeginPlay()
    {
        IsDealing = false;
        Phase.Started = true;
        StartCoroutine(GameTime());
        foreach (var stack in allStacks)
        {
            SettleDealtDepths(stack);
            stack.SaveCardsPosition();
        }
    }

    /// <summary>Whether anything is left to finish: a table whose cards are all home is won, not ready to be finished.</summary>
    protected static bool AnyCardIn(List<StackNew> piles) => piles.Any(s => !s.IsStackEmpty());

    /// <summary>Whether every foundation holds a whole suit; a won game is marked ended.</summary>
    protected bool FoundationsFull(List<StackNew> foundations, int cardsEach)
    {
        if (foundations.Any(s => s.GetAmountOfCardsInStack() < cardsEach)) return false;
        Phase.Ended = true;
        return true;
    }

    /// <summary>Passes over the columns, each giving its top card to a foundation, one card every 0.1 s of game time.</summary>
    protected IEnumerator FillFoundationsFrom(List<StackNew> columns, List<StackNew> foundations)
    {
        var step = TableWait(AutoFillCardWait);
        while (columns.Sum(s => s.GetAmountOfCardsInStack()) > 0)
        {
            var moved = false;
            foreach (var column in columns)
            {
                if (column.IsStackEmpty()) continue;
                var card = column.GetTopCard();
                var foundation = foundations.FirstOrDefault(f => f.CanIAcceptCard(card));
                if (foundation == null) continue;
                foundation.ChangeStackWithAnim(card, true);
                if (!card.outOfScore) AddScore(Scores["fromRowToSuit"]);
                EndMoveWhenSettled(TableWaits.AfterMove);
                moved = true;
                yield return step;
            }
            // A table arranged by hand may be stuck; a pass that moves nothing would repeat for ever.
            if (!moved) yield break;
        }
    }

    /// <summary>Takes <paramref name="c"/> and the cards above it into the hand, which the pointer then carries.</summary>
    protected bool TakeIntoHand(StackNew s, CardNew c)
    {
        events.RaiseHintOffered(false);
        events.RaiseUndoOffered(false);
        events.RaiseRedoOffered(false);
        s.SaveCardsPosition();
        Hand.TakeCardsFromStack(s, c, true, false);
        Hand.EnableColliders(false);
        events.RaiseCardsPickedUp();
        return true;
    }

    /// <summary>Lays the carried cards on <paramref name="s"/> as one move that undo can take back; <paramref name="scoreMove"/> scores it first.</summary>
    protected void LandHand(StackNew s, Action scoreMove)
    {
        Hand.EnableColliders(true);
        ResetUndoList();
        SaveScoreForUndo();
        scoreMove();
        AddStackToUndoList(Hand, true);
        using (StackNew.Keeping(lastStacks: true)) s.TakeAllCardsFromStack(Hand, true, false);
        StartCoroutine(WaitAndFixCardsDistribution(TableWaits.RespaceLanded, s));
        RespaceWaitingPiles();
    }

    /// <summary>Puts the carried cards back on <paramref name="back"/>, where they came from; <paramref name="toSavedPositions"/> to the very places they left.</summary>
    protected void ReturnHandTo(StackNew back, bool toSavedPositions = false)
    {
        Hand.EnableColliders(true);
        using (StackNew.Keeping(lastStacks: true, lastPositions: toSavedPositions)) back.TakeAllCardsFromStack(Hand, true, false);
        StartCoroutine(WaitAndFixCardsDistribution(TableWaits.RespaceReturned, back));
        events.RaiseCardsLetGo();
        RespaceWaitingPiles();
    }

    /// <summary>
    /// Cards left piles while others were carried (a finished Spider run, an undo settling): those piles kept their
    /// old spacing, and spread or close up now that the hand is empty.
    /// </summary>
    private void RespaceWaitingPiles()
    {
        foreach (var stack in allStacks)
            if (stack.RespaceWaits) StartCoroutine(WaitAndFixCardsDistribution(CardTravelTime, stack));
    }

    /// <summary>Makes the move of one top card that undo can take back, the card travelling with its animation.</summary>
    protected void MoveTopCard(StackNew s, CardNew c, StackNew to)
    {
        s.CheckTweening();
        s.SaveCardsPosition();
        ResetUndoList();
        SaveScoreForUndo();
        AddCardToUndoList(c);
        to.ChangeStackWithAnim(c, true);
    }

    /// <summary>When the pile the cards left must turn its new top card: records it and turns it shortly, scoring it when <paramref name="scores"/>.</summary>
    protected bool RevealAfterMove(StackNew from, bool scores)
    {
        if (!from.IsRevealNewCardNeeded()) return false;
        AddCardToUndoList(from.GetTopCard());
        StartCoroutine(WaitAndRevealNewCardIfNeeded(TableWaits.Reveal, from));
        if (scores) AddScore(Scores["revealCard"]);
        return true;
    }

    /// <summary>The move is made; it ends, and the hints and the undo button follow, once the table has settled.</summary>
    protected virtual void AfterMove() => EndMoveWhenSettled(TableWaits.AfterMove);
}
