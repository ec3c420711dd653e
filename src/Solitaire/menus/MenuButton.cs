using Engine.Core;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;

namespace Solitaire.Menus;

/// <summary>The animated label of a main-menu entry.</summary>
public sealed class MenuButton : Component
{
    public Text? buttonText;
    public Image? buttonHoverImg;

    /// <summary>Slides the label to local x <paramref name="distanceFromLeft"/> over <paramref name="duration"/> seconds.</summary>
    public void TextMove(float distanceFromLeft, float duration) => buttonText?.transform.TweenLocalPositionX(distanceFromLeft, duration);

    /// <summary>Slides the label out to <paramref name="rightPosition"/> and back, each way in half of <paramref name="duration"/>.</summary>
    public void TextToRightAndBack(float rightPosition, float duration)
    {
        if (buttonText == null) return;
        var t = buttonText.transform;
        var back = t.localPosition.X;
        t.TweenLocalPositionX(rightPosition, duration * 0.5f).OnComplete(() => t.TweenLocalPositionX(back, duration * 0.5f));
    }

    public void TextColorChange(Color targetColor, float duration) => buttonText?.TweenColor(targetColor, duration);
}
