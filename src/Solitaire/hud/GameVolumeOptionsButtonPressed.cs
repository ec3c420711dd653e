using Engine.Core;
using Solitaire.Menus;

namespace Solitaire.Hud;

/// <summary>A volume minus or plus button of the pause overlay.</summary>
public sealed class GameVolumeOptionsButtonPressed : HeldVolumeButton
{
    public HUD_PauseOptions? pauseOptions;

    protected override void SelectItsRow(GameObject row) => pauseOptions?.SelectorMove(row);

    protected override void Start() => pauseOptions ??= FindObjectOfType<HUD_PauseOptions>();
}
