using Engine.Core;
using Engine.Devices;
using Engine.Timing;
using Engine.Tweening;
using Solitaire.Menus;
using Solitaire.Services;

namespace Solitaire.Hud;

/// <summary>
/// A yes/no question of the game scene: it slides down into view and back up, in real time. One answer is selected,
/// marked by a glow: left and right (arrows, stick, pad) or the pointer's hover move it, the console's A (Enter,
/// Space) gives it, and B (Backspace, Escape) answers no.
/// </summary>
public abstract class YesNoGenericGameMenu : Component, IRowList
{
    public const float SlideSeconds = 0.2f;
    public const float HiddenHeight = 1000f;
    public const string HeaderName = "CreditsTextHeader";
    public const string DescriptionName = "DescriptionsTextContent";
    public const int NoAnswer = 0;
    public const int YesAnswer = 1;
    private const float MarkSeconds = 0.1f;

    /// <summary>Real seconds during which the answers that check it are refused.</summary>
    public float timer;
    /// <summary>The no and the yes button, in answer order.</summary>
    public List<GameObject> answers = new();
    /// <summary>The glow behind the selected answer.</summary>
    public GameObject? answerMark;
    public int selectedAnswer = NoAnswer;

    private bool hiding;
    private int shownFrame = -1;
    private System.Numerics.Vector2 pointerAtShow;

    public bool TakesPointer => !hiding;
    public int SelectedRow => selectedAnswer;
    public System.Numerics.Vector2 PointerAtShow => pointerAtShow;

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

    /// <summary>Selects answer <paramref name="row"/> (<see cref="NoAnswer"/> or <see cref="YesAnswer"/>) and moves the glow behind it.</summary>
    public void SelectRow(int row)
    {
        if (row < 0 || row >= answers.Count) return;
        selectedAnswer = row;
        MoveMark(animate: true);
    }

    /// <summary>Gives answer <paramref name="row"/>, unless the dialog is already on its way out.</summary>
    public void ConfirmRow(int row)
    {
        if (hiding) return;
        if (row == YesAnswer) YesButtonClick();
        else NoButtonClick();
    }

    /// <summary>The answer selected when the question opens: no, unless saying yes loses nothing.</summary>
    protected virtual int DefaultAnswer => NoAnswer;

    protected override void OnEnable()
    {
        hiding = false;
        shownFrame = Time.frameCount;
        pointerAtShow = Input.mousePosition;
        selectedAnswer = DefaultAnswer;
        MoveMark(animate: false);
    }

    // The press that opened the question is not also its answer.
    protected override void Update()
    {
        timer = Math.Max(0f, timer - Time.unscaledDeltaTime);
        if (hiding || Time.frameCount == shownFrame) return;
        if (MenuInput.Left) Step(NoAnswer);
        else if (MenuInput.Right) Step(YesAnswer);
        if (MenuInput.Back) ConfirmRow(NoAnswer);
        else if (MenuInput.Confirm) ConfirmRow(selectedAnswer);
    }

    /// <summary>Shows the dialog sliding down from above the view over <paramref name="seconds"/> of real time.</summary>
    protected void SlideIn(float seconds)
    {
        transform.KillTweens();
        transform.localPosition = transform.localPosition with { Y = HiddenHeight, Z = 0 };
        gameObject.SetActive(true);
        transform.TweenLocalPositionY(0, seconds).SetUpdate(true);
    }

    private void MoveMark(bool animate)
    {
        if (answerMark == null || selectedAnswer >= answers.Count) return;
        var mark = answerMark.transform;
        var x = answers[selectedAnswer].transform.localPosition.X;
        mark.KillTweens();
        if (animate) mark.TweenLocalPositionX(x, MarkSeconds).SetUpdate(true);
        else mark.localPosition = mark.localPosition with { X = x };
    }

    private void Step(int answer)
    {
        if (answer == selectedAnswer) return;
        SoundSystem.PlayClick();
        SelectRow(answer);
    }
}
