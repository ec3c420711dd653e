/*
 * Writes the career's level and its fill into the main menu's text and image whenever the
 * component is enabled or RefreshLevelIndicator is called.
 */
using Engine.Core;
using Engine.UI;
using Solitaire.Profile;
using Solitaire.Services;

namespace Solitaire.Menus;

/// <summary>The career's level and its progress on the main menu.</summary>
public sealed class MainMenuLevelIndicator : Component
{
    public Text? levelText;
    public Image? levelFill;

    public void RefreshLevelIndicator()
    {
        var career = UserCareer.Instance;
        // Without a career the indicator shows level 0 and an empty fill.
        var level = career?.GetCurrentLevelFromPrefs() ?? 0;
        if (levelText != null) levelText.text = LanguagePack.GetTranslatedString("TID_CURRENT_LEVEL", TranslateText.BaseId) + "  " + level;
        if (levelFill != null) levelFill.fillAmount = career?.GetLevelFill() ?? 0;
    }

    protected override void OnEnable() => RefreshLevelIndicator();
}
