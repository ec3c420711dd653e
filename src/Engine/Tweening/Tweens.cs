using System.Numerics;
using Engine.Rendering;

namespace Engine.Tweening;

/// <summary>
/// Makes tweens and controls them per target. <c>To</c> is the one primitive every target kind builds on: the start
/// value is read from the getter when the tween begins after its delay, and the setter gets the exact end value
/// when it completes.
/// </summary>
public static class Tweens
{
    public static Tween To(object target, Func<float> getter, Action<float> setter, float endValue, float duration) =>
        new ValueTween<float>(target, getter, setter, endValue, duration, static (a, b, t) => a + (b - a) * t);

    public static Tween To(object target, Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration) =>
        new ValueTween<Vector2>(target, getter, setter, endValue, duration, Vector2.Lerp);

    public static Tween To(object target, Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration) =>
        new ValueTween<Vector3>(target, getter, setter, endValue, duration, Vector3.Lerp);

    public static Tween To(object target, Func<Color> getter, Action<Color> setter, Color endValue, float duration) =>
        new ValueTween<Color>(target, getter, setter, endValue, duration, Color.LerpUnclamped);

    /// <summary>Turns the short way round (spherical interpolation).</summary>
    public static Tween To(object target, Func<Quaternion> getter, Action<Quaternion> setter, Quaternion endValue, float duration) =>
        new ValueTween<Quaternion>(target, getter, setter, endValue, duration, Quaternion.Slerp);

    /// <summary>A new, empty sequence; per-target operations see it under <paramref name="target"/>, not its parts' targets.</summary>
    public static Sequence Sequence(object? target = null) => new(target);

    /// <summary>Completes the target's running and delayed tweens; answers how many. Tweens their callbacks start keep running.</summary>
    public static int CompleteAll(object target) => TweenManager.CompleteAll(target);

    /// <summary>Stops the target's tweens, completing each first when <paramref name="complete"/>; answers how many.</summary>
    public static int KillAll(object target, bool complete = false) => TweenManager.KillAll(target, complete);

    /// <summary>Whether the target has a tween running or waiting in its delay.</summary>
    public static bool IsTweening(object target) => TweenManager.IsTweening(target);
}
