using Engine;

namespace Solitaire;

public sealed partial class HUD_PauseOptions
{
    /// <summary>How far the HUD switch's knob sits from the switch's middle, in UI units: right when the HUD is hidden.</summary>
    public const float KnobOffset = 25.5f;
    private const float KnobSeconds = 0.15f;

    private void RefreshDisplays()
    {
        RefreshVolumes();
        RefreshControlType();
        RefreshTrackName();
        RefreshHudSwitch(animate: false);
    }

    private void RefreshVolumes()
    {
        ShowVolume(soundFillImg, soundNameValueText, "TID_SOUNDS", UserSystem.GetSoundsVolume());
        ShowVolume(ambientFillImg, ambientNameValueText, "TID_AMBIENT", UserSystem.GetAmbientVolume());
        ShowVolume(musicFillImg, musicNameValueText, "TID_MUSIC", UserSystem.GetMusicVolume());
    }

    private static void ShowVolume(Image? bar, Text? label, string nameId, int volume)
    {
        if (bar != null) bar.fillAmount = volume / 100f;
        if (label != null) label.text = Translate(nameId) + " - " + volume + "%";
    }

    private void RefreshControlType()
    {
        var names = UserSystem.CONTROL_TYPE_NAMES;
        if (controlTypeValueText != null) controlTypeValueText.text = Translate(names[Math.Clamp(UserSystem.GetControlMethod(), 0, names.Length - 1)]);
    }

    private void RefreshTrackName()
    {
        var names = SoundSystem.Instance?.SongNames ?? Array.Empty<string>();
        var id = UserSystem.GetMusicID();
        if (musicTrackNameText != null) musicTrackNameText.text = id >= 0 && id < names.Length ? names[id] : "";
    }

    private void RefreshHudSwitch(bool animate)
    {
        var hidden = UserSystem.GetIsHideHUD();
        var entry = hidden ? 0 : 1;
        if (hudBGSwitch != null && entry < offOnBGSprites.Count) hudBGSwitch.sprite = offOnBGSprites[entry];
        if (hudSwitch == null) return;
        if (entry < offOnSprites.Count) hudSwitch.sprite = offOnSprites[entry];
        var x = hidden ? KnobOffset : -KnobOffset;
        hudSwitch.transform.KillTweens();
        if (animate) hudSwitch.transform.TweenLocalPositionX(x, KnobSeconds).SetUpdate(true);
        else hudSwitch.transform.localPosition = hudSwitch.transform.localPosition with { X = x };
    }

    private static string Translate(string id) => LanguagePack.GetTranslatedString(id, TranslateText.BaseId);
}
