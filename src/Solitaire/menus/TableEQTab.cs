using Engine.Core;

namespace Solitaire.Menus;

/// <summary>The tables tab: one row of table backgrounds; the frame may rest on a locked one.</summary>
public sealed class TableEQTab : EQTab
{
    public GameObject? YButton;

    private int Index => GetIndexOfSelectedObject(selectableObjects);

    public override void PerformPickSelected() => eqWindow?.PickBackgroud(Index);

    public override void PerformPreview()
    {
    }

    public override void ScrollScrollRect() => CellNavigation.ScrollTo(scrollRect, Index, selectableObjects.Count, vertical: false);

    public override void CheckPickButton() => eqWindow?.EnableAButton(eqWindow.IsBackgroundPickable(Index));

    protected override void OnEnable()
    {
        base.OnEnable();
        YButton?.SetActive(false);
        SetAButtonToSelectedItem();
        CheckPickButton();
    }
}
