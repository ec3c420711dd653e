using Engine.Core;

namespace Solitaire.Menus;

/// <summary>A volume minus or plus button of the options window.</summary>
public sealed class MenuVolumeOptionsButtonPressed : HeldVolumeButton
{
    public MenuOptionsWindow? menuOptions;

    protected override void SelectItsRow(GameObject row) => menuOptions?.SelectorMove(row);

    protected override void Start() => menuOptions ??= FindObjectOfType<MenuOptionsWindow>();
}
