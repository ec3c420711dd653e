using Engine;

namespace Solitaire;

/// <summary>
/// A row of the pause overlay under the pointer: hovering selects it once the pointer has moved (an overlay opened by
/// a key under a resting pointer keeps its own selection), a click confirms it.
/// </summary>
public sealed class PauseRow : Component, IPointerEnterHandler, IPointerClickHandler
{
    public HUD_PauseOptions? pauseOptions;
    public int rowId;

    public void OnPointerEnter(PointerEventData eventData)
    {
        if (pauseOptions == null || pauseOptions.closeFlag || pauseOptions.selectedBtnId == rowId) return;
        if (Input.mousePosition != pauseOptions.pointerAtOpen) pauseOptions.SelectRow(rowId);
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (pauseOptions != null && !pauseOptions.closeFlag) pauseOptions.Confirm(rowId);
    }
}
