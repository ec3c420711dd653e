/*
 * Brings the options window's volumes, camera, animation speed, switches and flag in line with the
 * current settings. The refresh methods read a value and show it, while ChangeVolume first runs
 * the given step and then redraws all three volumes.
 */
using Engine.App;
using Engine.Tweening;
using Engine.UI;
using Solitaire.Profile;
using Solitaire.Services;

namespace Solitaire.Menus;

public sealed partial class MenuOptionsWindow
{
    private void ChangeVolume(Action<int> step, int change)
    {
        step(change);
        RefreshVolumes();
    }

    private void RefreshVolumes() =>
        OptionsDisplay.ShowVolumes(ambientFillImg, ambientNameValueText, musicFillImg, musicNameValueText, soundFillImg, soundNameValueText);

    private void RefreshCamera()
    {
        if (settedCameraText != null) settedCameraText.text = OptionsDisplay.Translate(UserSystem.GetCameraTypeId() != 0 ? "TID_CAMERA_TOPDOWN" : "TID_CAMERA_DEFAULT");
    }

    private void RefreshAnimations()
    {
        if (animationSpeedText != null) animationSpeedText.text = OptionsDisplay.Translate(AnimationSpeedNames[(int)UserSystem.GetAnimationSpeed()]);
    }

    private void RefreshFullScreen(bool animate)
    {
        // Update compares this with the screen's state to notice a switch made outside the window,
        // so it must be kept in step here.
        fullScreenShown = Screen.fullScreen;
        ShowSwitch(fullScreenBgImg, fullScreenSliderImg, fullScreenShown, animate);
    }

    private void ShowSwitch(Image? track, Image? knobImage, bool on, bool animate)
    {
        var entry = on ? 1 : 0;
        if (track != null && entry < animationsOnOffBG.Count) track.sprite = animationsOnOffBG[entry];
        if (knobImage == null) return;
        if (entry < offOnSliderImg.Count) knobImage.sprite = offOnSliderImg[entry];
        var x = on ? OptionsDisplay.KnobOffset : -OptionsDisplay.KnobOffset;
        var knob = knobImage.transform;
        // A slide still running would pull the knob on to its old side, so it is stopped before
        // either way of placing it.
        knob.KillTweens();
        if (animate) knob.TweenLocalPositionX(x, OptionsDisplay.KnobSeconds);
        else knob.localPosition = new System.Numerics.Vector3(x, 0, 0);
    }

    private void RefreshFlag()
    {
        var id = LanguagePack.current;
        // A language without an entry in the list leaves the previous flag.
        if (languageImage != null && id >= 0 && id < languageSprites.Count) languageImage.sprite = languageSprites[id];
    }
}
