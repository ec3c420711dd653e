using System.Collections;
using Engine.Core;
using Solitaire.Game;
using Solitaire.Solver;
using Solitaire.Table;

namespace Solitaire.Variants.FreeCell;

/// <summary>
/// The FreeCell table: all 52 cards dealt face up to eight columns, four free cells of one card each, foundations
/// up by suit. Runs move as far as the empty cells and columns allow.
/// </summary>
public sealed partial class FreeCell_GameManagerNew : GameManagerNew
{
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
    private List<StackNew> FreeCells => suitStacks;
    private List<StackNew> Foundations => completeStacks;
    private List<StackNew> Columns => tableStacks;

    public bool IsSuitStack(StackNew? s) => s != null && FreeCells.Contains(s);
    public bool IsCompleteStack(StackNew? s) => s != null && Foundations.Contains(s);
    public override bool IsTableStack(StackNew? s) => s != null && Columns.Contains(s);
    /// <summary>Every card is dealt face up.</summary>
    protected override bool TurnsNewTopCards => false;

    public int GetTableStackIndex(StackNew? s) => s == null ? -1 : Columns.IndexOf(s);
    public int GetAmountOfCardsInTableStacks() => Columns.Sum(s => s.GetAmountOfCardsInStack());

    /// <summary>Empty free cells plus empty columns, as the table lies now.</summary>
    public int GetFreeSlots() => FreeCells.Count(s => s.IsStackEmpty()) + Columns.Count(s => s.IsStackEmpty());

    /// <summary>The most cards one drop may put on <paramref name="column"/>; an empty target is already among the free slots.</summary>
    public int GetMoveLimit(StackNew column) => column.IsStackEmpty() ? GetFreeSlots() : GetFreeSlots() + 1;

    public override void CompleteAllStacks()
    {
        allStacks.AddRange(Foundations);
        allStacks.AddRange(Columns);
        allStacks.AddRange(FreeCells);
    }

    public override IEnumerable<(SolverPile Name, StackNew Pile)> NamedPiles() =>
        Row(PileKind.Column, Columns).Concat(Row(PileKind.Foundation, Foundations)).Concat(Row(PileKind.Cell, FreeCells));

    public override SolverPosition SolverPositionOf(TableLayout layout, int drawCount) => FreeCellPosition.From(layout);

    public override void StartGame()
    {
        BeginPlay();
        StartCoroutine(WaitAndPrepareHints(HintsAfterDealWait));
    }

    public override bool IsGameFinished() => FoundationsFull(Foundations, 13);

    public override bool IsAutoFillReady() =>
        Hand.IsStackEmpty() && FreeCells.All(s => s.IsStackEmpty()) && Columns.All(s => s.IsStackValid()) && AnyCardIn(Columns);

    public override IEnumerator AutoFillEnum() => FillFoundationsFrom(Columns, Foundations);
}
