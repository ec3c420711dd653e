using Engine;

namespace Solitaire;

/// <summary>
/// A yes/no dialog of the game scene: it slides down into view and back up, in real time, and answers the console's
/// A (Enter, Space) and B (Backspace). Escape is the pause key's, which closes the dialog with the pause overlay.
/// </summary>
public abstract class YesNoGenericGameMenu : Component
{
    public const float SlideSeconds = 0.2f;
    public const float HiddenHeight = 1000f;
    public const string HeaderName = "CreditsTextHeader";
    public const string DescriptionName = "DescriptionsTextContent";

    /// <summary>Real seconds during which the answers that check it are refused.</summary>
    public float timer;

    private bool hiding;

    public abstract void YesButtonClick();
    public abstract void NoButtonClick();

    public void EnableWithAnim() => SlideIn(SlideSeconds);

    /// <summary>Slides the dialog away and then hides it; it takes no answer meanwhile, so one press answers once.</summary>
    public void HideWindow()
    {
        hiding = true;
        transform.KillTweens();
        transform.TweenLocalPositionY(HiddenHeight, SlideSeconds).SetUpdate(true).OnComplete(() => gameObject.SetActive(false));
    }

    protected override void OnEnable() => hiding = false;

    protected override void Update()
    {
        timer = Math.Max(0f, timer - Time.unscaledDeltaTime);
        if (hiding) return;
        if (MenuInput.Confirm) YesButtonClick();
        else if (NintendoSwitch.GetButtonDown(NpadButton.B, 1) || Input.GetKeyDown(KeyCode.Backspace) || EscapeAnswersNo && Input.GetKeyDown(KeyCode.Escape)) NoButtonClick();
    }

    /// <summary>Shows the dialog sliding down from above the view over <paramref name="seconds"/> of real time.</summary>
    protected void SlideIn(float seconds)
    {
        transform.KillTweens();
        transform.localPosition = transform.localPosition with { Y = HiddenHeight, Z = 0 };
        gameObject.SetActive(true);
        transform.TweenLocalPositionY(0, seconds).SetUpdate(true);
    }

    /// <summary>Whether Escape means "no" here rather than closing the pause overlay behind the dialog.</summary>
    protected virtual bool EscapeAnswersNo => false;
}
