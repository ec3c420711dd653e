using Engine.Timing;
using Engine.UI;

namespace Solitaire.Menus;

/// <summary>The credits, scrolling by themselves from the top to the bottom and over again while the window is shown.</summary>
public sealed class CreditsWindow : BaseScreen
{
    public enum State
    {
        Start = 0,
        Prepare = 1,
        Wait = 2,
        Update = 3,
        Finish = 4,
    }

    private const float FirstWaitSeconds = 2f;
    private const float TopWaitSeconds = 1f;
    private const float BottomRestSeconds = 2f;

    public ScrollRect? scrollRect;
    public Text? creditsText;
    /// <summary>Normalised scroll positions per second of game time.</summary>
    public float scrollSpeed = 0.05f;
    public State state = State.Start;
    public float delay;

    /// <summary>Starts the credits again from the top.</summary>
    public void ResetText() => state = State.Start;

    protected override void Update()
    {
        base.Update();
        if (scrollRect == null) return;
        switch (state)
        {
            case State.Start:
                FitContent();
                scrollRect.verticalNormalizedPosition = 1;
                state = State.Prepare;
                break;
            case State.Prepare:
                delay = FirstWaitSeconds;
                state = State.Wait;
                break;
            case State.Wait:
                scrollRect.verticalNormalizedPosition = 1;
                delay -= Time.deltaTime;
                if (delay <= 0) state = State.Update;
                break;
            case State.Update:
                scrollRect.verticalNormalizedPosition -= scrollSpeed * Time.deltaTime;
                if (scrollRect.verticalNormalizedPosition > 0) break;
                delay = BottomRestSeconds;
                state = State.Finish;
                break;
            case State.Finish:
                delay -= Time.deltaTime;
                if (delay > 0) break;
                delay = TopWaitSeconds;
                scrollRect.verticalNormalizedPosition = 1;
                state = State.Wait;
                break;
        }
    }

    // The text's length depends on the language, which it has taken by the first frame of a visit: the content is
    // as tall as the text, and never shorter than the view.
    private void FitContent()
    {
        if (scrollRect?.content is not { } content || scrollRect.viewport is not { } view || creditsText == null) return;
        content.sizeDelta = content.sizeDelta with { Y = Math.Max(view.sizeDelta.Y, creditsText.preferredHeight + view.sizeDelta.Y / 2) };
    }

    protected override void OnDisable() => state = State.Start;
}
