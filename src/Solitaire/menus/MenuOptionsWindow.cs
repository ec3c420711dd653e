using System.Numerics;
using Engine.App;
using Engine.Core;
using Engine.Devices;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Solitaire.Controls;
using Solitaire.Profile;
using Solitaire.Services;

namespace Solitaire.Menus;

/// <summary>
/// The player's settings: the three volumes with buttons that repeat while held, the language, the credits, the
/// table camera, how fast cards animate, whether the window covers the screen, the rows of <see cref="switches"/>
/// (the faces' large print and four colours, one click moves, undo of every move) and the scale of the menus and the
/// HUD. Every change is stored and applied at once.
/// </summary>
public sealed partial class MenuOptionsWindow : BaseScreen, IRowList
{
    public const int AmbientRow = 0;
    public const int MusicRow = 1;
    public const int SoundsRow = 2;
    public const int LanguageRow = 3;
    public const int CreditsRow = 4;
    public const int CameraRow = 5;
    public const int AnimationsRow = 6;
    public const int FullScreenRow = 7;
    public const int LargePrintRow = 8;
    public const int FourColoursRow = 9;
    public const int OneClickRow = 10;
    public const int UndoDepthRow = 11;
    public const int UiScaleRow = 12;
    public const int RowCount = 13;
    /// <summary>How long after the window is shown a held volume button starts to count.</summary>
    public const float CoolDownSeconds = 0.2f;

    public List<GameObject> selectableItems = new();
    public GameObject? selector;
    public Text? ambientNameValueText;
    public Text? musicNameValueText;
    public Text? soundNameValueText;
    public Image? ambientFillImg;
    public Image? musicFillImg;
    public Image? soundFillImg;
    public Text? settedCameraText;
    public GameObject? scrollCameraText;
    public Image? languageImage;
    public IReadOnlyList<Sprite?> languageSprites = Array.Empty<Sprite?>();
    public Text? animationSpeedText;
    /// <summary>The switches' tracks: entry 0 while a switch is off, entry 1 while it is on.</summary>
    public List<Sprite?> animationsOnOffBG = new();
    public List<Sprite?> offOnSliderImg = new();
    public Image? fullScreenBgImg;
    public Image? fullScreenSliderImg;
    /// <summary>The rows that switch a stored flag; such a row needs nothing more than its entry here.</summary>
    public List<OptionSwitch> switches = new();
    public List<MenuVolumeOptionsButtonPressed> soundsVol = new();
    public List<MenuVolumeOptionsButtonPressed> musicVol = new();
    public List<MenuVolumeOptionsButtonPressed> ambientVol = new();
    public int selectedBtnId;
    public float volTimer;

    private readonly MenuRepeat repeat = new();
    private Vector2 pointerAtShow;
    private bool fullScreenShown;

    public bool TakesPointer => IsCurrentAndStill;
    public int SelectedRow => selectedBtnId;
    public Vector2 PointerAtShow => pointerAtShow;

    public void ChangeAmbientVolumeBtnClick(int vol) => ChangeVolume(Options.ChangeAmbientVolume, vol);

    public void ChangeMusicVolumeBtnClick(int vol) => ChangeVolume(Options.ChangeMusicVolume, vol);

    public void ChangeSoundsVolumeBtnClick(int vol) => ChangeVolume(Options.ChangeSoundsVolume, vol);

    /// <summary>The next language for 1, the previous one for anything else; every text of the window follows at once.</summary>
    public void ChangeLanguage(int value)
    {
        SoundSystem.PlayClick();
        Options.ChangeLanguage(value);
        RefreshFlag();
        gameObject.SetActive(false);
        gameObject.SetActive(true);
    }

    public void CreditsBtnClick() => menuNavigator?.DoNavigationTo(menuNavigator.creditsWindow);

    public void CameraBtnClick()
    {
        SoundSystem.PlayClick();
        Options.ChangeCamera();
        RefreshCamera();
        if (scrollCameraText == null) return;
        scrollCameraText.SetActive(false);
        scrollCameraText.SetActive(true);
    }

    /// <summary>Between the window and the whole screen, as F11 switches; the window host applies it after this frame.</summary>
    public void FullScreenBtnClick()
    {
        SoundSystem.PlayClick();
        Screen.fullScreen = !Screen.fullScreen;
        RefreshFullScreen(animate: true);
    }

    public void SwitchBtnClick(OptionSwitch option)
    {
        SoundSystem.PlayClick();
        option.Turn();
        ShowSwitch(option.track, option.knob, option.On, animate: true);
    }

    /// <summary>Confirms row <paramref name="row"/>: the next language, the credits, the next animation speed or scale, or a switch of the camera, the full screen or a flag.</summary>
    public void ButtonConfirmAction(int row)
    {
        switch (row)
        {
            case LanguageRow: ChangeLanguage(1); break;
            case CreditsRow: CreditsBtnClick(); break;
            case CameraRow: CameraBtnClick(); break;
            case AnimationsRow: AnimationSpeedStep(1); break;
            case FullScreenRow: FullScreenBtnClick(); break;
            case UiScaleRow: UiScaleStep(1); break;
            default:
                if (SwitchAt(row) is { } option) SwitchBtnClick(option);
                break;
        }
    }

    public void ConfirmRow(int row) => ButtonConfirmAction(row);

    public void SelectRow(int row)
    {
        if (row < 0 || row >= selectableItems.Count) return;
        SelectorMove(selectableItems[row]);
    }

    /// <summary>Moves the highlight to <paramref name="target"/>, a row or anything in it, and selects that row.</summary>
    public void SelectorMove(GameObject target)
    {
        var row = selectableItems.FindIndex(r => target.transform.IsChildOf(r.transform));
        if (row < 0) return;
        selectedBtnId = row;
        selector?.transform.KillTweens();
        selector?.transform.TweenPositionY(selectableItems[row].transform.position.Y, 0.1f);
    }

    protected override void OnEnable()
    {
        pointerAtShow = Input.mousePosition;
        RefreshCamera();
        RefreshAnimations();
        RefreshFullScreen(animate: false);
        foreach (var option in switches) ShowSwitch(option.track, option.knob, option.On, animate: false);
        RefreshUiScale();
        RefreshVolumes();
        RefreshFlag();
        repeat.Reset();
        volTimer = CoolDownSeconds;
    }

    protected override void Update()
    {
        base.Update();
        // F11 and Alt+Enter switch the window from outside the game.
        if (fullScreenShown != Screen.fullScreen) RefreshFullScreen(animate: true);
        var sounds = HeldVolumeButton.Repeat(soundsVol, ref volTimer);
        if (sounds != 0) ChangeVolume(Options.ChangeSoundsVolume, sounds);
        var music = HeldVolumeButton.Repeat(musicVol, ref volTimer);
        if (music != 0) ChangeVolume(Options.ChangeMusicVolume, music);
        var ambient = HeldVolumeButton.Repeat(ambientVol, ref volTimer);
        if (ambient != 0) ChangeVolume(Options.ChangeAmbientVolume, ambient);
    }

    protected override void NintendoControls()
    {
        volTimer = Math.Max(0f, volTimer - Time.unscaledDeltaTime);
        if (!IsCurrent) return;
        // Left or right held on a volume runs it at the pace of its held button.
        var volume = selectedBtnId <= SoundsRow && MenuInput.Held is Direction.Left or Direction.Right;
        var every = volume ? HeldVolumeButton.RepeatSeconds : JoyController.StickRepeat;
        switch (repeat.Next(every))
        {
            case Direction.Up: StepRow(-1); break;
            case Direction.Down: StepRow(1); break;
            case Direction.Left: Side(-1); break;
            case Direction.Right: Side(1); break;
        }
        if (MenuInput.Confirm && !repeat.Quiet) ButtonConfirmAction(selectedBtnId);
    }

    private void StepRow(int step)
    {
        SoundSystem.PlayClick();
        SelectRow((selectedBtnId + step + RowCount) % RowCount);
    }

    /// <summary>Left and right step a value; on a switch, left turns it off and right on.</summary>
    private void Side(int step)
    {
        var on = step > 0;
        switch (selectedBtnId)
        {
            case AmbientRow: ChangeVolume(Options.ChangeAmbientVolume, step); break;
            case MusicRow: ChangeVolume(Options.ChangeMusicVolume, step); break;
            case SoundsRow: ChangeVolume(Options.ChangeSoundsVolume, step); break;
            case LanguageRow: ChangeLanguage(step); break;
            case CameraRow: CameraBtnClick(); break;
            case AnimationsRow: AnimationSpeedStep(step); break;
            case FullScreenRow when on != Screen.fullScreen: FullScreenBtnClick(); break;
            case UiScaleRow: UiScaleStep(step); break;
            default:
                if (SwitchAt(selectedBtnId) is { } option && on != option.On) SwitchBtnClick(option);
                break;
        }
    }

    private OptionSwitch? SwitchAt(int row) => switches.Find(option => option.row == row);
}
