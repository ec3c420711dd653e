/*
 * Shows the career's level, progress fill, experience count and two reward icons. Everything
 * happens in OnEnable, which reads UserCareer afresh, so a change while the component stays shown
 * appears only after it is enabled again. Elements that are not set are skipped, and with no
 * career the old contents stay.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Solitaire.Profile;
using Solitaire.Services;

namespace Solitaire.Menus;

/// <summary>The career's level, its progress towards the next one and the rewards of both; refreshed each time it is shown.</summary>
public sealed class LevelUnlockProgressBarInEq : Component
{
    public Text? nextUnlockText;
    public Text? levelProgressText;
    public Image? fillImage;
    public Image? lastUnlockItemImage;
    public Image? nextUnlockItemImage;
    public UnlockIconSprites icons = new();

    protected override void OnEnable()
    {
        if (UserCareer.Instance is not { } career) return;
        var level = career.GetCurrentLevelFromPrefs();
        var top = level >= UserCareer.MAX_LEVEL;
        if (fillImage != null) fillImage.fillAmount = career.GetLevelFill();
        // Level 0 has no last reward and the top level no next one, so those ends take the empty
        // sprite.
        SetIcon(lastUnlockItemImage, level == 0 ? icons.emptyUnlockSprite : icons.For(career.GetUnlockTypeOnLastLevel(), lastUnlockItemImage?.sprite));
        SetIcon(nextUnlockItemImage, top ? icons.emptyUnlockSprite : icons.For(career.GetUnlockTypeOnNextLevel(), nextUnlockItemImage?.sprite));
        if (nextUnlockText != null) nextUnlockText.text = LanguagePack.GetTranslatedString("TID_CURRENT_LEVEL", TranslateText.BaseId) + " " + level;
        if (levelProgressText == null) return;
        levelProgressText.gameObject.SetActive(!top);
        levelProgressText.text = top ? "1/1" : career.GetMyCurrentExpOnCurrentLevel() + "/" + career.GetExpTotalForNextLevel();
    }

    private static void SetIcon(Image? image, Sprite? sprite)
    {
        if (image != null) image.sprite = sprite;
    }
}
