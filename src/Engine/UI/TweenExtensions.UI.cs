/*
 * Lets UI properties be animated by handing Tweens.To a target object, a getter and setter for one
 * property, the end value and the duration. The setters write through the public properties, so
 * the effects of a normal assignment, such as clamping in a ScrollRect, apply to tweened values
 * too.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Tweening;

namespace Engine.UI;

public static partial class TweenExtensions
{
    public static Tween TweenColor(this Graphic graphic, Color to, float duration) =>
        Tweens.To(graphic, () => graphic.color, c => graphic.color = c, to, duration);

    /// <summary>
    /// Reads the colour again at each write instead of capturing it, so colour changes made
    /// elsewhere during the fade are kept.
    /// </summary>
    public static Tween TweenAlpha(this Graphic graphic, float to, float duration) =>
        Tweens.To(graphic, () => graphic.color.a, a => graphic.color = graphic.color.WithAlpha(a), to, duration);

    public static Tween TweenAlpha(this CanvasGroup group, float to, float duration) =>
        Tweens.To(group, () => group.alpha, a => group.alpha = a, to, duration);

    public static Tween TweenFill(this Image image, float to, float duration) =>
        Tweens.To(image, () => image.fillAmount, f => image.fillAmount = f, to, duration);

    /// <summary>
    /// Each write also clears the scroll's velocity, and unless movement is Unrestricted a target
    /// outside [0, 1] stops at the edge. Without content the getter gives 0 and writes do nothing.
    /// </summary>
    public static Tween TweenNormalizedPosition(this ScrollRect scroll, Vector2 to, float duration) =>
        Tweens.To(scroll, () => scroll.normalizedPosition, p => scroll.normalizedPosition = p, to, duration);

    public static Tween TweenHorizontalNormalizedPosition(this ScrollRect scroll, float to, float duration) =>
        Tweens.To(scroll, () => scroll.horizontalNormalizedPosition, p => scroll.horizontalNormalizedPosition = p, to, duration);

    public static Tween TweenVerticalNormalizedPosition(this ScrollRect scroll, float to, float duration) =>
        Tweens.To(scroll, () => scroll.verticalNormalizedPosition, p => scroll.verticalNormalizedPosition = p, to, duration);

    /// <summary>Moves the anchored position; the target is the transform, like the other transform tweens.</summary>
    public static Tween TweenAnchorPos(this RectTransform rt, Vector2 to, float duration) =>
        Tweens.To(rt, () => rt.anchoredPosition, p => rt.anchoredPosition = p, to, duration);

    /// <summary>
    /// Replaces X in the position current at the write, so a TweenAnchorPosY on the same transform
    /// can run alongside it.
    /// </summary>
    public static Tween TweenAnchorPosX(this RectTransform rt, float to, float duration) =>
        Tweens.To(rt, () => rt.anchoredPosition.X, x => rt.anchoredPosition = rt.anchoredPosition with { X = x }, to, duration);

    public static Tween TweenAnchorPosY(this RectTransform rt, float to, float duration) =>
        Tweens.To(rt, () => rt.anchoredPosition.Y, y => rt.anchoredPosition = rt.anchoredPosition with { Y = y }, to, duration);
}
