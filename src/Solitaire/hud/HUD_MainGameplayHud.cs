using System.Globalization;
using System.Numerics;
using Engine.App;
using Engine.Core;
using Engine.Devices;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Solitaire.Game;
using Solitaire.Profile;
using Solitaire.Services;

namespace Solitaire.Hud;

/// <summary>The overlay during a game: score, time and the deal's number on top, the hint, undo and camera buttons below, redo beside undo while a step undone may be made again.</summary>
public sealed class HUD_MainGameplayHud : Component
{
    /// <summary>Beside the number of a deal proven winnable.</summary>
    public const string ProvenMark = "\u2713";
    public static readonly Color ButtonEnabled = new(1, 1, 1, 0.65f);
    public static readonly Color ButtonDisabled = new(1, 1, 1, 0.3f);
    public static readonly Color TextEnabled = new(0.94f, 0.67f, 0.24f, 1);
    public static readonly Color TextDisabled = new(0.94f, 0.67f, 0.24f, 0.5f);

    public GameManagerNew? gameManager;
    public HUD_PauseOptions? pauseMenu;
    public HUD_ScoreScreen? scoreScreen;
    public YesNoAutoFill? finishOffer;
    public RectTransform? topBar;
    public RectTransform? botBar;
    public Text? scoreText;
    public Text? timeText;
    public Text? dealText;
    public List<GameObject> hideableElements = new();
    public Button? hintButton;
    public Text? hintText;
    /// <summary>The hint button's own word, coloured with its counter so that both show whether a hint is there.</summary>
    public Text? hintCaption;
    public Button? undoButton;
    public Text? undoText;
    public Button? redoButton;
    public float topBarOpenPosition;
    public float botBarOpenPosition;
    /// <summary>Canvas units the top and the bottom bar move out while paused: past the window's edge, all of each.</summary>
    public float topBarOut;
    public float botBarOut;
    public string time_tid = "";

    private const float SlideSeconds = 0.2f;
    private const string PauseJoystickButton = "joystick button 8";
    private bool wasFocused = true;

    public void UpdateScore(int score)
    {
        if (scoreText != null) scoreText.text = score.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The time is printed as plain seconds: 75 appears as 75, not as 1:15.
    /// </summary>
    public void UpdateTimer(int time)
    {
        if (timeText != null) timeText.text = time_tid + " " + time;
    }

    /// <summary>
    /// Switching off replaces the counter with other text, but a later ActualizeHintText writes the
    /// counter again without changing the colours.
    /// </summary>
    public void SetHintEnable(bool enable)
    {
        if (enable) ActualizeHintText();
        else if (hintText != null) hintText.text = LanguagePack.GetTranslatedString("", TranslateText.BaseId);
        Paint(hintButton, enable, hintText, hintCaption);
    }

    public void SetUndoEnable(bool enable) => Paint(undoButton, enable, undoText);

    public void SetRedoShown(bool shown) => redoButton?.gameObject.SetActive(shown);

    public void ActualizeHintText()
    {
        if (hintText == null) return;
        var hints = gameManager?.hintManager;
        var n = hints?.GetHintDataCount() ?? 0;
        // The stored index starts at 0 and the player's count at 1, so index 0 of 3 reads "1/3". A
        // count above 0 proves that hints is not null; a missing manager gives "0".
        hintText.text = n <= 0 ? "0" : $"{hints!.GetCurrentHintData() + 1}/{n}";
    }

    public void ShowHint()
    {
        if (GameManagerNew.IsGamePaused) return;
        SoundSystem.PlayClick();
        gameManager?.ShowHint();
    }

    public void DeleteHints() => gameManager?.HideHints();

    public void UndoTheMove()
    {
        if (!GameManagerNew.IsGamePaused && gameManager != null && gameManager.UndoMove()) SoundSystem.PlayClick();
    }

    public void RedoTheMove()
    {
        if (!GameManagerNew.IsGamePaused && gameManager != null && gameManager.RedoMove()) SoundSystem.PlayClick();
    }

    public void ChangeCamera()
    {
        if (GameManagerNew.IsGamePaused) return;
        SoundSystem.PlayClick();
        Options.ChangeCamera();
        gameManager?.SetCamera(UserSystem.GetCameraTypeId());
    }

    /// <summary>Opens the pause overlay with its slide; game time stops at once.</summary>
    public void ShowOptions() => OpenPause(animate: true);

    /// <summary>Opens the pause overlay at once, as when the window loses focus.</summary>
    public void ShowOptionsQuick() => OpenPause(animate: false);

    /// <summary>A won game: the HUD gives way to the score screen, with the points and the seconds played.</summary>
    public void ShowWin(int score, int seconds)
    {
        gameObject.SetActive(false);
        scoreScreen?.Show(true, score, seconds);
    }

    /// <summary>Slides the bars back after the pause overlay has closed.</summary>
    public void Resume() => SlideBars(0, 0, animate: true);

    public void ChangeHUDEnable()
    {
        var visible = !UserSystem.GetIsHideHUD();
        foreach (var element in hideableElements) element.SetActive(visible);
    }

    public void InitHUD()
    {
        ChangeHUDEnable();
        if (dealText != null && gameManager != null) dealText.text = DealLabel(gameManager);
    }

    /// <summary>"Deal 617" in the language of the game, as the table, the pause overlay and the score screen show it.</summary>
    /// <summary>The label of the table's deal, with a mark when the deal was proven winnable.</summary>
    public static string DealLabel(GameManagerNew manager) => DealLabel(manager.DealNumber) + (manager.DealProven ? " " + ProvenMark : "");

    public static string DealLabel(int number) =>
        LanguagePack.GetTranslatedString("TID_DEAL", TranslateText.BaseId) + " " + number.ToString(CultureInfo.InvariantCulture);

    protected override void OnEnable()
    {
        time_tid = LanguagePack.GetTranslatedString("TID_TIME", TranslateText.BaseId);
        SetHintEnable(false);
        SetUndoEnable(false);
        SetRedoShown(false);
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
        if (LostFocus() && Time.timeScale > 0) ShowOptionsQuick();
        var hintReady = hintButton?.interactable == true;
        if (NintendoSwitch.GetButtonDown(NpadButton.StickL, 1) || Input.GetKeyDown(KeyCode.C))
        {
            if (!IsActive(pauseMenu)) ChangeCamera();
        }
        // The press that cuts the deal short only does that.
        else if (PausePressed() && !(gameManager?.IsDealing == true && IntroSkip.CutsAWait)) TogglePause();
        else if ((NintendoSwitch.GetButtonDown(NpadButton.X, 1) || Input.GetKeyDown(KeyCode.H)) && hintReady) ShowHint();
        else if (NintendoSwitch.GetButtonUp(NpadButton.X, 1) && hintReady) gameManager?.HideHints();
        else if (RedoPressed()) RedoTheMove();
        else if (UndoPressed() && undoButton?.interactable == true) UndoTheMove();
    }

    /// <summary>The console's Y, U, or Ctrl+Z as desktop programs undo.</summary>
    private static bool UndoPressed() =>
        NintendoSwitch.GetButtonDown(NpadButton.Y, 1) || Input.GetKeyDown(KeyCode.U) || (Input.GetKeyDown(KeyCode.Z) && Held(KeyCode.LeftControl, KeyCode.RightControl));

    /// <summary>Shift+U, or Ctrl+Y as desktop programs redo.</summary>
    private static bool RedoPressed() =>
        (Input.GetKeyDown(KeyCode.U) && Held(KeyCode.LeftShift, KeyCode.RightShift)) || (Input.GetKeyDown(KeyCode.Y) && Held(KeyCode.LeftControl, KeyCode.RightControl));

    private static bool Held(KeyCode left, KeyCode right) => Input.GetKey(left) || Input.GetKey(right);

    private bool LostFocus()
    {
        var lost = wasFocused && !Application.isFocused;
        wasFocused = Application.isFocused;
        return lost;
    }

    private static bool PausePressed() =>
        Input.GetKeyDown(KeyCode.Alpha6) || Input.GetKeyDown(KeyCode.Escape) || Input.GetKeyDown(PauseJoystickButton)
        || NintendoSwitch.GetButtonDown(NpadButton.Plus, 1);

    // A question on screen answers the pause keys itself: Escape there means no, and back to the overlay.
    private void TogglePause()
    {
        if (IsActive(finishOffer) || pauseMenu?.IsQuestionOpen == true) return;
        if (!IsActive(pauseMenu)) ShowOptions();
        else pauseMenu?.ResumeOptions();
    }

    // Only the player's own opening clicks; losing focus opens the overlay silently.
    private void OpenPause(bool animate)
    {
        EndDrag();
        if (animate) SoundSystem.PlayClick();
        Time.timeScale = 0;
        SlideBars(topBarOut, botBarOut, animate);
        if (pauseMenu == null) return;
        pauseMenu.SelectRow(HUD_PauseOptions.ResumeRow);
        pauseMenu.transform.localPosition = animate ? new Vector3(0, HUD_PauseOptions.HiddenHeight, 0) : Vector3.Zero;
        pauseMenu.gameObject.SetActive(true);
        if (animate) pauseMenu.transform.TweenLocalPosition(Vector3.Zero, SlideSeconds).SetUpdate(true);
    }

    private static bool IsActive(Component? component) => component != null && component.gameObject.activeSelf;

    private void EndDrag()
    {
        if (UserSystem.GetControlMethod() == 0) gameManager?.touchController?.CancelDrag();
    }

    /// <summary>Moves the bars off their open positions, the top one <paramref name="up"/> units up and the bottom one <paramref name="down"/> units down.</summary>
    private void SlideBars(float up, float down, bool animate)
    {
        SlideBar(topBar, topBarOpenPosition + up, animate);
        SlideBar(botBar, botBarOpenPosition - down, animate);
    }

    private static void SlideBar(RectTransform? bar, float y, bool animate)
    {
        if (bar == null) return;
        bar.KillTweens();
        if (animate) bar.TweenLocalPositionY(y, SlideSeconds).SetUpdate(true);
        else bar.localPosition = bar.localPosition with { Y = y };
    }

    /// <summary>
    /// Sets usability and colour together so that they cannot disagree. Labels are coloured even
    /// when there is no button, and null labels are skipped.
    /// </summary>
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
