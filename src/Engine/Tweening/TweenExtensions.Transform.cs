/*
 * Starts tweens that carry a transform's position, rotation or scale to a goal over a number of
 * seconds. Each method ends in Tweens.To, directly or through a sibling method, with the transform
 * as target and a getter and setter for the property. The getter supplies the start value when the
 * tween begins, not when the method is called, so a delayed tween leaves from wherever the
 * transform is by then.
 */
using System.Numerics;
using Engine.Core;

namespace Engine.Tweening;

public static partial class TweenExtensions
{
    public static Tween TweenPosition(this Transform transform, Vector3 to, float duration) =>
        Tweens.To(transform, () => transform.position, v => transform.position = v, to, duration);

    /// <summary>
    /// The setter copies the current position and replaces X alone, so Y and Z follow whatever else
    /// moves them. That lets this run beside TweenPositionY on one transform, whereas TweenPosition
    /// writes all three axes and would overwrite it.
    /// </summary>
    public static Tween TweenPositionX(this Transform transform, float to, float duration) =>
        Tweens.To(transform, () => transform.position.X, x => transform.position = transform.position with { X = x }, to, duration);

    public static Tween TweenPositionY(this Transform transform, float to, float duration) =>
        Tweens.To(transform, () => transform.position.Y, y => transform.position = transform.position with { Y = y }, to, duration);

    public static Tween TweenPositionZ(this Transform transform, float to, float duration) =>
        Tweens.To(transform, () => transform.position.Z, z => transform.position = transform.position with { Z = z }, to, duration);

    /// <summary>
    /// Reads and writes localPosition, so the goal is in the parent's space and stays valid while
    /// the parent moves.
    /// </summary>
    public static Tween TweenLocalPosition(this Transform transform, Vector3 to, float duration) =>
        Tweens.To(transform, () => transform.localPosition, v => transform.localPosition = v, to, duration);

    /// <summary>
    /// Rereads localPosition on each update for the same reason as the world version: Y and Z keep
    /// their current values instead of those at the start.
    /// </summary>
    public static Tween TweenLocalPositionX(this Transform transform, float to, float duration) =>
        Tweens.To(transform, () => transform.localPosition.X, x => transform.localPosition = transform.localPosition with { X = x }, to, duration);

    public static Tween TweenLocalPositionY(this Transform transform, float to, float duration) =>
        Tweens.To(transform, () => transform.localPosition.Y, y => transform.localPosition = transform.localPosition with { Y = y }, to, duration);

    public static Tween TweenLocalPositionZ(this Transform transform, float to, float duration) =>
        Tweens.To(transform, () => transform.localPosition.Z, z => transform.localPosition = transform.localPosition with { Z = z }, to, duration);

    /// <summary>Turns the world rotation to the Euler angles (degrees), the short way round.</summary>
    public static Tween TweenRotation(this Transform transform, Vector3 eulerAngles, float duration) =>
        transform.TweenRotationQuaternion(EulerAngles.ToQuaternion(eulerAngles), duration);

    /// <summary>Turns the local rotation to the Euler angles (degrees), the short way round.</summary>
    public static Tween TweenLocalRotation(this Transform transform, Vector3 eulerAngles, float duration) =>
        Tweens.To(transform, () => transform.localRotation, q => transform.localRotation = q, EulerAngles.ToQuaternion(eulerAngles), duration);

    /// <summary>Turns the world rotation, the short way round.</summary>
    public static Tween TweenRotationQuaternion(this Transform transform, Quaternion to, float duration) =>
        Tweens.To(transform, () => transform.rotation, q => transform.rotation = q, to, duration);

    /// <summary>
    /// Works on localScale, so the goal does not take the scale of parents into account.
    /// </summary>
    public static Tween TweenScale(this Transform transform, Vector3 to, float duration) =>
        Tweens.To(transform, () => transform.localScale, v => transform.localScale = v, to, duration);

    /// <summary>
    /// Spreads one factor over the three axes: 2 becomes (2, 2, 2), whatever the proportions were
    /// before.
    /// </summary>
    public static Tween TweenScale(this Transform transform, float to, float duration) =>
        transform.TweenScale(new Vector3(to), duration);

    /// <summary>
    /// Y and Z are taken from the current scale at each write, so a squash on X can overlap a
    /// stretch by TweenScaleY.
    /// </summary>
    public static Tween TweenScaleX(this Transform transform, float to, float duration) =>
        Tweens.To(transform, () => transform.localScale.X, x => transform.localScale = transform.localScale with { X = x }, to, duration);

    public static Tween TweenScaleY(this Transform transform, float to, float duration) =>
        Tweens.To(transform, () => transform.localScale.Y, y => transform.localScale = transform.localScale with { Y = y }, to, duration);
}
