/*
 * Showing the dialog with EnableWithAnim activates it, and from then on the base class turns keys
 * and pointer into a call to one of the two button handlers. Either handler starts the slide-out
 * before it hands over to the score screen or the pause options, and ConfirmRow refuses answers
 * while that slide runs.
 */
using Solitaire.Game;
using Solitaire.Profile;
using Solitaire.Services;

namespace Solitaire.Hud;

/// <summary>Confirms giving up: "yes" ends the game as a loss on the score screen, "no" returns to the pause overlay.</summary>
public sealed class YesNoConcede : YesNoGenericGameMenu
{
    public GameManagerNew? gameManager;
    public HUD_PauseOptions? optionsScreen;
    public HUD_ScoreScreen? scoreScreen;

    public void ShowWindow() => EnableWithAnim();

    public void Hide() => HideWindow();

    public override void YesButtonClick()
    {
        SoundSystem.PlayClick();
        GameManagerNew.Phase.Ended = true;
        HideWindow();
        UserCareer_Stats.Instance?.AddGameLose();
        Career_Achivements.Instance?.CallAchivement(AchiIds.LOSE_GAME_3, 1);
        // Score and time come from the manager, so without one the loss is still counted but no
        // score screen opens.
        if (gameManager != null) scoreScreen?.Show(false, gameManager.GetScore(), gameManager.GetTimeInS());
    }

    public override void NoButtonClick()
    {
        SoundSystem.PlayClick();
        HideWindow();
        optionsScreen?.ShowOptions();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        timer = 1f;
    }
}
