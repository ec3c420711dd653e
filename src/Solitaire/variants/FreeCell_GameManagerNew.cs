using System.Collections;
using Engine;

namespace Solitaire;

/// <summary>
/// The FreeCell table: all 52 cards dealt face up to eight columns, four free cells of one card each, foundations
/// up by suit. Runs move as far as the empty cells and columns allow.
/// </summary>
public sealed partial class FreeCell_GameManagerNew : GameManagerNew
{
    private const float AutoFillStepWait = 0.1f;

    /// <summary>The four free cells, left to right.</summary>
    public List<StackNew> suitStacks = new();
    /// <summary>The four foundations, left to right.</summary>
    public List<StackNew> completeStacks = new();
    public List<StackNew> tableStacks = new();
    public Transform? parentCompleteStacks;
    public Transform? parentTableStacks;
    public Transform? parentSuitStacks;
    public readonly List<StackNew> stacksListForHint = new();
    public readonly List<StackNew> list = new();

    private StackNew Hand => handStack ?? throw new InvalidOperationException("The table has no hand.");
    private IReadOnlyDictionary<string, int> Scores => UserCareer_Scoring.klondike[Math.Clamp(UserSystem.GetCountingMethod(), 0, 1)];

    public bool IsSuitStack(StackNew? s) => s != null && suitStacks.Contains(s);
    public bool IsCompleteStack(StackNew? s) => s != null && completeStacks.Contains(s);
    public bool IsTableStack(StackNew? s) => s != null && tableStacks.Contains(s);
    public int GetTableStackIndex(StackNew? s) => s == null ? -1 : tableStacks.IndexOf(s);
    public int GetAmountOfCardsInTableStacks() => tableStacks.Sum(s => s.GetAmountOfCardsInStack());

    /// <summary>Empty free cells plus empty columns, as the table lies now.</summary>
    public int GetFreeSlots() => suitStacks.Count(s => s.IsStackEmpty()) + tableStacks.Count(s => s.IsStackEmpty());

    /// <summary>The most cards one drop may put on <paramref name="column"/>; an empty target is already among the free slots.</summary>
    public int GetMoveLimit(StackNew column) => column.IsStackEmpty() ? GetFreeSlots() : GetFreeSlots() + 1;

    public void InitPoints() => AddScore(Scores["init"]);

    public override void CompleteAllStacks()
    {
        allStacks.AddRange(completeStacks);
        allStacks.AddRange(tableStacks);
        allStacks.AddRange(suitStacks);
    }

    public override void StartGame()
    {
        IsGameStarted = true;
        foreach (var stack in allStacks)
        {
            SettleDealtDepths(stack);
            stack.SaveCardsPosition();
        }
        StartCoroutine(WaitAndPrepareHints(0.3f));
    }

    public override bool IsGameFinished()
    {
        if (completeStacks.Any(s => s.GetAmountOfCardsInStack() < 13)) return false;
        IsGameEnded = true;
        return true;
    }

    public override bool IsAutoFillReady() =>
        Hand.IsStackEmpty() && suitStacks.All(s => s.IsStackEmpty()) && tableStacks.All(s => s.IsStackValid());

    /// <summary>Passes over the columns, each giving its top card to a foundation, one card every 0.1 s of game time.</summary>
    public override IEnumerator AutoFillEnum()
    {
        var step = new WaitForSeconds(AutoFillStepWait);
        while (GetAmountOfCardsInTableStacks() > 0)
        {
            var moved = false;
            foreach (var column in tableStacks)
            {
                if (column.IsStackEmpty()) continue;
                var card = column.GetTopCard();
                var foundation = completeStacks.FirstOrDefault(f => f.CanIAcceptCard(card));
                if (foundation == null) continue;
                foundation.ChangeStackWithAnim(card, true);
                if (!card.outOfScore) AddScore(Scores["fromRowToSuit"]);
                moved = true;
                yield return step;
            }
            // A table arranged by hand may be stuck; a pass that moves nothing would repeat for ever.
            if (!moved) yield break;
        }
    }

    protected override void Start()
    {
        CommonStart();
        InitPoints();
        ShuffleDeck(allCards);
        DEBUG_SAVECards();
        SortAllCardsByZ();
        SetupLists();
        DeckToHoldPoint();
    }
}
