using Engine;

namespace Solitaire;

public sealed partial class MenuOptionsWindow
{
    private const float KnobOffset = 25.5f;
    private const float KnobSeconds = 0.15f;

    private void ChangeAmbientVolume(int change)
    {
        Options.ChangeAmbientVolume(change);
        RefreshVolumes();
    }

    private void ChangeMusicVolume(int change)
    {
        Options.ChangeMusicVolume(change);
        RefreshVolumes();
    }

    private void ChangeSoundsVolume(int change)
    {
        Options.ChangeSoundsVolume(change);
        RefreshVolumes();
    }

    private void RefreshVolumes()
    {
        ShowVolume(ambientFillImg, ambientNameValueText, "TID_AMBIENT", UserSystem.GetAmbientVolume());
        ShowVolume(musicFillImg, musicNameValueText, "TID_MUSIC", UserSystem.GetMusicVolume());
        ShowVolume(soundFillImg, soundNameValueText, "TID_SOUNDS", UserSystem.GetSoundsVolume());
    }

    private static void ShowVolume(Image? bar, Text? label, string nameId, int volume)
    {
        if (bar != null) bar.fillAmount = volume / 100f;
        if (label != null) label.text = Translate(nameId) + " - " + volume + "%";
    }

    private void RefreshCamera()
    {
        if (settedCameraText != null) settedCameraText.text = Translate(UserSystem.GetCameraTypeId() != 0 ? "TID_CAMERA_TOPDOWN" : "TID_CAMERA_DEFAULT");
    }

    private void RefreshAnimations(bool animate)
    {
        var entry = UserSystem.GetIsAnimationSkipped() ? 0 : 1;
        if (animationsBgImg != null && entry < animationsOnOffBG.Count) animationsBgImg.sprite = animationsOnOffBG[entry];
        if (animationsSliderImg == null) return;
        if (entry < offOnSliderImg.Count) animationsSliderImg.sprite = offOnSliderImg[entry];
        var x = entry == 0 ? -KnobOffset : KnobOffset;
        var knob = animationsSliderImg.transform;
        knob.KillTweens();
        if (animate) knob.TweenLocalPositionX(x, KnobSeconds);
        else knob.localPosition = new System.Numerics.Vector3(x, 0, 0);
    }

    private void RefreshFlag()
    {
        var id = LanguagePack.current;
        if (languageImage != null && id >= 0 && id < languageSprites.Count) languageImage.sprite = languageSprites[id];
    }

    private void SetupAButton()
    {
        if (AButton == null || selectedBtnId is < 0 or >= RowCount) return;
        var label = selectedBtnId switch
        {
            LanguageRow or CameraRow or AnimationsRow => "TID_CHANGE",
            CreditsRow => "TID_SELECT",
            _ => null,
        };
        AButton.SetActive(label != null);
        if (label != null && aButtonConfirmText != null) aButtonConfirmText.text = Translate(label);
    }

    private static string Translate(string id) => LanguagePack.GetTranslatedString(id, TranslateText.BaseId);
}
