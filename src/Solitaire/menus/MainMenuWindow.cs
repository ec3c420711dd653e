/*
 * Runs the menu's first screen: it turns a chosen entry into a navigation target or a scene load,
 * and animates the logo and a dark overlay as the screen is left and entered. Awake records the
 * logo's alphas and makes the overlay transparent; the enter and leave overrides then fade between
 * those states. NintendoControls turns held directions into steps of selectedBtnId, and a confirm
 * there or through ConfirmRow ends in ButtonConfirmAction. OnEnable resets the repeat and notes
 * the pointer's position each time the window is shown.
 */
using System.Numerics;
using Engine.Core;
using Engine.Devices;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Solitaire.Controls;
using Solitaire.Profile;
using Solitaire.Services;
using Solitaire.Table;

namespace Solitaire.Menus;

/// <summary>
/// The first screen of the menu: the entries (play, equipment, achievements and statistics, options, how to play,
/// quit), the logo, the marker beside the highlighted entry and the level indicator. Back, like the quit entry,
/// opens the exit dialog.
/// </summary>
public sealed partial class MainMenuWindow : BaseScreen, IRowList
{
    private const float LogoOutSeconds = 0.5f;
    private const float LogoInSeconds = 1f;
    private const float DarkenSeconds = 1f;
    private const float DarkenDelaySeconds = 0.5f;
    private const float UndarkenDelaySeconds = 0.25f;
    private static readonly string[] LevelAchievements = { AchiIds.LEVEL_10, AchiIds.LEVEL_30, AchiIds.LEVEL_50, AchiIds.LEVEL_99 };

    public List<MenuButton> buttons = new();
    /// <summary>A game is kept: the first entry continues it, and a new game asks first to give it up.</summary>
    public bool hasContinue;
    public BaseScreen? giveUpWindow;
    /// <summary>
    /// Index into buttons of the highlighted entry; it counts the continue entry when there is one.
    /// </summary>
    public int selectedBtnId;
    public float selectedRightPosition = 80;
    public float deselectedRightPosition = 20;
    public Color selectedTextColor = Color.white;
    public Color deselectedTextColor = Color.white;
    public Transform? iconSelector;
    public GameObject? logoContainer;
    public List<Graphic> logoImageElements = new();
    /// <summary>
    /// The alpha each logo element had when recorded, at the same index as in logoImageElements;
    /// the fade-in returns to it.
    /// </summary>
    public List<float> visibilityImageValues = new();
    public GameObject? darkenContainer;
    public List<Image> darkenElements = new();
    public Color darkenColor = Color.black;

    private readonly MenuRepeat repeat = new();
    private Vector2 pointerAtShow;

    public bool TakesPointer => IsCurrentAndStill;
    public int SelectedRow => selectedBtnId;
    public Vector2 PointerAtShow => pointerAtShow;

    /// <summary>Opens the screen of entry <paramref name="id"/>, or continues the kept game; a screen not in the scene is no way to go.</summary>
    public void ButtonConfirmAction(int id)
    {
        if (menuNavigator == null) return;
        if (hasContinue)
        {
            if (id == 0)
            {
                ContinueGame();
                return;
            }
            // Drops the continue entry from the count, so the switch below serves both menus: with
            // a kept game row 1 becomes 0 and opens giveUpWindow, and row 6 becomes 5, the exit.
            id--;
        }
        var target = id switch
        {
            0 => hasContinue ? giveUpWindow : menuNavigator.pregameWindow,
            1 => menuNavigator.eqWindow,
            2 => menuNavigator.achiStatsWindow,
            3 => menuNavigator.optionsWindow,
            4 => menuNavigator.howToPlayWindow,
            5 => menuNavigator.exitWindow,
            _ => null,
        };
        menuNavigator.DoNavigationTo(target);
    }

    public void ConfirmRow(int row) => ButtonConfirmAction(row);

    private void ContinueGame()
    {
        // A press during a window switch is ignored, so the scene does not load in the middle of
        // one.
        if (menuNavigator is { isWindowSwitching: true }) return;
        SoundSystem.PlayClick();
        SceneManager.LoadScene(Constants.SCENE_LOADING);
    }

    public void OnExitScreen() => MenuNavigator.Instance?.DoNavigationTo(MenuNavigator.Instance.exitWindow);

    public override void DoNavigationBack() => OnExitScreen();

    // The scene's start is done on creation, since a menu opened on another screen hides this one before it starts.
    protected override void Awake()
    {
        Time.timeScale = 1;
        // Must read the alphas before a fade-out has changed them, or the logo would come back too
        // faint.
        RecordLogo();
        PrepareDarkening();
        SoundSystem.Instance?.ambientPlayer?.Stop();
        SoundSystem.Instance?.StartMenuMusic();
        var level = UserCareer.Instance?.GetCurrentLevelFromPrefs() ?? 0;
        // Each achievement in the list gets the same career level, 0 without a career.
        foreach (var id in LevelAchievements) Career_Achivements.Instance?.CallSetAchivement(id, level);
        UserCareer.Instance?.UpdatePerctenageEQ();
    }

    protected override void OnEnable()
    {
        repeat.Reset();
        pointerAtShow = Input.mousePosition;
    }

    protected override void OnLeaveScreenOverride(BaseScreen? nextScreen)
    {
        base.OnLeaveScreenOverride(nextScreen);
        foreach (var image in logoImageElements) image.TweenAlpha(0, LogoOutSeconds);
        foreach (var image in darkenElements) image.TweenAlpha(darkenColor.a, DarkenSeconds).SetDelay(DarkenDelaySeconds);
    }

    protected override void OnEnterScreenOverride(BaseScreen? previousScreen)
    {
        base.OnEnterScreenOverride(previousScreen);
        for (var i = 0; i < logoImageElements.Count; i++) logoImageElements[i].TweenAlpha(visibilityImageValues[i], LogoInSeconds);
        foreach (var image in darkenElements)
        {
            // Leaving waits 0.5 seconds and then darkens for 1, so a quick return can find that
            // tween still pending; it is dropped so that it cannot darken the overlay again.
            image.KillTweens();
            image.TweenAlpha(0, DarkenSeconds).SetDelay(UndarkenDelaySeconds);
        }
    }

    protected override void NintendoControls()
    {
        if (!IsCurrent) return;
        var step = repeat.Next();
        if (step == Direction.Up) PreviousEntry();
        else if (step == Direction.Down) NextEntry();
        if (MenuInput.Confirm && !repeat.Quiet) ButtonConfirmAction(selectedBtnId);
    }

    private void RecordLogo()
    {
        if (logoContainer == null) return;
        logoImageElements = logoContainer.GetComponentsInChildren<Graphic>(true);
        visibilityImageValues = logoImageElements.Select(g => g.color.a).ToList();
    }

    private void PrepareDarkening()
    {
        if (darkenContainer == null) return;
        var overlay = darkenContainer.transform;
        // Just the direct children with an Image take part; OfType drops the nulls of the others.
        darkenElements = Enumerable.Range(0, overlay.childCount).Select(i => overlay.GetChild(i).gameObject.GetComponent<Image>()).OfType<Image>().ToList();
        // Starts clear in darkenColor's hue; that colour's own alpha is the target when the screen
        // is left.
        foreach (var image in darkenElements) image.color = darkenColor.WithAlpha(0);
    }
}
