using Engine.Core;
using Engine.Scenes;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Solitaire.Profile;
using Solitaire.Scenes;
using Solitaire.Services;

namespace Solitaire.Hud;

/// <summary>Confirms a new deal, under a warning strip that the game in progress is lost; "no" returns to the pause overlay.</summary>
public sealed class YesNoRestart : YesNoGenericGameMenu
{
    private const float AlertTravel = 100f;

    public HUD_PauseOptions? optionsScreen;
    public GameObject? alertContainer;
    public Text? alertText;
    public float alertContainerDefaultPositionY;

    public void ShowWindow() => EnableWithAnim();

    public void Hide()
    {
        HideWindow();
        HideAlert();
    }

    public override void YesButtonClick()
    {
        SoundSystem.PlayClick();
        Career_Achivements.Instance?.CallAchivement(AchiIds.RESTART_GAME_3, 1);
        KeptGameFile.Current?.Discard();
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
