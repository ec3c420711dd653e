using Solitaire.Services;

namespace Solitaire.Hud;

/// <summary>Confirms leaving for the main menu, which counts the game as lost; "no" returns to the pause overlay.</summary>
public sealed class YesNoMainMenu : YesNoGenericGameMenu
{
    public HUD_PauseOptions? optionsScreen;

    public void ShowWindow() => EnableWithAnim();

    public void Hide() => HideWindow();

    public override void YesButtonClick()
    {
        SoundSystem.PlayClick();
        HideWindow();
        optionsScreen?.GoMainMenu();
    }

    public override void NoButtonClick()
    {
        SoundSystem.PlayClick();
        HideWindow();
        optionsScreen?.ShowOptions();
    }
}
