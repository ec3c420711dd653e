using Engine.Core;
using Engine.Tweening;
using Engine.UI;
using Solitaire.Game;
using Solitaire.Hud;
using Solitaire.Services;

namespace Solitaire.Profile;

/// <summary>
/// The announcement of a completed achievement: its icon and its name, in the top right corner (below the time
/// while the game's HUD shows it). It fades out while cards are dragged, so that it never hides them.
/// </summary>
public sealed class AchivementPopup : Component
{
    private const float FadeSeconds = 0.15f;

    public Image? achiImage;
    public Text? achiText;
    /// <summary>Canvas units from the window's top edge; <see cref="belowHud"/> while the game's HUD shows.</summary>
    public float topMargin;
    public float belowHud;

    private CanvasGroup? group;
    private bool fadedForDrag;

    /// <summary>Shows the achievement's icon (hidden while it has none) and its translated name.</summary>
    public void Setup(Achievement achievement)
    {
        if (achiImage != null)
        {
            achiImage.sprite = achievement.Icon;
            achiImage.enabled = achievement.Icon != null;
        }
        if (achiText != null) achiText.text = LanguagePack.GetTranslatedString(achievement.Name, TranslateText.BaseId);
    }

    protected override void Awake() => group = GetComponent<CanvasGroup>();

    protected override void OnEnable()
    {
        var rect = gameObject.rectTransform;
        var hudShows = FindObjectOfType<HUD_MainGameplayHud>() != null && !UserSystem.GetIsHideHUD();
        rect.anchoredPosition = rect.anchoredPosition with { Y = -(hudShows ? belowHud : topMargin) };
        fadedForDrag = CardsDragged;
        if (group == null) return;
        group.KillTweens();
        group.alpha = fadedForDrag ? 0 : 1;
    }

    protected override void Update()
    {
        if (CardsDragged == fadedForDrag || group == null) return;
        fadedForDrag = !fadedForDrag;
        group.KillTweens();
        group.TweenAlpha(fadedForDrag ? 0 : 1, FadeSeconds).SetUpdate(true);
    }

    private static bool CardsDragged => GameManagerNew.Instance?.touchController?.isDragging == true;
}
