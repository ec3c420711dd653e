using Engine.Core;
using Engine.Devices;
using Engine.UI.Events;

namespace Solitaire.Menus;

/// <summary>
/// A row under the pointer: hovering selects it once the pointer has moved (a list shown by a key under a resting
/// pointer keeps its own selection), a click confirms it.
/// </summary>
public sealed class PointerRow : Component, IPointerEnterHandler, IPointerClickHandler
{
    public IRowList? list;
    public int rowId;

    public void OnPointerEnter(PointerEventData eventData)
    {
        if (list == null || !list.TakesPointer || list.SelectedRow == rowId) return;
        if (Input.mousePosition != list.PointerAtShow) list.SelectRow(rowId);
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (list != null && list.TakesPointer) list.ConfirmRow(rowId);
    }
}
