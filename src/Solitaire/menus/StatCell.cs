using Engine.Core;
using Engine.UI;
using Solitaire.Profile;
using Solitaire.Services;

namespace Solitaire.Menus;

/// <summary>One line of a statistics table: the translated name and the value as it is.</summary>
public sealed class StatCell : Component
{
    public Text? StatName;
    public Text? StatValue;

    public void SetupCell(string statName, string statValue)
    {
        if (StatName != null) StatName.text = LanguagePack.GetTranslatedString(statName, TranslateText.BaseId);
        if (StatValue != null) StatValue.text = statValue;
    }

    public void SetupCell(StatModel stat) => SetupCell(stat.name, stat.value);
}
