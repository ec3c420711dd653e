using System.Numerics;
using Engine;

namespace Solitaire;

/// <summary>
/// The player's settings: the three volumes with buttons that repeat while held, the language, the credits, the
/// table camera and whether cards animate. Every change is stored and applied at once.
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
    public const int RowCount = 7;
    public const float CoolDownSeconds = 0.2f;

    public List<GameObject> selectableItems = new();
    public GameObject? selector;
    public GameObject? AButton;
    public Text? aButtonConfirmText;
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
    public Image? animationsBgImg;
    public Image? animationsSliderImg;
    /// <summary>Entry 0 while animations are skipped, entry 1 while they play.</summary>
    public List<Sprite?> animationsOnOffBG = new();
    public List<Sprite?> offOnSliderImg = new();
    public List<MenuVolumeOptionsButtonPressed> soundsVol = new();
    public List<MenuVolumeOptionsButtonPressed> musicVol = new();
    public List<MenuVolumeOptionsButtonPressed> ambientVol = new();
    public int selectedBtnId;
    public float timer;
    public float volTimer;

    private Vector2 pointerAtShow;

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

    public void AnimationsBtnClick()
    {
        SoundSystem.PlayClick();
        Options.ChangeAnimations();
        RefreshAnimations(animate: true);
    }

    /// <summary>Confirms row <paramref name="row"/>: the next language, the credits, the camera or the animations.</summary>
    public void ButtonConfirmAction(int row)
    {
        switch (row)
        {
            case LanguageRow: ChangeLanguage(1); break;
            case CreditsRow: CreditsBtnClick(); break;
            case CameraRow: CameraBtnClick(); break;
            case AnimationsRow: AnimationsBtnClick(); break;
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
        SetupAButton();
    }

    protected override void OnEnable()
    {
        pointerAtShow = Input.mousePosition;
        RefreshCamera();
        RefreshAnimations(animate: false);
        RefreshVolumes();
        SetupAButton();
        RefreshFlag();
        timer = CoolDownSeconds;
        volTimer = CoolDownSeconds;
    }

    protected override void Update()
    {
        base.Update();
        var sounds = HeldVolumeButton.Repeat(soundsVol, ref volTimer);
        if (sounds != 0) ChangeVolume(Options.ChangeSoundsVolume, sounds);
        var music = HeldVolumeButton.Repeat(musicVol, ref volTimer);
        if (music != 0) ChangeVolume(Options.ChangeMusicVolume, music);
        var ambient = HeldVolumeButton.Repeat(ambientVol, ref volTimer);
        if (ambient != 0) ChangeVolume(Options.ChangeAmbientVolume, ambient);
    }

    protected override void NintendoControls()
    {
        timer = Math.Max(0f, timer - Time.unscaledDeltaTime);
        volTimer = Math.Max(0f, volTimer - Time.unscaledDeltaTime);
        if (timer != 0f) return;
        if (MenuInput.Up) StepRow(-1);
        else if (MenuInput.Down) StepRow(1);
        else if (MenuInput.Left) Side(-1);
        else if (MenuInput.Right) Side(1);
        else if (MenuInput.Confirm)
        {
            ButtonConfirmAction(selectedBtnId);
            timer = CoolDownSeconds;
        }
    }

    private void StepRow(int step)
    {
        SoundSystem.PlayClick();
        SelectRow((selectedBtnId + step + RowCount) % RowCount);
        timer = CoolDownSeconds;
    }

    private void Side(int step)
    {
        timer = HeldVolumeButton.RepeatSeconds;
        switch (selectedBtnId)
        {
            case AmbientRow: ChangeVolume(Options.ChangeAmbientVolume, step); break;
            case MusicRow: ChangeVolume(Options.ChangeMusicVolume, step); break;
            case SoundsRow: ChangeVolume(Options.ChangeSoundsVolume, step); break;
            case LanguageRow: ChangeLanguage(step); break;
        }
    }
}
