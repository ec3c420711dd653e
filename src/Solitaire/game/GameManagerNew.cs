using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Solitaire.Controls;
using Solitaire.Services;
using Solitaire.Table;

namespace Solitaire.Game;

/// <summary>
/// Runs one game on the table: the deck, the piles, the hand, the cameras, the clock, the score, the undo and redo,
/// the hints, the automatic finish and the hand-off of a won game. Each game variant supplies the rules.
/// Keeps the name the game's data gives it ("New" is part of the name, not a second version).
/// </summary>
public abstract partial class GameManagerNew : Singleton<GameManagerNew>, IPileTable
{
    public const float DefaultMoveCardAnimationSpeed = StackNew.DefaultMoveTime;

    public const float initCardDist = 0.01f;

    public BGCreator? bgCreator;
    public TouchController? touchController;
    public JoyController? joyController;
    public HintManagerNew? hintManager;
    public TableSolving? solving;
    /// <summary>What happens on this table and what it allows, for the HUD, the notice line and the sounds.</summary>
    public readonly TableEvents events = new();
    public Camera? angleCamera;
    public Camera? topDownCamera;
    public Camera? currentUsedCamera;
    public float moveCardAnimationSpeed = DefaultMoveCardAnimationSpeed;
    public float initCardAnimationSpeed = 0.5f;
    public float distanceFromTable = 0.1f;
    public StackNew? handStack;
    public Transform? initPoint;
    public Transform? holdPoint;
    public Prefab? cardTemplate;
    public readonly List<List<Texture2D?>> averseTextures = new();
    public Texture2D? reverseTexture;
    /// <summary>The largest share of the window's height a card covers on this table, once the cameras are fitted.</summary>
    private float cardShare;
    public List<CardNew> allCards = new();
    public readonly List<StackNew> allStacks = new();
    public List<UndoData> undoList = new();
    public int undoScore;
    public int timePlayInSeconds;
    public int score;
    public string initListOfCardsString = "";

    /// <summary>The number this table deals, from 1 to 2,147,483,647; taken from <see cref="DealChoice"/> when the manager wakes, or from a snapshot laid on the table.</summary>
    public int DealNumber { get; internal set; }

    /// <summary>Whether the deal was dealt as one the solver had shown can be won.</summary>
    public bool DealProven { get; set; }

    /// <summary>
    /// Where the game on the table stands. One for the process, as the flags it holds always were: the score screen
    /// and the dialogs set it also where no table is live, and a table's start and a host's start clear it.
    /// </summary>
    public static GamePhase Phase { get; } = new();

    // The class-wide flags, read and written through the phase.
    public static bool IsGameStarted
    {
        get => Phase.Started;
        set => Phase.Started = value;
    }

    /// <summary>Setting it pauses for the pause overlay, or resumes; the others pause through <see cref="Phase"/> with their reason.</summary>
    public static bool IsGamePaused
    {
        get => Phase.Paused;
        set
        {
            if (value) Phase.Pause(PauseReason.PauseOverlay);
            else Phase.Resume();
        }
    }

    public static bool IsGameEnded
    {
        get => Phase.Ended;
        set => Phase.Ended = value;
    }

    public static bool IsAutoFillTriedRequested
    {
        get => Phase.AutoFillOffered;
        set => Phase.AutoFillOffered = value;
    }

    public static bool IsAutoFillUsed
    {
        get => Phase.AutoFillUsed;
        set => Phase.AutoFillUsed = value;
    }

    public static void ClearFlags() => Phase.Clear();

    StackNew? IPileTable.CarryingPile => handStack;
    bool IPileTable.CardsInPlay => Phase.Started;
    float IPileTable.CardMoveTime => moveCardAnimationSpeed;

    public virtual bool IsGameFinished() => false;
    public virtual bool IsAutoFillReady() => false;
    public abstract IEnumerator AutoFillEnum();
    public abstract void StartGame();
    public abstract void CompleteAllStacks();
    public abstract void OnTouchDouble(StackNew? s, CardNew? c);
    public virtual StackNew? FindBestStackForHandStack() => null;
    public abstract StackNew? OnJoyLeft(StackNew currentStack);
    public abstract StackNew? OnJoyRight(StackNew currentStack);
    public abstract StackNew? OnJoyUp(StackNew currentStack);
    public abstract StackNew? OnJoyDown(StackNew currentStack);
    /// <summary>Whether the carried cards may be dropped on <paramref name="s"/>, another pile than the one they came from.</summary>
    public abstract bool TakesCarried(StackNew s);
    public abstract void BackHandStack();
    /// <summary>Gathers the hints of the table as it lies now, the solver's next winning move first, and asks the solver about the table.</summary>
    public void PrepareHints()
    {
        GatherHints();
        solving?.PositionSettled();
        OfferWinningMove();
    }

    protected abstract void GatherHints();
    public abstract List<StackNew> GetGoodPlacesFor(CardNew card);

    /// <summary>
    /// Id 0 selects the angled camera and any other id the top-down one. The chosen camera also
    /// becomes currentUsedCamera, through which pointer positions are turned into rays.
    /// </summary>
    public void SetCamera(int cameraId)
    {
        var angled = cameraId == 0;
        angleCamera?.gameObject.SetActive(angled);
        topDownCamera?.gameObject.SetActive(!angled);
        currentUsedCamera = angled ? angleCamera : topDownCamera;
    }

    public void AddScore(int addScore) => SetScore(score + addScore);

    public void SetScore(int s)
    {
        score = Math.Max(0, s);
        events.RaiseScoreChanged(score);
    }

    /// <summary>
    /// Clamps again because the score field is public and can be written without SetScore.
    /// </summary>
    public int GetScore() => Math.Max(0, score);

    public int GetTimeInS() => timePlayInSeconds;

    public void ShowHint()
    {
        events.RaiseHintsCounted();
        hintManager?.Show();
    }

    public void HideHints()
    {
        hintManager?.Hide();
        events.RaiseHintsCounted();
    }

    public void TryFinishGame() => StartCoroutine(WaitAndTryFinishGame(TableWaits.FinishCheck));

    /// <summary>Squared x–y distance to the nearest card outside the hand; cards 1000 units or more away are never found.</summary>
    public float FindNearestCard(float x, float y, out CardNew? c)
    {
        c = null;
        var best = 1_000_000f;
        foreach (var card in allCards)
        {
            // Carried cards are skipped, or a dropped card would find itself at distance 0. Cards
            // without a pile are no target either.
            if (card.CardCurrentStack == null || card.CardCurrentStack == handStack) continue;
            var d = SquaredDistance(card.transform.position, x, y);
            // The strict comparison keeps the earlier card of the list on a tie.
            if (d < best)
            {
                best = d;
                c = card;
            }
        }
        return best;
    }

    /// <summary>
    /// Works like FindNearestCard: the result is a squared distance, so compare it with a squared
    /// limit. If nothing is found, s is null and the answer stays 1,000,000.
    /// </summary>
    public float FindNearestStack(float x, float y, out StackNew? s)
    {
        s = null;
        var best = 1_000_000f;
        foreach (var stack in allStacks)
        {
            if (stack == handStack) continue;
            var d = SquaredDistance(stack.transform.position, x, y);
            if (d < best)
            {
                best = d;
                s = stack;
            }
        }
        return best;
    }

    /// <summary>
    /// The argument is the new state of the effect: true turns depth of field on, false turns it
    /// off. Camera.current stands in until SetCamera has chosen a camera.
    /// </summary>
    public void DisableDOFA(bool isEnabled)
    {
        if ((currentUsedCamera ?? Camera.current) is { } camera) camera.postProcessing.depthOfField = isEnabled;
    }

    /// <summary>
    /// Depth is left out, so cards high in a pile count as no farther away than those at its
    /// bottom.
    /// </summary>
    private static float SquaredDistance(Vector3 p, float x, float y) => (p.X - x) * (p.X - x) + (p.Y - y) * (p.Y - y);
}
