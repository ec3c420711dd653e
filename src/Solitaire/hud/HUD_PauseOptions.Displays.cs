/*
 * Copies the stored settings into the pause overlay's widgets. OnEnable runs the full refresh each
 * time the overlay is enabled, and the row actions afterwards call just the refresh for the
 * setting they changed. Nothing here writes a setting, so a change must be stored before its
 * refresh runs.
 */
using Engine.Tweening;
using Solitaire.Menus;
using Solitaire.Profile;
using Solitaire.Services;

namespace Solitaire.Hud;

public sealed partial class HUD_PauseOptions
{
    private void RefreshDisplays()
    {
        RefreshVolumes();
        RefreshControlType();
        RefreshTrackName();
        RefreshHudSwitch(animate: false);
        if (dealNumberText != null && Manager != null) dealNumberText.text = HUD_MainGameplayHud.DealLabel(Manager);
    }

    private void RefreshVolumes() =>
        OptionsDisplay.ShowVolumes(ambientFillImg, ambientNameValueText, musicFillImg, musicNameValueText, soundFillImg, soundNameValueText);

    private void RefreshControlType()
    {
        var names = UserSystem.CONTROL_TYPE_NAMES;
        // The clamp keeps a stored value outside the list from throwing: with three names, 7 shows
        // the last one.
        if (controlTypeValueText != null) controlTypeValueText.text = OptionsDisplay.Translate(names[Math.Clamp(UserSystem.GetControlMethod(), 0, names.Length - 1)]);
    }

    private void RefreshTrackName()
    {
        var names = SoundSystem.Instance?.SongNames ?? Array.Empty<string>();
        var id = UserSystem.GetMusicID();
        // Without a sound system the list is empty, so the name goes blank, as for an id out of
        // range.
        if (musicTrackNameText != null) musicTrackNameText.text = id >= 0 && id < names.Length ? names[id] : "";
    }

    private void RefreshHudSwitch(bool animate)
    {
        var hidden = UserSystem.GetIsHideHUD();
        var entry = hidden ? 0 : 1;
        if (hudBGSwitch != null && entry < offOnBGSprites.Count) hudBGSwitch.sprite = offOnBGSprites[entry];
        if (hudSwitch == null) return;
        if (entry < offOnSprites.Count) hudSwitch.sprite = offOnSprites[entry];
        var x = hidden ? OptionsDisplay.KnobOffset : -OptionsDisplay.KnobOffset;
        // A second toggle during the slide would otherwise leave two tweens pulling the knob to
        // opposite sides.
        hudSwitch.transform.KillTweens();
        // Runs in real time, since game time is stopped under the overlay.
        if (animate) hudSwitch.transform.TweenLocalPositionX(x, OptionsDisplay.KnobSeconds).SetUpdate(true);
        else hudSwitch.transform.localPosition = hudSwitch.transform.localPosition with { X = x };
    }
}
