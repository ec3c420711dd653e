using Engine.Core;
using Engine.Tweening;
using Solitaire.Controls;
using Solitaire.Services;

namespace Solitaire.Menus;

/// <summary>A yes/no question of the menu: no (or back) returns to the main menu; the question opens on no.</summary>
public abstract class QuestionScreen : BaseScreen, IRowList
{
    public const int NoRow = 0;
    public const int YesRow = 1;

    public GameObject? selector;
    public List<GameObject> rows = new();
    public int selectedBtnId = NoRow;

    private readonly MenuRepeat repeat = new();
    private System.Numerics.Vector2 pointerAtShow;

    public bool TakesPointer => IsCurrentAndStill;
    public int SelectedRow => selectedBtnId;
    public System.Numerics.Vector2 PointerAtShow => pointerAtShow;

    public abstract void OnYes();

    public void OnNo() => DoNavigationBack();

    public void SelectRow(int row)
    {
        if (row < 0 || row >= rows.Count) return;
        selectedBtnId = row;
        selector?.transform.KillTweens();
        // By the local place: while the screen slides in, the places in the world are still moving.
        selector?.transform.TweenLocalPositionX(rows[row].transform.localPosition.X, 0.1f);
    }

    public void ConfirmRow(int row)
    {
        if (row == YesRow) OnYes();
        else OnNo();
    }

    // Back always leads to the main menu, whichever screen opened the dialog; each time it asks, the answer waiting is no.
    protected override void OnEnable()
    {
        PreviousScreen = MenuNavigator.Instance?.mainMenuWindow ?? PreviousScreen;
        SelectRow(NoRow);
        pointerAtShow = Engine.Devices.Input.mousePosition;
        repeat.Reset();
    }

    protected override void NintendoControls()
    {
        if (!IsCurrent) return;
        var step = repeat.Next();
        if (step == Direction.Left) Step(NoRow);
        else if (step == Direction.Right) Step(YesRow);
        if (MenuInput.Confirm && !repeat.Quiet) ConfirmRow(selectedBtnId);
    }

    private void Step(int row)
    {
        if (row == selectedBtnId) return;
        SoundSystem.PlayClick();
        SelectRow(row);
    }
}
