using System.Collections;
using Engine.Core;
using Engine.Routines;
using Solitaire.Game;
using Solitaire.Solver;
using Solitaire.Table;

namespace Solitaire.Variants.Spider;

/// <summary>
/// The one-suit Spider table: 104 hearts, ten columns built down regardless of suit, a stock dealt a row at a time,
/// and every finished King-to-Ace run cleared to a foundation on its own.
/// </summary>
public sealed partial class Spider_GameManagerNew : GameManagerNew
{
    public const int RunLength = 13;
    private const int RowToColumnPoints = -1;

    /// <summary>The suit of each of the eight runs of the deck: all hearts, for the one-suit game.</summary>
    private static readonly int[] RunSuits = Enumerable.Repeat(Constants.HEARTS_VALUE, 8).ToArray();

    public StackNew? suitStack;
    public List<StackNew> completeStacks = new();
    public List<StackNew> tableStacks = new();
    public Transform? parentCompleteStacks;
    public Transform? parentTableStacks;
    public Transform? parentSuitStacks;
    public readonly List<StackNew> stacksListForHint = new();
    public readonly List<StackNew> list = new();

    private StackNew Stock => suitStack ?? throw new InvalidOperationException("The table has no stock.");
    private List<StackNew> Foundations => completeStacks;
    private List<StackNew> Columns => tableStacks;

    public override bool IsTableStack(StackNew? s) => s != null && (Columns.Contains(s) || s == suitStack);
    public bool IsSuitStack(StackNew? s) => s != null && s == suitStack;
    public bool IsCompleteStack(StackNew? s) => s != null && Foundations.Contains(s);
    public int GetTableStackIndex(StackNew? s) => s == null ? -1 : Columns.IndexOf(s);
    public int GetFirstFreeCompleteStackIndex() => Foundations.FindIndex(s => s.IsStackEmpty());

    /// <summary>Whether the pile's thirteen top cards lie face up and run Ace (the top card) to King.</summary>
    public bool IsTableStackReadyToMoveToCompleteStack(StackNew stack)
    {
        var cards = stack.GetCards();
        if (cards.Count < RunLength) return false;
        for (var k = 0; k < RunLength; k++)
        {
            var card = cards[cards.Count - 1 - k];
            if (!card.IsRevealedByQuaternion() || card.Number != k) return false;
        }
        return true;
    }

    /// <summary>The 104 cards by suit and number: eight runs of Ace to King in the suits of <see cref="RunSuits"/>.</summary>
    public static IEnumerable<(int Suit, int Number)> Deck =>
        RunSuits.SelectMany(suit => Enumerable.Range(0, RunLength).Select(number => (suit, number)));

    /// <summary>The <see cref="Deck"/>, stacked face down at the deck point.</summary>
    public override void CreateDeck()
    {
        allCards = new List<CardNew>();
        foreach (var (suit, number) in Deck)
        {
            var card = MakeCard(suit, number);
            var p = card.transform.position;
            card.transform.position = p with { Z = p.Z - initCardDist * allCards.Count };
            allCards.Add(card);
        }
    }

    public override void CompleteAllStacks()
    {
        allStacks.AddRange(Foundations);
        allStacks.AddRange(Columns);
        allStacks.Add(Stock);
    }

    public override IEnumerable<(SolverPile Name, StackNew Pile)> NamedPiles() =>
        Row(PileKind.Column, Columns).Concat(Row(PileKind.Foundation, Foundations)).Append((SolverPile.Stock, Stock));

    public override SolverPosition SolverPositionOf(TableLayout layout, int drawCount) => SpiderPosition.From(layout);

    public override void StartGame()
    {
        BeginPlay();
        events.RaiseHintOffered(true);
    }

    public override bool IsGameFinished() => FoundationsFull(Foundations, RunLength);

    public override bool IsAutoFillReady() => false;

    public override IEnumerator AutoFillEnum()
    {
        yield return new WaitForSeconds(0.1f);
    }

    /// <summary>Scores the hand's cards leaving <paramref name="previousStack"/> for <paramref name="newStack"/>: a point a card between table piles.</summary>
    public override void AddScoreFor(StackNew handStackArg, StackNew previousStack, StackNew newStack)
    {
        if (IsTableStack(previousStack) && IsTableStack(newStack)) AddScore(RowToColumnPoints * handStackArg.GetAmountOfCardsInStack());
    }

    public void AddScoreFor(CardNew handCard, StackNew previousStack, StackNew newStack)
    {
        if (IsTableStack(previousStack) && IsTableStack(newStack)) AddScore(RowToColumnPoints);
    }
}
