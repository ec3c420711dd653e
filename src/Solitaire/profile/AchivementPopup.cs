using Engine;

namespace Solitaire;

/// <summary>The announcement of a completed achievement: its icon and its name.</summary>
public sealed class AchivementPopup : Component
{
    public Image? achiImage;
    public Text? achiText;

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
}
