using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Solitaire.Scenes;
using Solitaire.Table;
using Solitaire.Tests.Game;

namespace Solitaire.Tests.Table;

/// <summary>Piles and cards on their own, without a game scene: a fresh host, piles on new objects, cards from the card template.</summary>
internal sealed class PileFixture
{
    private readonly Prefab template = CardTemplate.Create();

    public PileFixture() => host = new HeadlessHost();

    public HeadlessHost host { get; }

    /// <summary>A started pile at <paramref name="at"/> configured as <paramref name="kind"/>: column, foundation, open, aceOnTwo, cell or flat.</summary>
    public StackNew Pile(string kind, Vector3 at = default)
    {
        var pile = new GameObject(kind).AddComponent<StackNew>();
        pile.transform.position = at;
        Configure(pile, kind);
        host.Step();
        return pile;
    }

    /// <summary>Lays the cards on <paramref name="pile"/>, bottom first, each in the slot the pile gives it; "[9C]" lies face down.</summary>
    public StackNew Fill(StackNew pile, params string[] codes)
    {
        foreach (var code in codes)
        {
            var card = Card(code);
            card.transform.position = pile.GetNextCardPosition();
            pile.ChangeStack(card, pile);
        }
        return pile;
    }

    public CardNew Card(string code)
    {
        var card = template.Instantiate().GetComponent<CardNew>()!;
        var (suit, rank) = ArrangedTable.Parse(code);
        card.Setup(suit, rank, null, null);
        card.transform.eulerAngles = code.StartsWith('[') ? CardNew.FaceDown : CardNew.FaceUp;
        return card;
    }

    /// <summary>The first <paramref name="count"/> cards of a deck, suit by suit; the first <paramref name="faceDown"/> lie face down.</summary>
    public static string[] Deck(int count, int faceDown = 0) =>
        Enumerable.Range(0, count)
            .Select(i => Constants.CARDNAMES[i % 13] + ArrangedTable.Suits[i / 13])
            .Select((code, i) => i < faceDown ? $"[{code}]" : code)
            .ToArray();

    private static void Configure(StackNew pile, string kind)
    {
        switch (kind)
        {
            case "column":
            case "open":
            case "aceOnTwo":
                pile.ascendingSort = false;
                pile.fromTheHighest = kind != "open";
                pile.aceOnTwo = kind == "aceOnTwo";
                pile.cardsColorTypeForGet = EcardsColorType.eCardsColor_RedBlackRed;
                pile.cardsColorTypeForTake = EcardsColorType.eCardsColor_RedBlackRed;
                pile.yCardDistance = 0.8f;
                break;
            case "foundation":
                pile.acceptOnlyOneCard = true;
                break;
            case "cell":
                pile.onlyOneCard = true;
                pile.fromTheHighest = false;
                pile.cardsColorTypeForGet = EcardsColorType.eCardsColor_All;
                break;
            case "flat":
                pile.ascendingSort = false;
                break;
            default:
                throw new ArgumentException($"No pile kind {kind}");
        }
    }
}
