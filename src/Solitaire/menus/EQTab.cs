using System.Numerics;
using Engine.Core;
using Engine.Devices;
using Engine.UI;
using Solitaire.Services;

namespace Solitaire.Menus;

/// <summary>
/// One tab of the equipment window: its item cells in id order and the selection frame the gamepad and the keys
/// move between them. The pointer selects a cell by hovering over it and picks it with a click.
/// </summary>
public abstract class EQTab : Component, IRowList, IKeyTab
{
    public EqWindow? eqWindow;
    public ScrollRect? scrollRect;
    public GameObject? selector;
    public List<GameObject> selectableObjects = new();
    public GameObject? selectedObject;

    private Vector2 pointerAtShow;

    public bool TakesPointer => eqWindow is { TakesInput: true, isSwitchTabAnimationOn: false } && gameObject.activeInHierarchy;
    public int SelectedRow => selectedObject == null ? -1 : selectableObjects.IndexOf(selectedObject);
    public Vector2 PointerAtShow => pointerAtShow;

    public abstract void PerformPickSelected();

    public abstract void PerformPreview();

    public abstract void ScrollScrollRect();

    public virtual void CheckPickButton()
    {
    }

    /// <summary>Selects cell <paramref name="row"/> of <see cref="selectableObjects"/>, as the pointer does over it.</summary>
    public virtual void SelectRow(int row)
    {
        if (row < 0 || row >= selectableObjects.Count) return;
        SetSelectorToSelectedObject(row, 0);
        SetAButtonToSelectedItem();
        CheckPickButton();
    }

    public void ConfirmRow(int row)
    {
        SelectRow(row);
        PerformPickSelected();
    }

    public void OnStep(Direction direction) => SelectObjectWithDirection(direction);

    public void OnConfirm() => PerformPickSelected();

    public void SelectObjectWithDirection(Direction direction)
    {
        SoundSystem.PlayClick();
        selectedObject = FindNearestObject(direction);
        ScrollScrollRect();
        SetAButtonToSelectedItem();
        CheckPickButton();
    }

    public virtual void SetSelectorToSelectedObject(int i, int listNr)
    {
        if (i < 0 || i >= selectableObjects.Count) return;
        selectedObject = selectableObjects[i];
        MoveSelector(selectedObject);
    }

    /// <summary>The cells strictly above, below, left or right of the selected one.</summary>
    public virtual List<GameObject> GetDirectedListOfObjects(Direction direction)
    {
        if (selectedObject == null) return new List<GameObject>();
        return CellNavigation.Towards(direction, selectedObject.transform.position, selectableObjects);
    }

    /// <summary>The pick prompt says "select" for an item cell.</summary>
    public void SetAButtonToSelectedItem()
    {
        if (selectedObject?.GetComponent<MenuBuyableElement>() == null || eqWindow?.AButtonText == null) return;
        eqWindow.AButtonText.text = LanguagePack.GetTranslatedString("TID_SELECT", TranslateText.BaseId);
    }

    /// <summary>The nearest candidate towards <paramref name="direction"/>, with the frame moved onto it; the selected cell when there is none.</summary>
    public GameObject? FindNearestObject(Direction direction)
    {
        if (selectedObject == null) return null;
        var nearest = CellNavigation.Nearest(selectedObject.transform.position, GetDirectedListOfObjects(direction));
        if (nearest == null) return selectedObject;
        MoveSelector(nearest);
        return nearest;
    }

    public int GetIndexOfSelectedObject(List<GameObject> list) => selectedObject == null ? 0 : Math.Max(0, list.IndexOf(selectedObject));

    protected override void Awake() => SelectFirst();

    protected override void Start() => SelectFirst();

    protected override void OnEnable() => pointerAtShow = Input.mousePosition;

    protected void SelectFirst()
    {
        selectedObject = selectableObjects.FirstOrDefault();
        if (selectedObject != null) MoveSelector(selectedObject);
    }

    // The frame lives in the cell's own list, so that it scrolls with it, and lies behind the cells as a glow.
    private void MoveSelector(GameObject cell)
    {
        if (selector == null) return;
        var frame = selector.transform;
        if (frame.parent != cell.transform.parent) frame.SetParent(cell.transform.parent, false);
        frame.localPosition = cell.transform.localPosition;
        frame.SetAsFirstSibling();
    }
}
