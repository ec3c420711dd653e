using Engine;

namespace Solitaire;

/// <summary>The overlay during a game: score and time on top, the hint, undo and camera buttons below.</summary>
public sealed class HUD_MainGameplayHud : Component
{
    public static readonly Color ButtonEnabled = new(1, 1, 1, 0.65f);
    public static readonly Color ButtonDisabled = new(1, 1, 1, 0.3f);
    public static readonly Color TextEnabled = new(0.94f, 0.67f, 0.24f, 1);
    public static readonly Color TextDisabled = new(0.94f, 0.67f, 0.24f, 0.5f);

    public GameManagerNew? gameManager;
    public HUD_ScoreScreen? scoreScreen;
    public RectTransform? topBar;
    public RectTransform? botBar;
    public Text? scoreText;
    public Text? timeText;
    public List<GameObject> hideableElements = new();
    public Button? hintButton;
    public Text? hintText;
    /// <summary>The hint button's own word, coloured with its counter so that both show whether a hint is there.</summary>
    public Text? hintCaption;
    public Button? undoButton;
    public Text? undoText;
    public float topBarOpenPosition;
    public float botBarOpenPosition;
    public string time_tid = "";

    private static void Click() => SoundSystem.Instance?.PlaySingle(SoundSystem.Instance.buttonClickSound);

    public void UpdateScore(int score)
    {
        if (scoreText != null) scoreText.text = score.ToString();
    }

    public void UpdateTimer(int time)
    {
        if (timeText != null) timeText.text = time_tid + " " + time;
    }

    public void SetHintEnable(bool enable)
    {
        if (enable) ActualizeHintText();
        else if (hintText != null) hintText.text = LanguagePack.GetTranslatedString("", TranslateText.BaseId);
        Paint(hintButton, enable, hintText, hintCaption);
    }

    public void SetUndoEnable(bool enable) => Paint(undoButton, enable, undoText);

    public void ActualizeHintText()
    {
        if (hintText == null) return;
        var hints = gameManager?.hintManager;
        var n = hints?.GetHintDataCount() ?? 0;
        hintText.text = n <= 0 ? "0" : $"{hints!.GetCurrentHintData() + 1}/{n}";
    }

    public void ShowHint()
    {
        if (GameManagerNew.IsGamePaused) return;
        Click();
        gameManager?.ShowHint();
    }

    public void DeleteHints() => gameManager?.HideHints();

    public void UndoTheMove()
    {
        if (!GameManagerNew.IsGamePaused && gameManager != null && gameManager.UndoMove()) Click();
    }

    public void ChangeCamera()
    {
        Click();
        Options.ChangeCamera();
        gameManager?.SetCamera(UserSystem.GetCameraTypeId());
    }

    public void ChangeHUDEnable()
    {
        var visible = !UserSystem.GetIsHideHUD();
        foreach (var element in hideableElements) element.SetActive(visible);
    }

    public void InitHUD() => ChangeHUDEnable();

    protected override void OnEnable()
    {
        time_tid = LanguagePack.GetTranslatedString("TID_TIME", TranslateText.BaseId);
        SetHintEnable(false);
        SetUndoEnable(false);
    }

    protected override void Start()
    {
        InitHUD();
        topBarOpenPosition = topBar?.localPosition.Y ?? 0;
        botBarOpenPosition = botBar?.localPosition.Y ?? 0;
    }

    protected override void Update()
    {
        if (scoreScreen != null && scoreScreen.gameObject.activeSelf) return;
        var hintReady = hintButton?.interactable == true;
        if (NintendoSwitch.GetButtonDown(NpadButton.StickL, 1) || Input.GetKeyDown(KeyCode.C)) ChangeCamera();
        else if ((NintendoSwitch.GetButtonDown(NpadButton.X, 1) || Input.GetKeyDown(KeyCode.H)) && hintReady) ShowHint();
        else if (NintendoSwitch.GetButtonUp(NpadButton.X, 1) && hintReady) gameManager?.HideHints();
        else if ((NintendoSwitch.GetButtonDown(NpadButton.Y, 1) || Input.GetKeyDown(KeyCode.U)) && undoButton?.interactable == true) UndoTheMove();
    }

    private static void Paint(Button? button, bool enable, params Text?[] labels)
    {
        if (button != null)
        {
            button.interactable = enable;
            if (button.targetGraphic is { } image) image.color = enable ? ButtonEnabled : ButtonDisabled;
        }
        foreach (var label in labels)
            if (label != null) label.color = enable ? TextEnabled : TextDisabled;
    }
}
