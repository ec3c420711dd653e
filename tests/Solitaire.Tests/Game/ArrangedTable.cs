using System.Numerics;
using Engine.Core;
using Engine.Devices;
using Engine.Hosting;
using Engine.Scenes;
using Solitaire.Game;
using Solitaire.Hud;
using Solitaire.Profile;
using Solitaire.Scenes;
using Solitaire.Table;
using Solitaire.Variants;
using Solitaire.Variants.FreeCell;
using Solitaire.Variants.Klondike;
using Solitaire.Variants.Spider;

namespace Solitaire.Tests.Game;

/// <summary>
/// The real game scene of any of the three games, dealt and then laid out by hand: the deal is random, so a test
/// that depends on the cards empties the piles and puts chosen cards where it wants them. Cards are written "7S",
/// "10H", "AD", "KC"; in brackets, "[9C]", a card lies face down. Piles are named "C0".. columns, "F0"..
/// foundations, "X0".."X3" free cells, "W" the waste, "S" the stock.
/// </summary>
internal sealed class ArrangedTable
{
    /// <summary>The suit letters in suit id order.</summary>
    public const string Suits = "HDCS";

    /// <summary>Every suit home up to the Jack, and each Queen on its King in a column of its own: eight moves from a win.</summary>
    public const string NearlyWon =
        "F0: AH 2H 3H 4H 5H 6H 7H 8H 9H 10H JH | F1: AD 2D 3D 4D 5D 6D 7D 8D 9D 10D JD"
        + " | F2: AC 2C 3C 4C 5C 6C 7C 8C 9C 10C JC | F3: AS 2S 3S 4S 5S 6S 7S 8S 9S 10S JS"
        + " | C0: KH QH | C1: KD QD | C2: KC QC | C3: KS QS";

    private readonly Dictionary<string, StackNew> piles;
    private readonly HeadlessHost? headless;
    private readonly Action<double> runFor;

    private ArrangedTable(HeadlessHost? host, GameManagerNew manager, Action<double> runFor)
    {
        headless = host;
        this.manager = manager;
        this.runFor = runFor;
        piles = NamedPiles(manager);
        Hud = GameObject.FindObjectOfType<HUD_MainGameplayHud>()!;
    }

    public HeadlessHost host => headless ?? throw new InvalidOperationException("A table in the window has no headless host.");
    public GameManagerNew manager { get; }
    public Klondike_GameManagerNew Klondike => (Klondike_GameManagerNew)manager;

    public StackNew Stock => Pile("S");
    public StackNew Waste => Pile("W");
    public StackNew Hand => manager.handStack!;
    /// <summary>The line over the table that says why the table did not do what was asked.</summary>
    public HUD_TableNotice Notice => GameObject.FindObjectOfType<HUD_TableNotice>()!;
    /// <summary>The table's HUD, found while it shows; the score screen and the finish offer hang off it.</summary>
    public HUD_MainGameplayHud Hud { get; }
    public HUD_ScoreScreen ScoreScreen => Hud.scoreScreen!;
    public YesNoAutoFill FinishOffer => Hud.finishOffer!;
    public StackNew Column(int i) => Pile($"C{i}");
    public StackNew Foundation(int i) => Pile($"F{i}");
    public StackNew Cell(int i) => Pile($"X{i}");

    /// <summary>A fresh host, the game scene with the given settings, and a finished deal; with the program's services (in English) when asked.</summary>
    public static ArrangedTable Deal(int gameType = 0, int countingMethod = 0, bool skipAnimations = true, int width = 1280, int height = 720,
        int variant = GameVariants.Klondike, bool withServices = false, int controlType = 0)
    {
        var host = new HeadlessHost(width, height);
        SolitaireGame.RegisterScenes();
        if (withServices)
        {
            NintendoSwitch.SetInt(UserSystem.KEY_LANGUAGE, 0);
            SolitaireGame.StartServices();
        }
        UserSystem.SetGameType(gameType);
        UserSystem.SetCountingMethod(countingMethod);
        UserSystem.SetAnimationSkipped(skipAnimations);
        UserSystem.SetGameVariant(variant);
        UserSystem.SetControlMethod(controlType);
        SceneManager.LoadScene(GameKlondikeScene.Name);
        Assert.True(host.RunUntil(() => GameManagerNew.IsGameStarted, 20), "the deal did not end");
        // The deal's routine may still turn the column tops and prepare the first hints.
        host.RunFor(0.6);
        return new ArrangedTable(host, GameManagerNew.Instance!, host.RunFor);
    }

    /// <summary>The dealt table of the running game in another host, which <paramref name="runFor"/> runs for some seconds.</summary>
    public static ArrangedTable Of(GameManagerNew manager, Action<double> runFor) => new(null, manager, runFor);

    private static Dictionary<string, StackNew> NamedPiles(GameManagerNew manager)
    {
        var named = new Dictionary<string, StackNew>();
        void Row(string prefix, IEnumerable<StackNew> row)
        {
            foreach (var (pile, i) in row.Select((p, i) => (p, i))) named[prefix + i] = pile;
        }
        switch (manager)
        {
            case Klondike_GameManagerNew k:
                Row("C", k.tableStacks);
                Row("F", k.completeStacks);
                named["S"] = k.suitStack!;
                named["W"] = k.discardStack!;
                break;
            case FreeCell_GameManagerNew f:
                Row("C", f.tableStacks);
                Row("F", f.completeStacks);
                Row("X", f.suitStacks);
                break;
            case Spider_GameManagerNew s:
                Row("C", s.tableStacks);
                Row("F", s.completeStacks);
                named["S"] = s.suitStack!;
                break;
            default:
                throw new ArgumentException($"No pile names for {manager.GetType().Name}");
        }
        return named;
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
            var card = OffTable(code);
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

    public StackNew Pile(string name) => piles.TryGetValue(name, out var pile) ? pile : throw new ArgumentException($"No pile {name}");

    public string Name(StackNew? pile) =>
        pile == null ? "none" : piles.FirstOrDefault(p => p.Value == pile).Key ?? "hand";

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
        runFor(1.1);
        return accepted;
    }

    /// <summary>Waits for the offer to finish automatically and answers yes with Enter once its answer lock has passed.</summary>
    public void AcceptAutoFill()
    {
        var dialog = FinishOffer;
        Assert.True(host.RunUntil(() => dialog.gameObject.activeSelf, 5), "the finish was not offered");
        host.RunFor(YesNoAutoFill.AnswerLockSeconds + 0.05);
        host.PressKey(KeyCode.Return);
        host.Step();
        host.ReleaseKey(KeyCode.Return);
    }

    /// <summary>A press on the stock (a draw, or a recycle when it is empty), then the move settles.</summary>
    public void PressStock()
    {
        manager.OnTouchDown(Stock, Stock.IsStackEmpty() ? null : Stock.GetTopCard(), Vector3.Zero);
        runFor(1.1);
    }

    /// <summary>Where the manager sends the gamepad cursor from <paramref name="current"/>: "left", "right", "up" or "down".</summary>
    public StackNew? Joy(string direction, StackNew current) => direction switch
    {
        "left" => manager.OnJoyLeft(current),
        "right" => manager.OnJoyRight(current),
        "up" => manager.OnJoyUp(current),
        "down" => manager.OnJoyDown(current),
        _ => throw new ArgumentException($"No direction {direction}"),
    };

    /// <summary>The card <paramref name="code"/> names; where the deck holds several (Spider), the one on the table.</summary>
    public CardNew Card(string code)
    {
        var matching = Matching(code).ToList();
        return matching.Count == 1 ? matching[0] : matching.Single(c => c.CardCurrentStack != null);
    }

    /// <summary>A card <paramref name="code"/> names that lies in no pile, else the only one there is.</summary>
    private CardNew OffTable(string code) => Matching(code).FirstOrDefault(c => c.CardCurrentStack == null) ?? Card(code);

    private IEnumerable<CardNew> Matching(string code)
    {
        var (suit, rank) = Parse(code);
        return manager.allCards.Where(c => c.Suit == suit && c.Number == rank);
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
