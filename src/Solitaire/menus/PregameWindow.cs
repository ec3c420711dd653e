using System.Numerics;
using Engine.Core;
using Engine.Devices;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Tweening;
using Engine.UI;
using Solitaire.Services;
using Solitaire.Table;

namespace Solitaire.Menus;

/// <summary>
/// The screen between the main menu and a game: the game, its counting method, the draw count (Klondike only) and
/// the control type as carousels stored at once, the deal (random or a number, for this start only), a preview of
/// the chosen card face, back and table that leads to the equipment window, and the start button in the corner,
/// which darkens the screen and goes through the loading scene. The keys move over the rows and the start button,
/// where the selection is whenever the window is shown.
/// </summary>
public sealed partial class PregameWindow : BaseScreen, IRowList
{
    public const int GameRow = 0;
    public const int CountingRow = 1;
    public const int GameTypeRow = 2;
    public const int ControlsRow = 3;
    public const int DealRow = 4;
    public const int WinnableRow = 5;
    public const int EquipmentRow = 6;
    /// <summary>The start button, last in the keys' order after the rows.</summary>
    public const int StartRow = 7;
    public const float CoverSeconds = 0.5f;

    /// <summary>The rows, then the start button.</summary>
    public List<GameObject> selectableItems = new();
    public GameObject? selector;
    /// <summary>The glow behind the start button while it is selected.</summary>
    public GameObject? startMark;
    public Image? loadingScreen;
    public Image? bgPreviewImage;
    public Image? averseRenderer;
    public Image? reverseRenderer;
    public CarouselRow? gameVariantRow;
    public CarouselRow? gameCountingRow;
    public CarouselRow? gameTypeRow;
    public CarouselRow? gameControlsRow;
    public CarouselRow? winnableOnlyRow;
    public Text? dealText;
    public readonly DealField deal = new();
    public int selectedBtnId = StartRow;

    private readonly MenuRepeat repeat = new();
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

    public void ChangeDealBtnClick(int changeBy) => Select(DealRow, () => StepDeal(changeBy));

    public void ChangeWinnableOnlyBtnClick(int changeBy) => Select(WinnableRow, () => winnableOnlyRow?.Change(changeBy));

    public void GoEqPreviewBtnClick()
    {
        menuNavigator?.DoNavigationTo(menuNavigator.eqWindow);
        SelectRow(EquipmentRow);
    }

    /// <summary>Confirms the selection: the start, the next value of an option, the typed deal (on to the start button), or the equipment window.</summary>
    public void AButtonPressed()
    {
        if (selectedBtnId != DealRow)
        {
            ConfirmRow(selectedBtnId);
            return;
        }
        SoundSystem.PlayClick();
        SelectRow(StartRow);
    }

    /// <summary>A click on row <paramref name="row"/>: the deal row takes the keyboard's digits, the others act.</summary>
    public void ConfirmRow(int row)
    {
        switch (row)
        {
            case StartRow: StartGame(); break;
            case EquipmentRow: GoEqPreviewBtnClick(); break;
            case DealRow: SelectRow(DealRow); break;
            default:
                SoundSystem.PlayClick();
                Side(row, 1);
                break;
        }
    }

    /// <summary>Darkens the screen over half a second, then goes to the loading scene, which deals the stored game with the chosen deal.</summary>
    public void StartGame()
    {
        if (starting) return;
        starting = true;
        SoundSystem.PlayClick();
        DealChoice.Ensure().Choose(deal.Number);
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
        FitSelector(row);
        ShowDeal();
    }

    protected override void OnEnable()
    {
        repeat.Reset();
        pointerAtShow = Input.mousePosition;
        foreach (var row in Carousels()) row.Refresh();
        deal.Set(DealChoice.Instance?.Chosen);
        selectedBtnId = StartRow;
        ShowDeal();
        ShowGameTypeRow();
        RefreshPreview();
    }

    // While the deal row is selected, Backspace deletes a digit instead of leaving the window.
    protected override void Update()
    {
        if (!TypeDeal()) base.Update();
    }

    protected override void NintendoControls()
    {
        if (starting || !IsCurrent) return;
        switch (repeat.Next())
        {
            case Direction.Up: StepRow(-1); break;
            case Direction.Down: StepRow(1); break;
            case Direction.Left: SideWithClick(-1); break;
            case Direction.Right: SideWithClick(1); break;
        }
        if (MenuInput.Confirm && !repeat.Quiet) AButtonPressed();
    }

    private IEnumerable<CarouselRow> Carousels() =>
        new[] { gameVariantRow, gameCountingRow, gameTypeRow, gameControlsRow, winnableOnlyRow }.OfType<CarouselRow>();

    private void Select(int row, Action action)
    {
        SelectRow(row);
        action();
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
            case DealRow: StepDeal(step); break;
            case WinnableRow: winnableOnlyRow?.Change(step); break;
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
