using Engine.Core;
using Solitaire.Controls;

namespace Solitaire.Menus;

/// <summary>
/// A full-window screen of the menu scene. The navigator makes one current at a time; back (the console's B,
/// Escape or Backspace) returns along the chain of screens each was entered from.
/// </summary>
public abstract class BaseScreen : Component
{
    protected MenuNavigator? menuNavigator;

    /// <summary>The screen back navigation returns to; set by the navigator on every forward switch.</summary>
    public BaseScreen? PreviousScreen { get; set; }

    /// <summary>This screen is the current one, though it may still be sliding in; one sliding out is not.</summary>
    protected bool IsCurrent => MenuNavigator.CurrentScreen == this;

    /// <summary>This screen is the current one and no slide between screens runs.</summary>
    protected bool IsCurrentAndStill => MenuNavigator.CurrentScreen == this && menuNavigator is { isWindowSwitching: false };

    public void OnEnterScreen(BaseScreen? previousScreen) => OnEnterScreenOverride(previousScreen);

    public void OnLeaveScreen(BaseScreen? nextScreen) => OnLeaveScreenOverride(nextScreen);

    public virtual void DoNavigationBack()
    {
        if (PreviousScreen != null) menuNavigator?.DoNavigateBack(PreviousScreen);
    }

    protected override void Start() => menuNavigator = FindObjectOfType<MenuNavigator>();

    protected override void Update()
    {
        if (UnlockPopup.IsUnlockPopupPresented) return;
        if (MenuInput.Back) DoNavigationBack();
        NintendoControls();
    }

    /// <summary>The screen's own gamepad and keyboard control, each frame after the back handling.</summary>
    protected virtual void NintendoControls()
    {
    }

    protected virtual void OnEnterScreenOverride(BaseScreen? previousScreen)
    {
    }

    protected virtual void OnLeaveScreenOverride(BaseScreen? nextScreen)
    {
    }
}
