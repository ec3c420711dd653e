using Engine.Core;
using Engine.Scenes;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Solitaire.Game;
using Solitaire.Profile;
using Solitaire.Scenes;
using Solitaire.Services;

namespace Solitaire.Hud;

/// <summary>
/// Confirms a new deal, or the same deal again, under a warning strip that the game in progress is lost; "no" returns
/// to the pause overlay. Either counts as a restart.
/// </summary>
public sealed class YesNoRestart : YesNoGenericGameMenu
{
    private const float AlertTravel = 100f;

    public HUD_PauseOptions? optionsScreen;
    public GameObject? alertContainer;
    public Text? alertText;
    public float alertContainerDefaultPositionY;
    /// <summary>The description, which says whether a new deal or the same one follows.</summary>
    public TranslateText? description;
    /// <summary>Whether "yes" deals the number on the table again rather than a new one.</summary>
    public bool sameDeal;

    public void ShowWindow(bool sameDeal)
    {
        this.sameDeal = sameDeal;
        if (description != null) description.Id = sameDeal ? "TID_REPLAY_TEXT" : "TID_RESTART_TEXT";
        EnableWithAnim();
    }

    public void Hide()
    {
        HideWindow();
        HideAlert();
    }

    public override void YesButtonClick()
    {
        SoundSystem.PlayClick();
        Career_Achivements.Instance?.CallAchivement(AchiIds.RESTART_GAME_3, 1);
        if (sameDeal && GameManagerNew.Instance is { } manager) DealChoice.Ensure().Choose(manager.DealNumber);
        Time.timeScale = 1;
        SceneManager.LoadScene(GameKlondikeScene.Name);
    }

    public override void NoButtonClick()
    {
        SoundSystem.PlayClick();
        HideWindow();
        HideAlert();
        optionsScreen?.ShowOptions();
    }

    protected override void Awake()
    {
        if (alertContainer != null) alertContainerDefaultPositionY = alertContainer.transform.localPosition.Y - AlertTravel;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        timer = 1f;
        if (alertText != null) alertText.text = LanguagePack.GetTranslatedString("TID_ALERT_RESTART", TranslateText.BaseId);
        if (alertContainer == null) return;
        var strip = alertContainer.transform;
        strip.KillTweens();
        strip.localPosition = strip.localPosition with { Y = alertContainerDefaultPositionY - AlertTravel };
        alertContainer.SetActive(true);
        strip.TweenLocalPositionY(alertContainerDefaultPositionY + AlertTravel, SlideSeconds).SetUpdate(true);
    }

    private void HideAlert()
    {
        if (alertContainer == null) return;
        var strip = alertContainer.transform;
        strip.KillTweens();
        strip.TweenLocalPositionY(alertContainerDefaultPositionY, SlideSeconds).SetUpdate(true).OnComplete(() => alertContainer.SetActive(false));
    }
}
