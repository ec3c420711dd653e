using System.Collections;
using Engine.Core;
using Engine.Routines;
using Engine.Tweening;
using Engine.UI;

namespace Solitaire.Menus;

/// <summary>The claim button's two faces, the word and the reward, rolling through its middle in turn every two seconds.</summary>
public sealed class RollingAchiTexts : Component
{
    public const float RollEverySeconds = 2f;
    public const float RollSeconds = 0.5f;
    public const float Away = 70f;

    public RectTransform? claimText;
    public RectTransform? reward;

    protected override void OnEnable() => StartCoroutine(Roll());

    private IEnumerator Roll()
    {
        while (true)
        {
            yield return new WaitForSecondsRealtime(RollEverySeconds);
            RollOnce();
        }
    }

    // The face waiting above comes into the middle; the one in view leaves downwards and waits above.
    private void RollOnce()
    {
        if (claimText == null || reward == null) return;
        var (middle, other) = claimText.anchoredPosition.Y >= reward.anchoredPosition.Y ? (claimText, reward) : (reward, claimText);
        middle.TweenAnchorPosY(0, RollSeconds).SetUpdate(true);
        other.TweenAnchorPosY(-Away, RollSeconds).SetUpdate(true)
            .OnComplete(() => other.anchoredPosition = other.anchoredPosition with { Y = Away });
    }
}
