using System.Numerics;
using Engine;

namespace Solitaire.Tests.Game;

/// <summary>
/// The real game scene, dealt and then laid out by hand: the deal is random, so a test that depends on the cards
/// empties the piles and puts chosen cards where it wants them. Cards are written "7S", "10H", "AD", "KC";
/// in brackets, "[9C]", a card lies face down.
/// </summary>
internal sealed class ArrangedTable
{
    /// <summary>The suit letters in suit id order.</summary>
    public const string Suits = "HDCS";

    private ArrangedTable(HeadlessHost host, Klondike_GameManagerNew manager)
    {
        this.host = host;
        this.manager = manager;
    }

    public HeadlessHost host { get; }
    public Klondike_GameManagerNew manager { get; }

    public StackNew Stock => manager.suitStack!;
    public StackNew Waste => manager.discardStack!;
    public StackNew Hand => manager.handStack!;
    public StackNew Column(int i) => manager.tableStacks[i];
    public StackNew Foundation(int i) => manager.completeStacks[i];

    /// <summary>A fresh host, the game scene with the given settings, and a finished deal.</summary>
    public static ArrangedTable Deal(int gameType = 0, int countingMethod = 0, bool skipAnimations = true, int width = 1280, int height = 720)
    {
        var host = new HeadlessHost(width, height);
        SolitaireGame.RegisterScenes();
        UserSystem.SetGameType(gameType);
        UserSystem.SetCountingMethod(countingMethod);
        UserSystem.SetAnimationSkipped(skipAnimations);
        SceneManager.LoadScene(GameKlondikeScene.Name);
        Assert.True(host.RunUntil(() => GameManagerNew.IsGameStarted, 10), "the deal did not end");
        // The deal's routine still turns the column tops and prepares the first hints.
        host.RunFor(0.6);
        return new ArrangedTable(host, (Klondike_GameManagerNew)GameManagerNew.Instance!);
    }

    /// <summary>Empties every pile and the undo record; cards not put back afterwards are off the table.</summary>
    public ArrangedTable Clear()
    {
        foreach (var pile in manager.allStacks.Append(Hand))
        {
            pile.CheckTweening();
            pile.cards.Clear();
            pile.SetCurrentColumn(0);
        }
        foreach (var card in manager.allCards)
        {
            card.CardCurrentStack = null;
            card.LastStack = null;
            card.gameObject.SetActive(false);
        }
        manager.ResetUndoList();
        return this;
    }

    /// <summary>Lays <paramref name="codes"/> on <paramref name="pile"/>, bottom card first, each in the slot the pile gives it.</summary>
    public ArrangedTable Put(StackNew pile, params string[] codes)
    {
        foreach (var code in codes)
        {
            var card = Card(code);
            card.gameObject.SetActive(true);
            card.transform.SetParent(pile.transform);
            card.transform.eulerAngles = code.StartsWith('[') ? CardNew.FaceDown : CardNew.FaceUp;
            card.transform.position = pile.GetNextCardPosition();
            card.CardCurrentStack = pile;
            card.LastStack = pile;
            pile.AddCard(card);
        }
        return this;
    }

    /// <summary>"C0".."C6" columns, "F0".."F3" foundations, "W" the waste, "S" the stock.</summary>
    public StackNew Pile(string name) => name[0] switch
    {
        'C' => Column(name[1] - '0'),
        'F' => Foundation(name[1] - '0'),
        'W' => Waste,
        'S' => Stock,
        _ => throw new ArgumentException($"No pile {name}"),
    };

    public string Name(StackNew? pile) =>
        pile == null ? "none"
        : pile == Waste ? "W"
        : pile == Stock ? "S"
        : manager.tableStacks.Contains(pile) ? $"C{manager.tableStacks.IndexOf(pile)}"
        : manager.completeStacks.Contains(pile) ? $"F{manager.completeStacks.IndexOf(pile)}"
        : "hand";

    /// <summary>Clears the table and lays it out as in "C0: 7S | C1: [9C] 6H | W: AH".</summary>
    public ArrangedTable Arrange(string layout)
    {
        Clear();
        foreach (var part in layout.Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            var halves = part.Split(':');
            Put(Pile(halves[0].Trim()), halves[1].Split(' ', StringSplitOptions.RemoveEmptyEntries));
        }
        return this;
    }

    /// <summary>Picks <paramref name="card"/> up with the cards above it and drops it on <paramref name="to"/>, then lets the move settle.</summary>
    public bool Move(string card, StackNew to)
    {
        var c = Card(card);
        Assert.True(manager.OnTouchDown(c.CardCurrentStack, c, Vector3.Zero), $"{card} was not picked up");
        var accepted = manager.OnTouchOver(to, null);
        host.RunFor(1.1);
        return accepted;
    }

    /// <summary>A press on the stock (a draw, or a recycle when it is empty), then the move settles.</summary>
    public void PressStock()
    {
        manager.OnTouchDown(Stock, Stock.IsStackEmpty() ? null : Stock.GetTopCard(), Vector3.Zero);
        host.RunFor(1.1);
    }

    public CardNew Card(string code)
    {
        var (suit, rank) = Parse(code);
        return manager.allCards.Single(c => c.Suit == suit && c.Number == rank);
    }

    /// <summary>Suit id and rank of a card code such as "10H" or "[QS]".</summary>
    public static (int suit, int rank) Parse(string code)
    {
        var bare = code.Trim('[', ']');
        var suit = Suits.IndexOf(bare[^1]);
        var rank = Array.IndexOf(Constants.CARDNAMES, bare[..^1]);
        if (suit < 0 || rank < 0) throw new ArgumentException($"Not a card: {code}");
        return (suit, rank);
    }

    public static string Code(CardNew card) => Constants.CARDNAMES[card.Number] + Suits[card.Suit];

    /// <summary>The pile's cards, bottom first, face-down ones in brackets.</summary>
    public static string[] Codes(StackNew pile) =>
        pile.GetCards().Select(c => c.IsRevealedByQuaternion() ? Code(c) : $"[{Code(c)}]").ToArray();
}
