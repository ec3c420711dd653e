using Engine;

namespace Solitaire;

/// <summary>A volume minus or plus button of the pause overlay: while it is held, the overlay changes that volume every 0.1 s.</summary>
public sealed class GameVolumeOptionsButtonPressed : Component, IPointerDownHandler, IPointerUpHandler
{
    public HUD_PauseOptions? pauseOptions;
    public bool isPressed;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (pauseOptions != null && transform.parent?.parent is { } row) pauseOptions.SelectorMove(row.gameObject);
        isPressed = true;
    }

    public void OnPointerUp(PointerEventData eventData) => isPressed = false;

    protected override void Start() => pauseOptions ??= FindObjectOfType<HUD_PauseOptions>();

    // A button hidden while held (the overlay closing) would otherwise stay held.
    protected override void OnDisable() => isPressed = false;
}
