/*
 * Builds one cell per achievement in Awake and fills the cells again on every enable, so progress
 * made meanwhile shows. Keys arrive through OnStep and OnConfirm, the pointer through SelectRow
 * and ConfirmRow, and both routes end in Select and ClaimSelected. Select keeps the selected
 * object, the selector and the claim prompt in step, so changes of selection should go through it.
 */
using System.Numerics;
using Engine.Core;
using Engine.Devices;
using Engine.UI;
using Solitaire.Profile;

namespace Solitaire.Menus;

/// <summary>
/// The achievements tab: a scrolling list with a cell per achievement. The gamepad and the keys move the selector
/// up and down and claim with A or Enter; the pointer selects a cell by hovering over it, and the wheel or a drag
/// scrolls the list.
/// </summary>
public sealed class AchivementsTab : Component, IRowList, IKeyTab
{
    public ScrollRect? scrollrect;
    public Transform? content;
    public Prefab? cellTemplate;
    /// <summary>The template's height, the step between cells.</summary>
    public float cellHeight;
    /// <summary>Local Y of the first cell under <see cref="content"/>.</summary>
    public float firstCellY;
    /// <summary>
    /// Runs parallel to selectableObjects: the same index means the same cell in both, which
    /// SelectedCell relies on.
    /// </summary>
    public List<AchivementCell> achivementCells = new();
    public List<GameObject> selectableObjects = new();
    public GameObject? selectedObject;
    public GameObject? selector;
    public GameObject? AButton;
    public AchiStatsWindow? window;

    private Vector2 pointerAtShow;

    /// <summary>
    /// The pointer is refused while the window takes no input, while tabs are sliding, and while
    /// this tab is hidden.
    /// </summary>
    public bool TakesPointer => window is { TakesInput: true, isSwitchTabAnimationOn: false } && gameObject.activeInHierarchy;
    public int SelectedRow => selectedObject == null ? -1 : selectableObjects.IndexOf(selectedObject);
    public Vector2 PointerAtShow => pointerAtShow;

    public void SelectRow(int row)
    {
        if (row < 0 || row >= selectableObjects.Count) return;
        Select(selectableObjects[row]);
    }

    public void ConfirmRow(int row)
    {
        // Selecting first makes the claim act on the row given rather than on the one selected
        // before.
        SelectRow(row);
        ClaimSelected();
    }

    public void OnStep(Direction direction)
    {
        if (direction is Direction.Up or Direction.Down) Move(direction);
    }

    public void OnConfirm() => ClaimSelected();

    /// <summary>The claim prompt: claims the selected achievement.</summary>
    public void ClaimSelected() => SelectedCell()?.ClaimBtnClick();

    protected override void Awake()
    {
        var achievements = Career_Achivements.Instance?.Achievements ?? new List<Achievement>();
        for (var i = 0; i < achievements.Count && cellTemplate != null; i++)
        {
            var cell = Instantiate(cellTemplate, content);
            // Cells stack downwards: with firstCellY at -50 and cellHeight at 100, the third cell
            // (i = 2) lies at -250.
            cell.transform.localPosition = new Vector3(0, firstCellY - cellHeight * i, 0);
            achivementCells.Add(cell.GetComponent<AchivementCell>()!);
            selectableObjects.Add(cell);
        }
        selectedObject = selectableObjects.FirstOrDefault();
    }

    protected override void OnEnable()
    {
        pointerAtShow = Input.mousePosition;
        var achievements = Career_Achivements.Instance?.Achievements ?? new List<Achievement>();
        // Both bounds are checked because the cells were made once in Awake, while the achievement
        // list is fetched anew here.
        for (var i = 0; i < achivementCells.Count && i < achievements.Count; i++) achivementCells[i].SetupCell(achievements[i]);
        if (selectedObject != null) PlaceSelector(selectedObject);
        ShowPrompt();
        // For this scroll position 1 is the top of the list and 0 the bottom.
        if (scrollrect != null) scrollrect.verticalNormalizedPosition = 1;
    }

    private void Move(Direction direction)
    {
        if (selectedObject == null) return;
        var from = selectedObject.transform.position;
        // Only cells strictly above or below count, so at either end there is no candidate and the
        // selection stays where it is, without wrapping.
        var nearest = CellNavigation.Nearest(from, CellNavigation.Towards(direction, from, selectableObjects));
        if (nearest == null) return;
        Select(nearest);
        // Scrolling happens here and not in Select, so hovering does not move the list under the
        // pointer. Index 3 of 13 cells scrolls to 1 - 3/12 = 0.75.
        CellNavigation.ScrollTo(scrollrect, selectableObjects.IndexOf(nearest), selectableObjects.Count, vertical: true);
    }

    private void Select(GameObject cell)
    {
        selectedObject = cell;
        PlaceSelector(cell);
        ShowPrompt();
    }

    private void PlaceSelector(GameObject cell)
    {
        if (selector == null) return;
        // Copying the local position puts the selector on the cell only if both have the same
        // parent space.
        selector.transform.localPosition = cell.transform.localPosition;
    }

    /// <summary>
    /// With nothing selected the comparison is false, so the prompt is hidden.
    /// </summary>
    private void ShowPrompt() => AButton?.SetActive(SelectedCell()?.IsClaimAble() == true);

    /// <summary>
    /// The selected object must come from selectableObjects; any other gives index -1, and the
    /// lookup throws.
    /// </summary>
    private AchivementCell? SelectedCell() => selectedObject == null ? null : achivementCells[selectableObjects.IndexOf(selectedObject)];
}
