using Engine.Core;
using Engine.Tweening;
using Solitaire.Menus;
using Solitaire.Services;

namespace Solitaire.Controls;

/// <summary>
/// Switches the menu scene's screens with a horizontal slide and takes the player back along the chain of previous
/// screens; while a switch runs it refuses new ones. Slides run in game time, which the menu keeps at normal speed.
/// </summary>
public sealed class MenuNavigator : Component
{
    public static MenuNavigator? Instance { get; private set; }
    public static BaseScreen? CurrentScreen { get; private set; }

    public float windowsAnimationSpeed = 0.5f;
    public float windowsAnimationBounceSpeed = 0.5f;
    public float windowsAnimationBounceFar = 50;
    public int xAwayOffset = 2200;
    public BaseScreen? mainMenuWindow;
    public BaseScreen? pregameWindow;
    public BaseScreen? optionsWindow;
    public BaseScreen? howToPlayWindow;
    public BaseScreen? creditsWindow;
    public BaseScreen? eqWindow;
    public BaseScreen? presentDeckWindow;
    public BaseScreen? achiStatsWindow;
    public BaseScreen? exitWindow;
    public GameObject? backgroundParticles;
    /// <summary>The screen to show at once instead of the main menu when the scene opens, if any.</summary>
    public BaseScreen? startScreen;
    public bool isWindowSwitching;

    /// <summary>Goes forward to <paramref name="screen"/>; a screen that does not exist yet is no way to go.</summary>
    public void DoNavigationTo(BaseScreen? screen)
    {
        if (isWindowSwitching || screen == null) return;
        SoundSystem.PlayClick();
        isWindowSwitching = true;
        Navigate(screen, false);
    }

    public void DoNavigateBack(BaseScreen previousScreen)
    {
        SoundSystem.PlayClick();
        if (isWindowSwitching) return;
        isWindowSwitching = true;
        Navigate(previousScreen, true);
    }

    /// <summary>Makes <paramref name="nextScreen"/> current with the slide.</summary>
    public void Navigate(BaseScreen nextScreen, bool navigateBack)
    {
        var old = CurrentScreen;
        CurrentScreen = nextScreen;
        if (old != null)
        {
            old.OnLeaveScreen(nextScreen);
            DisableAnimation(old, navigateBack);
        }
        if (!navigateBack) nextScreen.PreviousScreen = old;
        nextScreen.OnEnterScreen(old);
        EnableAnimation(nextScreen, navigateBack);
        backgroundParticles?.SetActive(nextScreen == mainMenuWindow);
    }

    protected override void Awake()
    {
        Instance = this;
        CurrentScreen = mainMenuWindow;
    }

    // Opening on another screen is as if the player had come there from the main menu, with no slide.
    protected override void Start()
    {
        if (startScreen == null || mainMenuWindow == null || startScreen == mainMenuWindow) return;
        mainMenuWindow.OnLeaveScreen(startScreen);
        mainMenuWindow.gameObject.SetActive(false);
        CurrentScreen = startScreen;
        startScreen.PreviousScreen = mainMenuWindow;
        startScreen.OnEnterScreen(mainMenuWindow);
        startScreen.transform.localPosition = System.Numerics.Vector3.Zero;
        startScreen.gameObject.SetActive(true);
        backgroundParticles?.SetActive(false);
    }

    /// <summary>Lets go of the navigator and its screen when a host starts; the scene they lived in went without destroying them.</summary>
    internal static void Forget()
    {
        Instance = null;
        CurrentScreen = null;
    }

    protected override void OnDestroy()
    {
        if (Instance != this) return;
        Instance = null;
        CurrentScreen = null;
    }

    private void EnableAnimation(BaseScreen window, bool back)
    {
        var t = window.transform;
        t.KillTweens();
        t.localPosition = new System.Numerics.Vector3(back ? -xAwayOffset : xAwayOffset, 0, 0);
        window.gameObject.SetActive(true);
        t.TweenLocalPositionX(back ? windowsAnimationBounceFar : -windowsAnimationBounceFar, windowsAnimationSpeed)
            .OnComplete(() => t.TweenLocalPositionX(0, windowsAnimationBounceSpeed));
    }

    private void DisableAnimation(BaseScreen window, bool back)
    {
        var t = window.transform;
        t.KillTweens();
        t.TweenLocalPositionX(back ? xAwayOffset : -xAwayOffset, windowsAnimationSpeed).OnComplete(() =>
        {
            window.gameObject.SetActive(false);
            isWindowSwitching = false;
        });
    }
}
