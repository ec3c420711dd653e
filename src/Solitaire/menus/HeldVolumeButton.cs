using Engine.Core;
using Engine.UI.Events;

namespace Solitaire.Menus;

/// <summary>A volume minus or plus button that changes its volume over and over while held; pressing it selects its row.</summary>
public abstract class HeldVolumeButton : Component, IPointerDownHandler, IPointerUpHandler
{
    public const float RepeatSeconds = 0.1f;

    public bool isPressed;

    public bool GetIsButtonPressed() => isPressed;

    /// <summary>
    /// One step of a row's two held buttons (minus first, which wins when both are held): when <paramref name="volTimer"/>
    /// has run out and one is held, sets the timer for the next step and answers −1 or 1; otherwise 0.
    /// </summary>
    public static int Repeat(IReadOnlyList<HeldVolumeButton> minusPlus, ref float volTimer)
    {
        if (volTimer != 0f || minusPlus.Count < 2) return 0;
        var step = minusPlus[0].isPressed ? -1 : minusPlus[1].isPressed ? 1 : 0;
        if (step != 0) volTimer = RepeatSeconds;
        return step;
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (transform.parent?.parent is { } row) SelectItsRow(row.gameObject);
        isPressed = true;
    }

    public void OnPointerUp(PointerEventData eventData) => isPressed = false;

    /// <summary>Moves the selection to <paramref name="row"/>, the row that holds this button.</summary>
    protected abstract void SelectItsRow(GameObject row);

    // A button hidden while held (its screen closing) would otherwise stay held.
    protected override void OnDisable() => isPressed = false;
}
