using System.Globalization;
using Engine.UI;
using Solitaire.Profile;
using Solitaire.Services;

namespace Solitaire.Menus;

/// <summary>The rows with values of their own that make the game easier to play: the animation speed and the scale.</summary>
public sealed partial class MenuOptionsWindow
{
    /// <summary>The text ids of the animation speeds, by their stored number.</summary>
    public static readonly string[] AnimationSpeedNames = { "TID_ANIMATIONS_NORMAL", "TID_ANIMATIONS_FAST", "TID_ANIMATIONS_OFF" };

    public Text? uiScaleText;

    public void AnimationSpeedStep(int step)
    {
        SoundSystem.PlayClick();
        Options.StepAnimationSpeed(step);
        RefreshAnimations();
    }

    /// <summary>The next or previous scale; every canvas takes it from the next frame.</summary>
    public void UiScaleStep(int step)
    {
        SoundSystem.PlayClick();
        Options.StepUiScale(step);
        RefreshUiScale();
    }

    /// <summary>A scale's name: "Automatic", or its percentage.</summary>
    public static string UiScaleName(int step) =>
        step == 0 ? OptionsDisplay.Translate("TID_UI_SCALE_AUTO") : UserSystem.UiScalePercent(step).ToString(CultureInfo.InvariantCulture) + "%";

    private void RefreshUiScale()
    {
        if (uiScaleText != null) uiScaleText.text = UiScaleName(UserSystem.GetUiScale());
    }
}
