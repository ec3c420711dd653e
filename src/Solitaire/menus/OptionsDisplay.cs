using Engine.UI;
using Solitaire.Profile;
using Solitaire.Services;

namespace Solitaire.Menus;

/// <summary>What the options window and the pause overlay show alike: the three volume rows and an on/off switch's knob.</summary>
public static class OptionsDisplay
{
    /// <summary>How far an on/off switch's knob sits from the switch's middle, in UI units.</summary>
    public const float KnobOffset = 25.5f;
    public const float KnobSeconds = 0.15f;

    /// <summary>Each bar filled to its stored volume and each label "NAME - N%".</summary>
    public static void ShowVolumes(Image? ambientBar, Text? ambientLabel, Image? musicBar, Text? musicLabel, Image? soundBar, Text? soundLabel)
    {
        ShowVolume(ambientBar, ambientLabel, "TID_AMBIENT", UserSystem.GetAmbientVolume());
        ShowVolume(musicBar, musicLabel, "TID_MUSIC", UserSystem.GetMusicVolume());
        ShowVolume(soundBar, soundLabel, "TID_SOUNDS", UserSystem.GetSoundsVolume());
    }

    public static string Translate(string id) => LanguagePack.GetTranslatedString(id, TranslateText.BaseId);

    private static void ShowVolume(Image? bar, Text? label, string nameId, int volume)
    {
        if (bar != null) bar.fillAmount = volume / 100f;
        if (label != null) label.text = Translate(nameId) + " - " + volume + "%";
    }
}
