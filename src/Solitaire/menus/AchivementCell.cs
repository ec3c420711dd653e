/*
 * Shows a snapshot of one achievement and passes a claim on to it. Awake finds the parts by child
 * name, then SetupCell stores the achievement and paints every part from its done and claimed
 * flags. Nothing here follows later progress, so the owner calls SetupCell again to refresh the
 * cell. A claim runs the same path: DoClaim changes the achievement, and SetupCell repaints from
 * it.
 */
using System.Globalization;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Solitaire.Profile;
using Solitaire.Services;

namespace Solitaire.Menus;

/// <summary>
/// One achievement in the list: name, description, icon, progress bar and reward; once done it glows and offers
/// its claim button, and once claimed its reward fades.
/// </summary>
public sealed class AchivementCell : Component
{
    private const float ClaimedAlpha = 0.5f;

    public Achievement? achievement;
    public Text? achiName;
    public Image? icon;
    public Text? achiDescription;
    public Image? fillImage;
    public Text? progressText;
    public Text? expReward;
    public Image? reward;
    public GameObject? claimBtn;
    public Image? shadow1;
    public Image? shadow2;
    public Image? pattern;
    public Image? completedGlow;
    public GameObject? AButton;
    public Color iconIncompleteColor = new(1, 1, 1, 0.35f);
    public Sprite? levelBarCompletedSprite;
    public Sprite? levelBarInCompletedSprite;
    public Text? buttonExpValueText;

    /// <summary>Claims the reward if it is not yet claimed, and shows the cell and its prompt as they now are.</summary>
    public void ClaimBtnClick()
    {
        if (achievement == null || achievement.GetIsClaimed()) return;
        SoundSystem.PlayClick();
        // The claim has to come before the two calls below, because both read the claimed flag
        // afresh to hide the button, fade the reward and set the prompt.
        achievement.DoClaim();
        SetupCell(achievement);
        AButton?.SetActive(IsClaimAble());
    }

    public bool IsClaimAble() => achievement != null && achievement.GetIsDone() && !achievement.GetIsClaimed();

    public void SetupCell(Achievement shown)
    {
        achievement = shown;
        ShowTexts();
        if (icon != null) icon.sprite = shown.Icon;
        SetText(expReward, shown.ExpReward.ToString(CultureInfo.InvariantCulture));
        SetText(buttonExpValueText, "+" + shown.ExpReward);
        var done = shown.GetIsDone();
        var claimed = shown.GetIsClaimed();
        if (icon != null) icon.color = done ? Color.white : iconIncompleteColor;
        // These four decorations share one condition and stay on after the claim, unlike the claim
        // button, which needs done and not yet claimed.
        foreach (var image in new[] { shadow1, shadow2, pattern, completedGlow }) image?.gameObject.SetActive(done);
        claimBtn?.SetActive(done && !claimed);
        if (fillImage != null)
        {
            fillImage.sprite = done ? levelBarCompletedSprite : levelBarInCompletedSprite;
            // A done achievement fills the bar whatever its counts. Otherwise the cast keeps the
            // fraction, so 3 of 12 gives 0.25, and a status of 0 gives 0 without dividing, even if
            // the requirement is 0 too.
            fillImage.fillAmount = done ? 1 : shown.CurrentStatus == 0 ? 0 : (float)shown.CurrentStatus / shown.CompleteRequiment;
        }
        SetText(progressText, done ? LanguagePack.GetTranslatedString("TID_ACHI_COMPLETED", TranslateText.BaseId) : shown.GetCompleteInString());
        // Set on every call in both directions, so a cell given an unclaimed achievement after a
        // claimed one returns to full alpha.
        var alpha = done && claimed ? ClaimedAlpha : 1f;
        if (expReward != null) expReward.color = expReward.color.WithAlpha(alpha);
        if (reward != null) reward.color = reward.color.WithAlpha(alpha);
    }

    protected override void Awake()
    {
        achiName = Child<Text>("achi_name");
        icon = Child<Image>("icon");
        achiDescription = Child<Text>("achi_description");
        fillImage = Child<Image>("fillImage");
        progressText = Child<Text>("progressText");
        expReward = Child<Text>("expReward");
        reward = Child<Image>("reward");
        claimBtn = Child<Button>("claimBtn")?.gameObject;
        shadow1 = Child<Image>("shadow1");
        shadow2 = Child<Image>("shadow2");
        pattern = Child<Image>("pattern");
        completedGlow = Child<Image>("completed_glow");
        // The prompt belongs to the parent container, so the cells under it all switch the same
        // object; the cell must already have its parent when this runs.
        AButton = GetComponentInParent<AchivementContainer>(true)?.AButton;
    }

    /// <summary>
    /// Translates name and description again each time the cell is shown, so they follow a language
    /// changed while it was hidden.
    /// </summary>
    protected override void OnEnable() => ShowTexts();

    private void ShowTexts()
    {
        // There is no achievement until the first SetupCell, and an enable before that leaves the
        // labels alone.
        if (achievement == null) return;
        SetText(achiName, LanguagePack.GetTranslatedString(achievement.Name, TranslateText.BaseId));
        SetText(achiDescription, LanguagePack.GetTranslatedString(achievement.Description, TranslateText.BaseId));
    }

    /// <summary>
    /// Gives null when the child or its component is missing; the code that uses these fields
    /// checks for that, so a renamed child goes blank without an error.
    /// </summary>
    private T? Child<T>(string childName) where T : class => transform.FindChildRecursive(childName)?.gameObject.GetComponent<T>();

    private static void SetText(Text? label, string text)
    {
        if (label != null) label.text = text;
    }
}
