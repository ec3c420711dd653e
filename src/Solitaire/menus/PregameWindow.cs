using System.Numerics;
using Engine;

namespace Solitaire;

/// <summary>
/// The screen between the main menu and a game: the game, its counting method, the draw count (Klondike only) and
/// the control type as carousels stored at once, a preview of the chosen card face, back and table, the way to the
/// equipment window, and the start row that darkens the screen and goes through the loading scene.
/// </summary>
public sealed partial class PregameWindow : BaseScreen, IRowList
{
    public const int GameRow = 0;
    public const int StartRow = 1;
    public const int CountingRow = 2;
    public const int GameTypeRow = 3;
    public const int ControlsRow = 4;
    public const int EquipmentRow = 5;
    public const float CoolDownSeconds = 0.2f;
    public const float MoveCoolDownSeconds = 0.21f;
    public const float CoverSeconds = 0.5f;

    public List<GameObject> selectableItems = new();
    public GameObject? selector;
    public Image? loadingScreen;
    public Image? bgPreviewImage;
    public Image? averseRenderer;
    public Image? reverseRenderer;
    public Text? aButtonConfirmText;
    public CarouselRow? gameVariantRow;
    public CarouselRow? gameCountingRow;
    public CarouselRow? gameTypeRow;
    public CarouselRow? gameControlsRow;
    public float timer;
    public int selectedBtnId = StartRow;

    private Vector2 pointerAtShow;
    private bool starting;

    public bool TakesPointer => IsCurrentAndStill && !starting;
    public int SelectedRow => selectedBtnId;
    public Vector2 PointerAtShow => pointerAtShow;

    public void StartGameButtonClick() => Select(StartRow, StartGame);

    public void ChangeGameVariantBtnClick(int changeBy) => Select(GameRow, () => ChangeVariant(changeBy));

    public void ChangeCountingMethodBtnClick(int changeBy) => Select(CountingRow, () => gameCountingRow?.Change(changeBy));

    public void ChangeCardGameStyleBtnClick(int changeBy) => Select(GameTypeRow, () => gameTypeRow?.Change(changeBy));

    public void ChangeControlsTypeBtnClick(int changeBy) => Select(ControlsRow, () => gameControlsRow?.Change(changeBy));

    public void GoEqPreviewBtnClick()
    {
        menuNavigator?.DoNavigationTo(menuNavigator.eqWindow);
        SelectRow(EquipmentRow);
    }

    /// <summary>Confirms the selected row: start, the next value of an option, or the equipment window.</summary>
    public void AButtonPressed() => ConfirmRow(selectedBtnId);

    public void ConfirmRow(int row)
    {
        switch (row)
        {
            case StartRow: StartGame(); break;
            case EquipmentRow: GoEqPreviewBtnClick(); break;
            default:
                SoundSystem.PlayClick();
                Side(row, 1);
                break;
        }
    }

    /// <summary>Darkens the screen over half a second, then goes to the loading scene, which deals the stored game.</summary>
    public void StartGame()
    {
        if (starting) return;
        starting = true;
        SoundSystem.PlayClick();
        if (loadingScreen == null)
        {
            LoadGame();
            return;
        }
        loadingScreen.gameObject.SetActive(true);
        loadingScreen.TweenColor(Color.black, CoverSeconds).OnComplete(LoadGame);
    }

    private static void LoadGame() => SceneManager.LoadScene(Constants.SCENE_LOADING);

    public void SelectRow(int row)
    {
        if (!RowShown(row)) return;
        selectedBtnId = row;
        FitSelector(selectableItems[row]);
        SetupAButton();
    }

    protected override void OnEnable()
    {
        timer = CoolDownSeconds;
        pointerAtShow = Input.mousePosition;
        foreach (var row in Carousels()) row.Refresh();
        ShowGameTypeRow();
        RefreshPreview();
        SetupAButton();
    }

    protected override void NintendoControls()
    {
        if (menuNavigator is { isWindowSwitching: true } || starting) return;
        timer = Math.Max(0f, timer - Time.unscaledDeltaTime);
        if (timer != 0f) return;
        if (MenuInput.Up) StepRow(-1);
        else if (MenuInput.Down) StepRow(1);
        else if (MenuInput.Left) SideWithClick(-1);
        else if (MenuInput.Right) SideWithClick(1);
        else if (MenuInput.Confirm) AButtonPressed();
        else return;
        timer = MoveCoolDownSeconds;
    }

    private IEnumerable<CarouselRow> Carousels() =>
        new[] { gameVariantRow, gameCountingRow, gameTypeRow, gameControlsRow }.OfType<CarouselRow>();

    private void Select(int row, Action action)
    {
        SelectRow(row);
        action();
        SetupAButton();
    }

    private void SideWithClick(int step)
    {
        SoundSystem.PlayClick();
        Side(selectedBtnId, step);
    }

    private void Side(int row, int step)
    {
        switch (row)
        {
            case GameRow: ChangeVariant(step); break;
            case CountingRow: gameCountingRow?.Change(step); break;
            case GameTypeRow: gameTypeRow?.Change(step); break;
            case ControlsRow: gameControlsRow?.Change(step); break;
        }
    }

    private void ChangeVariant(int step)
    {
        gameVariantRow?.Change(step);
        ShowGameTypeRow();
    }

    private void StepRow(int step)
    {
        SoundSystem.PlayClick();
        var row = selectedBtnId;
        do row = (row + step + selectableItems.Count) % selectableItems.Count;
        while (!RowShown(row));
        SelectRow(row);
    }

    private bool RowShown(int row) => row >= 0 && row < selectableItems.Count && selectableItems[row].activeSelf;
}
