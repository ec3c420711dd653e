using Engine.Core;
using Engine.Devices;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Solitaire.Game;
using Solitaire.Menus;
using Solitaire.Profile;
using Solitaire.Services;
using Solitaire.Table;

namespace Solitaire.Hud;

/// <summary>
/// The pause overlay: one list of rows (music track, resume, control type, HUD, three volumes, restart, the same deal
/// again with its number, concede, main menu)
/// with a selector that the stick, the pad, the arrow keys and the pointer move. Game time stands still while it is
/// open; it moves in real time.
/// </summary>
public sealed partial class HUD_PauseOptions : Component, IRowList
{
    public const int MusicTrackRow = 0;
    public const int ResumeRow = 1;
    public const int ControlTypeRow = 2;
    public const int HudRow = 3;
    public const int SoundsRow = 4;
    public const int AmbientRow = 5;
    public const int MusicRow = 6;
    public const int RestartRow = 7;
    public const int ReplayRow = 8;
    public const int ConcedeRow = 9;
    public const int MainMenuRow = 10;
    public const int RowCount = 11;
    public const float SlideSeconds = 0.1f;
    public const float HiddenHeight = -1800f;

    public YesNoConcede? yesNoConcede;
    public YesNoRestart? yesNoRestart;
    public YesNoMainMenu? yesNoMainMenu;
    public GameObject? loadingScreen;
    public Camera? mainCamera;
    public HUD_MainGameplayHud? mainHud;
    public List<GameObject> selectableObjects = new();
    public GameObject? selector;
    public GameObject? AButton;
    public Text? AButtonText;
    public Text? musicTrackNameText;
    public Text? musicNameValueText;
    public Text? soundNameValueText;
    public Text? ambientNameValueText;
    public Image? musicFillImg;
    public Image? soundFillImg;
    public Image? ambientFillImg;
    public Image? hudBGSwitch;
    public Image? hudSwitch;
    public Text? controlTypeValueText;
    public Text? dealNumberText;
    /// <summary>Knob pictures: entry 0 while the HUD is hidden, entry 1 while it shows.</summary>
    public List<Sprite?> offOnSprites = new();
    public List<Sprite?> offOnBGSprites = new();
    /// <summary>Entry 0 the minus button, entry 1 the plus button.</summary>
    public List<GameVolumeOptionsButtonPressed> soundsVol = new();
    public List<GameVolumeOptionsButtonPressed> musicVol = new();
    public List<GameVolumeOptionsButtonPressed> ambientVol = new();
    public Dictionary<int, int> musicUnlocks = new();
    /// <summary>Navigation lock after a track change, real seconds: a track takes a moment to start.</summary>
    public float timer;
    /// <summary>Volume repeat lock, real seconds.</summary>
    public float volTimer;
    private readonly MenuRepeat repeat = new();
    public int selectedBtnId = ResumeRow;
    public bool closeFlag;
    /// <summary>Where the pointer was when the overlay opened.</summary>
    public System.Numerics.Vector2 pointerAtOpen;

    private int shownFrame = -1;

    public bool TakesPointer => !closeFlag;
    public int SelectedRow => selectedBtnId;
    public System.Numerics.Vector2 PointerAtShow => pointerAtOpen;

    /// <summary>Whether one of the overlay's questions is on screen (or on its way out); it takes the keys meanwhile.</summary>
    public bool IsQuestionOpen => IsShown(yesNoRestart) || IsShown(yesNoConcede) || IsShown(yesNoMainMenu);

    private static GameManagerNew? Manager => GameManagerNew.Instance;

    /// <summary>Closes the overlay and any dialog over it; game time runs again once the overlay has slid away.</summary>
    public void ResumeOptions()
    {
        if (closeFlag) return;
        SoundSystem.PlayClick();
        SetBlur(false);
        Slide(HiddenHeight, () =>
        {
            gameObject.SetActive(false);
            Time.timeScale = 1;
            SelectRow(ResumeRow);
        });
        mainHud?.Resume();
        if (yesNoRestart != null && yesNoRestart.gameObject.activeSelf) yesNoRestart.Hide();
        if (yesNoConcede != null && yesNoConcede.gameObject.activeSelf) yesNoConcede.Hide();
        if (yesNoMainMenu != null && yesNoMainMenu.gameObject.activeSelf) yesNoMainMenu.Hide();
        Manager?.SetupControlType();
        GameManagerNew.Phase.Resume();
        closeFlag = true;
    }

    /// <summary>Slides the overlay away for a dialog; the game stays paused.</summary>
    public void HideOptions() => Slide(HiddenHeight, () => gameObject.SetActive(false));

    /// <summary>Brings the overlay back from behind a dialog.</summary>
    public void ShowOptions()
    {
        gameObject.SetActive(true);
        Slide(0, null);
    }

    /// <summary>Leaves the game for the menu, once the player has said yes to it: the game counts as lost.</summary>
    public void GoMainMenu()
    {
        UserCareer_Stats.Instance?.AddGameLose();
        Time.timeScale = 1;
        loadingScreen?.SetActive(true);
        SceneManager.LoadScene(Constants.SCENE_MENU);
    }

    protected override void Start()
    {
        mainCamera = Manager?.currentUsedCamera;
        if (UserCareer.Instance is { } career) musicUnlocks = career.GetMusicUnlocks();
    }

    // The camera in use is the one to blur: the player may have switched cameras during the game.
    protected override void OnEnable()
    {
        mainCamera = Manager?.currentUsedCamera ?? mainCamera;
        SetBlur(true);
        timer = 0f;
        volTimer = 0.1f;
        repeat.Reset();
        GameManagerNew.Phase.Pause(PauseReason.PauseOverlay);
        pointerAtOpen = Input.mousePosition;
        RefreshDisplays();
        closeFlag = false;
        shownFrame = Time.frameCount;
        SetupAButton(selectedBtnId);
    }

    // The press that opened the overlay, or answered the question it came back from, is not also taken here.
    protected override void Update()
    {
        if (closeFlag || Time.frameCount == shownFrame) return;
        HeldVolumeButtons();
        if (MenuInput.Back)
        {
            ResumeOptions();
            return;
        }
        timer = Math.Max(0f, timer - Time.unscaledDeltaTime);
        volTimer = Math.Max(0f, volTimer - Time.unscaledDeltaTime);
        if (MenuInput.Confirm) ConfirmRow(selectedBtnId);
        if (repeat.Next(RepeatSeconds()) is { } step && timer == 0f) Navigate(step);
    }

    private static bool IsShown(Component? question) => question != null && question.gameObject.activeSelf;

    private void SetBlur(bool on)
    {
        if (mainCamera != null) mainCamera.postProcessing.depthOfField = on;
    }

    private void Slide(float height, Action? done)
    {
        transform.KillTweens();
        var tween = transform.TweenLocalPosition(new System.Numerics.Vector3(0, height, 0), SlideSeconds).SetUpdate(true);
        if (done != null) tween.OnComplete(done);
    }
}
