using System.Globalization;
using System.Numerics;
using System.Text;
using Engine.App;
using Engine.Assets;
using Engine.Logging;
using Engine.Rendering;
using Engine.Timing;
using Solitaire.Profile;
using Solitaire.Services;
using Solitaire.Solver;
using Solitaire.Table;

namespace Solitaire.Game;

public abstract partial class GameManagerNew
{
    private const float WideAspect = 1.75f;
    /// <summary>The view stays blurred this long into the scene, while the table is built.</summary>
    private const float BlurOffWait = 0.1f;
    /// <summary>
    /// Window size of the last fit. It is compared whole, so a change of width or height alone
    /// leads to a new fit.
    /// </summary>
    private (int width, int height) fittedScreen;

    // Within a rank the numbered deck runs clubs, diamonds, hearts, spades; the game's suit ids are hearts, diamonds, clubs, spades.
    private static readonly int[] NumberedSuitPlace = { 2, 1, 0, 3 };

    // Chosen as the manager wakes, so that the HUD built after it can show the number from the start.
    protected override void Awake()
    {
        base.Awake();
        if (Instance == this) DealNumber = DealChoice.Instance?.Take() ?? DealChoice.RandomNumber();
    }

    /// <summary>Every game starts alike: the table set up, then the kept game laid back, or the points of a new game and the deck shuffled and shared out to the piles, then dealt.</summary>
    protected override void Start()
    {
        SetUpTable();
        if (TryResume()) return;
        StartAchievements();
        StartStatistics();
        InitPoints();
        PlaceContainers();
        ShuffleDeck(allCards);
        Debug.Log(FormattableString.Invariant($"Dealing deal {DealNumber}"));
        DEBUG_SAVECards();
        SortAllCardsByZ();
        SetupLists();
        DeckToHoldPoint();
    }

    /// <summary>Moves the game's rows where the settings want them before the deal; they stay where the scene put them unless a game moves them.</summary>
    protected virtual void PlaceContainers()
    {
    }

    /// <summary>Gives each card of the shuffled deck its pile; nothing moves yet.</summary>
    protected abstract void SetupLists();

    private void SetUpTable()
    {
        Time.timeScale = 1;
        Phase.Clear();
        UserCareer.Instance?.DequeueAllUnlocks();
        SetCamera(UserSystem.GetCameraTypeId());
        LoadDeckAssets(UserSystem.GetAverseSetId(), UserSystem.GetReverseSetId());
        SetControlType();
        CreateDeck();
        CompleteAllStacks();
        foreach (var stack in allStacks.Append(Hand)) stack.gameManager = this;
        foreach (var stack in allStacks) stack.CardsArrived += OnCardsArrived;
        ListenToMoveEnds();
        SetFieldsOfView();
        ColourStackOutlines();
        undoList = new List<UndoData>();
        events.RaiseClockChanged(timePlayInSeconds);
        if (SoundSystem.Instance is { } sound)
        {
            sound.StartAmbient();
            sound.ChangeMusicTrackWithFade(UserSystem.GetMusicID(), 1f);
        }
        StartCoroutine(WaitAndDisableDOFA(BlurOffWait, false));
    }

    public void LoadDeckAssets(int averseSetId, int reverseId)
    {
        reverseTexture = Resources.Load<Texture2D>(DeckPaths.Back(reverseId));
        averseTextures.Clear();
        for (var suit = 0; suit < Constants.SUITNAMES.Length; suit++)
        {
            var faces = new List<Texture2D?>();
            for (var rank = 0; rank < Constants.CARDNAMES.Length; rank++)
                faces.Add(Resources.Load<Texture2D>(DeckPaths.Face(averseSetId, suit, rank)));
            averseTextures.Add(faces);
        }
        ShowCardsUpTo(cardShare);
    }

    /// <summary>The 52 cards by suit and number: hearts Ace to King first, then diamonds, clubs, spades.</summary>
    public static IEnumerable<(int Suit, int Number)> StandardDeck =>
        Enumerable.Range(0, 4).SelectMany(suit => Enumerable.Range(0, 13).Select(number => (suit, number)));

    /// <summary>One 52-card deck at the deck point, face down, in <see cref="StandardDeck"/>'s order.</summary>
    public virtual void CreateDeck() => allCards = StandardDeck.Select(c => MakeCard(c.Suit, c.Number)).ToList();

    /// <summary>Puts the deck in the order deal <see cref="DealNumber"/> deals it: sorted into the numbered deck's order, then shuffled by the number.</summary>
    public void ShuffleDeck(List<CardNew> deck)
    {
        var dealt = DealShuffle.Deal(DealNumber, deck.OrderBy(c => c.Number * 4 + NumberedSuitPlace[c.Suit]).ToArray());
        deck.Clear();
        deck.AddRange(dealt);
    }

    /// <summary>Lays the shuffled deck by depth so that the last card of the list lies on top.</summary>
    public void SortAllCardsByZ()
    {
        // A smaller Z is nearer the viewer. With a step of 0.01 and 52 cards, the first card lies
        // at z and the last at z - 0.51. X and Y are kept.
        var z = initPoint?.position.Z ?? 0;
        for (var i = 0; i < allCards.Count; i++)
        {
            var p = allCards[i].transform.position;
            allCards[i].transform.position = new Vector3(p.X, p.Y, z - initCardDist * i);
        }
    }

    public void DEBUG_SAVECards()
    {
        var record = new StringBuilder("Good arrangement ")
            .Append(UserSystem.GetGameType() == 1 ? "(draw 3)" : "(draw 1)")
            .Append(", deal ").Append(DealNumber.ToString(CultureInfo.InvariantCulture))
            .Append(": \n");
        foreach (var card in allCards) record.Append(card.Suit).Append(' ').Append(card.Number).Append('\n');
        initListOfCardsString = record.ToString();
    }

    public void DEBUG_LOGCards() => Debug.Log(initListOfCardsString);

    /// <summary>
    /// Throws when the scene has no template or the template has no CardNew, so a caller never
    /// receives a half-made card.
    /// </summary>
    protected CardNew MakeCard(int suit, int rank)
    {
        var template = cardTemplate ?? throw new InvalidOperationException("The game scene has no card template.");
        var go = template.Instantiate(initPoint);
        go.transform.localPosition = Vector3.Zero;
        go.transform.eulerAngles = CardNew.FaceDown;
        var card = go.GetComponent<CardNew>() ?? throw new InvalidOperationException("The card template has no card.");
        card.Setup(suit, rank, FaceTexture(suit, rank), reverseTexture);
        return card;
    }

    /// <summary>
    /// A suit or rank beyond the loaded rows gives null instead of an index error, so a card can be
    /// made before or without its face texture.
    /// </summary>
    private Texture2D? FaceTexture(int suit, int rank) =>
        suit < averseTextures.Count && rank < averseTextures[suit].Count ? averseTextures[suit][rank] : null;

    /// <summary>The designed views for the window's shape, widened where a window of another shape would cut the layout off.</summary>
    private void SetFieldsOfView()
    {
        var aspect = (float)Screen.width / Screen.height;
        Debug.Log(FormattableString.Invariant($"Aspect = {aspect}"));
        var wide = aspect >= WideAspect;
        var layout = ViewFit.LayoutPoints(allStacks, new Vector2(HintManagerNew.eCardWidth, HintManagerNew.eCardHeight));
        if (topDownCamera != null) topDownCamera.fieldOfView = ViewFit.FieldOfView(topDownCamera, wide ? 30f : 33f, aspect, layout);
        if (angleCamera != null) angleCamera.fieldOfView = ViewFit.FieldOfView(angleCamera, wide ? 30.5f : 33.5f, aspect, layout);
        fittedScreen = (Screen.width, Screen.height);
        var cameras = new[] { topDownCamera, angleCamera }.OfType<Camera>();
        ShowCardsUpTo(cameras.Select(c => ShownCardSize.Share(c, layout, HintManagerNew.eCardHeight)).DefaultIfEmpty(0).Max());
    }

    /// <summary>Tells the card pictures how large the table shows them, so that they take no more memory than that needs.</summary>
    private void ShowCardsUpTo(float share)
    {
        if (share <= 0) return;
        cardShare = share;
        foreach (var picture in averseTextures.SelectMany(suit => suit).Append(reverseTexture).OfType<Texture2D>())
        {
            picture.ShowUpTo(share);
            // A face that waits face down for its upload need not hold more than the upload will take.
            picture.Trim(picture.UploadLevel(Screen.height));
        }
    }

    /// <summary>The window can change shape at any moment of a game.</summary>
    protected override void Update()
    {
        if (fittedScreen != (Screen.width, Screen.height)) SetFieldsOfView();
        CutDealOnPress();
    }

    private void ColourStackOutlines()
    {
        if (bgCreator == null) return;
        var colour = bgCreator.GetCurrentStackHolderColor();
        foreach (var stack in allStacks)
            if (stack.GetComponent<SpriteRenderer>() is { } outline) outline.color = colour;
    }
}
