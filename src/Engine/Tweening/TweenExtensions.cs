using Engine.Core;

namespace Engine.Tweening;

/// <summary>Tweens started on a target, and per-target control; the receiver is the target.</summary>
public static partial class TweenExtensions
{
    /// <summary>Completes the receiver's tweens; answers how many.</summary>
    public static int CompleteTweens(this Transform transform) => Tweens.CompleteAll(transform);
    public static int CompleteTweens(this GameObject gameObject) => Tweens.CompleteAll(gameObject);
    public static int CompleteTweens(this Component component) => Tweens.CompleteAll(component);

    /// <summary>Stops the receiver's tweens, completing each first when <paramref name="complete"/>; answers how many.</summary>
    public static int KillTweens(this Transform transform, bool complete = false) => Tweens.KillAll(transform, complete);
    public static int KillTweens(this GameObject gameObject, bool complete = false) => Tweens.KillAll(gameObject, complete);
    public static int KillTweens(this Component component, bool complete = false) => Tweens.KillAll(component, complete);

    public static bool IsTweening(this Transform transform) => Tweens.IsTweening(transform);
    public static bool IsTweening(this GameObject gameObject) => Tweens.IsTweening(gameObject);
    public static bool IsTweening(this Component component) => Tweens.IsTweening(component);
}
