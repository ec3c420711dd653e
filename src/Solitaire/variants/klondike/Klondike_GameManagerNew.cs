/*
 * Holds the piles of the Klondike table, deals the cards and tells when the game is won or can
 * finish itself. KlondikeTable fills the public pile fields right after adding the component, and
 * the private properties Stock, Waste, Foundations and Columns read them. SetupLists assigns the
 * cards to piles; then MoveCardsToContainersEnum deals them with animation, or DealAtOnce places
 * them in one frame. Both ways turn up the column tops, start the game and prepare the cursor and
 * the hints.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Routines;
using Engine.Tweening;
using Solitaire.Game;
using Solitaire.Profile;
using Solitaire.Solver;
using Solitaire.Table;

namespace Solitaire.Variants.Klondike;

/// <summary>The Klondike table: the deal, draws of one or three, runs down in alternating colours, foundations up by suit.</summary>
public sealed partial class Klondike_GameManagerNew : GameManagerNew
{
    private const float DealStepWait = 0.05f;
    private const float DealFanStep = 0.8f;
    private const float AfterDealWait = 0.5f;

    public StackNew? suitStack;
    public StackNew? discardStack;
    public List<StackNew> completeStacks = new();
    public List<StackNew> tableStacks = new();
    public Transform? parentCompleteStacks;
    public Transform? parentTableStacks;
    public Transform? parentSuitStacks;
    public Transform? parentDiscardStacks;
    public List<Vector3> cards3Places = new();
    public readonly List<StackNew> stacksListForHint = new();
    /// <summary>
    /// Scratch list for the gamepad's CarriedStep, which fills it with the piles that carried cards
    /// may visit and clears it before returning.
    /// </summary>
    public readonly List<StackNew> list = new();

    private StackNew Stock => suitStack ?? throw new InvalidOperationException("The table has no stock.");
    private StackNew Waste => discardStack ?? throw new InvalidOperationException("The table has no waste.");
    private List<StackNew> Foundations => completeStacks;
    private List<StackNew> Columns => tableStacks;

    public bool IsCompleteStack(StackNew? s) => s != null && Foundations.Contains(s);
    /// <summary>
    /// Compares with the field and not with Waste, so it answers false instead of throwing while no
    /// waste is set.
    /// </summary>
    public bool IsDiscardStack(StackNew? s) => s != null && s == discardStack;
    public bool IsSuitStack(StackNew? s) => s != null && s == suitStack;
    /// <summary>
    /// The stock counts as a table stack here, although GetTableStackIndex gives -1 for it; use the
    /// index to tell a real column.
    /// </summary>
    public override bool IsTableStack(StackNew? s) => s != null && (Columns.Contains(s) || s == suitStack);
    public int GetTableStackIndex(StackNew? s) => s == null ? -1 : Columns.IndexOf(s);
    public int GetAmountOfCardsInTableStacks() => Columns.Sum(s => s.GetAmountOfCardsInStack());

    public override void CompleteAllStacks()
    {
        allStacks.AddRange(Foundations);
        allStacks.AddRange(Columns);
        allStacks.Add(Waste);
        allStacks.Add(Stock);
    }

    public override IEnumerable<(SolverPile Name, StackNew Pile)> NamedPiles() =>
        Row(PileKind.Column, Columns).Concat(Row(PileKind.Foundation, Foundations)).Append((SolverPile.Waste, Waste)).Append((SolverPile.Stock, Stock));

    public override SolverPosition SolverPositionOf(TableLayout layout, int drawCount) => KlondikePosition.From(layout, drawCount);

    public override void StartGame()
    {
        BeginPlay();
        events.RaiseHintOffered(true);
    }

    public override bool IsGameFinished() => FoundationsFull(Foundations, 13);

    /// <summary>
    /// Once no card is face down or waiting in the stock, waste or hand, the columns can be played
    /// off to the foundations. AnyCardIn keeps an already cleared table from counting as ready.
    /// </summary>
    public override bool IsAutoFillReady() =>
        Stock.IsStackEmpty() && Waste.IsStackEmpty() && Hand.IsStackEmpty() && Columns.All(s => s.GetCards().All(c => c.IsRevealedByQuaternion()))
        && AnyCardIn(Columns);

    public override IEnumerator AutoFillEnum() => FillFoundationsFrom(Columns, Foundations);

    /// <summary>For draw three the waste stands further right, so that its fan clears the stock.</summary>
    protected override void PlaceContainers()
    {
        if (UserSystem.GetGameType() != 1) return;
        // The order must match cards3Places: foundations, columns, stock, waste. If the list is
        // shorter, the remaining containers stay where they are.
        var containers = new[] { parentCompleteStacks, parentTableStacks, parentSuitStacks, parentDiscardStacks };
        for (var i = 0; i < containers.Length && i < cards3Places.Count; i++)
            if (containers[i] is { } container) container.localPosition = cards3Places[i];
    }

    /// <summary>Column i takes the next i + 1 cards, the stock the rest; nothing moves yet.</summary>
    protected override void SetupLists()
    {
        // One index runs through the deck, so no position is dealt twice. Seven columns take 1 + 2
        // + ... + 7 = 28 cards, which leaves 24 of 52 for the stock.
        var next = 0;
        for (var i = 0; i < Columns.Count; i++)
            for (var j = 0; j <= i; j++) Assign(allCards[next++], Columns[i]);
        while (next < allCards.Count) Assign(allCards[next++], Stock);
        EnlargeDeckTop();
    }

    protected override IEnumerator MoveCardsToContainersEnum()
    {
        var step = TableWait(DealStepWait);
        foreach (var column in Columns)
        {
            var cards = column.GetCards();
            for (var j = 0; j < cards.Count; j++)
            {
                DealCard(cards[j], column, DealSlot(column, j, DealFanStep));
                yield return step;
            }
        }
        var stock = Stock.GetCards();
        for (var i = 0; i < stock.Count; i++)
        {
            var tween = DealCard(stock[i], Stock, DealSlot(Stock, i, 0));
            // The game starts when the last stock card has landed, not when the loop ends. The
            // callback hangs on that card, so this path needs at least one card in the stock.
            if (i == stock.Count - 1) tween.OnComplete(StartGame);
            yield return step;
        }
        RevealDealtTops(Stock, Columns);
        yield return TableWait(AfterDealWait);
        InitCursor();
        PrepareHints();
        // The hint button came on before the store was filled; show the real count from the start.
        events.RaiseHintsCounted();
    }

    /// <summary>The deal with animations skipped: every card lies in its place, the tops face up, the hints ready, in this very frame.</summary>
    protected override void DealAtOnce()
    {
        if (initPoint != null && holdPoint != null) initPoint.position = holdPoint.position;
        foreach (var column in Columns)
        {
            var cards = column.GetCards();
            for (var j = 0; j < cards.Count; j++) PlaceCard(cards[j], column, DealSlot(column, j, DealFanStep), CardNew.FaceDown);
        }
        var stock = Stock.GetCards();
        for (var i = 0; i < stock.Count; i++) PlaceCard(stock[i], Stock, DealSlot(Stock, i, 0), CardNew.FaceDown);
        RevealDealtTops(Stock, Columns);
        // No tween carries the callback here, so StartGame is called directly, once the tops are
        // face up.
        StartGame();
        InitCursor();
        PrepareHints();
        events.RaiseHintsCounted();
    }


    /// <summary>
    /// Turns and moves the card over the same time and returns the movement, so that the caller can
    /// act when the card lands.
    /// </summary>
    private Tween DealCard(CardNew card, StackNew stack, Vector3 target)
    {
        card.transform.SetParent(stack.transform);
        card.transform.TweenRotation(CardNew.FaceDown, DealCardTime);
        return card.transform.TweenPosition(target, DealCardTime);
    }
}
