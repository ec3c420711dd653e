/*
 * Fades sprite renderers and materials to a colour or an alpha by giving Tweens.To a getter and a
 * setter on the object's color.
 */
using Engine.Rendering;

namespace Engine.Tweening;

public static partial class TweenExtensions
{
    public static Tween TweenColor(this SpriteRenderer renderer, Color to, float duration) =>
        Tweens.To(renderer, () => renderer.color, c => renderer.color = c, to, duration);

    /// <summary>
    /// The setter rereads the colour on every update, so red, green and blue changed meanwhile by
    /// other code are kept.
    /// </summary>
    public static Tween TweenAlpha(this SpriteRenderer renderer, float to, float duration) =>
        Tweens.To(renderer, () => renderer.color.a, a => renderer.color = renderer.color.WithAlpha(a), to, duration);

    public static Tween TweenColor(this Material material, Color to, float duration) =>
        Tweens.To(material, () => material.color, c => material.color = c, to, duration);

    public static Tween TweenAlpha(this Material material, float to, float duration) =>
        Tweens.To(material, () => material.color.a, a => material.color = material.color.WithAlpha(a), to, duration);
}
