using System.Numerics;
using Engine.Core;
using Engine.Devices;
using Engine.Hosting;
using Engine.Scenes;
using Solitaire.Game;
using Solitaire.Hud;
using Solitaire.Profile;
using Solitaire.Scenes;
using Solitaire.Services;
using Solitaire.Solver;
using Solitaire.Table;
using Solitaire.Variants;
using Solitaire.Variants.Klondike;

namespace Solitaire.Tests.Game;

/// <summary>
/// The real game scene of any of the three games, dealt and then laid out by hand: the deal is random, so a test
/// that depends on the cards lays chosen cards where it wants them, in the table notation ("C0: [9C] 7S | W: AH"),
/// through the table snapshot the game lays itself out with.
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
        piles = manager.NamedPiles().ToDictionary(p => p.Name.ToString(), p => p.Pile);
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

    /// <summary>A fresh host, the game scene with the given settings, and a finished deal (of number <paramref name="deal"/>, else a random one); with the program's services (in English) when asked.</summary>
    public static ArrangedTable Deal(int gameType = 0, int countingMethod = 0, bool skipAnimations = true, int width = 1280, int height = 720,
        int variant = GameVariants.Klondike, bool withServices = false, int controlType = 0, int? deal = null)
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
        if (deal is { } number) DealChoice.Ensure().Choose(number);
        SceneManager.LoadScene(GameKlondikeScene.Name);
        Assert.True(host.RunUntil(() => GameManagerNew.IsGameStarted, 20), "the deal did not end");
        // The deal's routine may still turn the column tops and prepare the first hints.
        host.RunFor(0.6);
        return new ArrangedTable(host, GameManagerNew.Instance!, host.RunFor);
    }

    /// <summary>The dealt table of the running game in another host, which <paramref name="runFor"/> runs for some seconds.</summary>
    public static ArrangedTable Of(GameManagerNew manager, Action<double> runFor) => new(null, manager, runFor);

    /// <summary>Empties every pile and the undo record; cards not put back afterwards are off the table.</summary>
    public ArrangedTable Clear() => Lay(new TableLayout([]));

    /// <summary>Lays <paramref name="codes"/> on <paramref name="pile"/>, bottom card first; a card the deck holds once moves there from where it lay.</summary>
    public ArrangedTable Put(StackNew pile, params string[] codes)
    {
        var current = TableSnapshot.Capture(manager).Layout.Piles.ToDictionary(p => p.Pile, p => p.Cards.ToList());
        var name = SolverPile.Parse(Name(pile));
        foreach (var card in codes.Select(SolverCard.Parse))
        {
            var onTable = current.Values.SelectMany(c => c).Count(c => c.Index == card.Index);
            if (onTable >= manager.allCards.Count(c => SolverCards.IsCard(c, card)))
            {
                var holding = current.Values.First(c => c.Exists(d => d.Index == card.Index));
                holding.RemoveAt(holding.FindIndex(d => d.Index == card.Index));
            }
            current[name].Add(card);
        }
        return Lay(new TableLayout(current.Select(p => (p.Key, (IReadOnlyList<SolverCard>)p.Value))));
    }

    public StackNew Pile(string name) => piles.TryGetValue(name, out var pile) ? pile : throw new ArgumentException($"No pile {name}");

    public string Name(StackNew? pile) =>
        pile == null ? "none" : piles.FirstOrDefault(p => p.Value == pile).Key ?? "hand";

    /// <summary>Clears the table and lays it out as in "C0: 7S | C1: [9C] 6H | W: AH".</summary>
    public ArrangedTable Arrange(string layout) => Lay(TableLayout.Parse(layout));

    /// <summary>The table with <paramref name="layout"/>'s cards, no move to undo, the score and the clock as they stand.</summary>
    private ArrangedTable Lay(TableLayout layout)
    {
        (TableSnapshot.Capture(manager) with { Layout = layout, Undo = [], OutOfScore = [] }).LayOnto(manager);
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

    /// <summary>Plays a solver move as the player would, a press on the stock or a drag, after checking it reads back the same, and lets it settle.</summary>
    public void Play(SolverMove move)
    {
        var named = new TablePiles(manager);
        var onTable = named.MoveOf(move);
        Assert.Equal(move.IsStockPress ? SolverMove.StockPress : move with { Count = Math.Max(1, move.Count) }, named.MoveOf(onTable));
        if (onTable.IsStockPress)
        {
            PressStock();
            return;
        }
        Assert.True(manager.OnTouchDown(onTable.From, onTable.Card, Vector3.Zero), $"{move} was not taken");
        Assert.True(manager.OnTouchOver(onTable.To, null), $"{move} was not accepted");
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

    private IEnumerable<CardNew> Matching(string code)
    {
        var (suit, rank) = Parse(code);
        return manager.allCards.Where(c => c.Suit == suit && c.Number == rank);
    }

    /// <summary>Suit id and rank of a card code such as "10H" or "[QS]".</summary>
    public static (int suit, int rank) Parse(string code) => SolverCards.ToGame(SolverCard.Parse(code));

    public static string Code(CardNew card) => SolverCards.Of(card.Suit, card.Number, faceDown: false).Name;

    /// <summary>The pile's cards, bottom first, face-down ones in brackets.</summary>
    public static string[] Codes(StackNew pile) => pile.GetCards().Select(c => SolverCards.Of(c).ToString()).ToArray();
}
