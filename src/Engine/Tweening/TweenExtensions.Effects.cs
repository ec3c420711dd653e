using System.Numerics;
using Engine.Core;

namespace Engine.Tweening;

// Punches and shakes move the local pose around where it was when they began and end exactly there, running
// linearly unless eased. Vibrato counts swings (or jumps) per second; rotation offsets are Euler degrees.
public static partial class TweenExtensions
{
    /// <summary>Swings towards <paramref name="punch"/> and back, fading out; elasticity 0 never swings past the start.</summary>
    public static Tween PunchPosition(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Move(transform, new PunchShape(punch, duration, vibrato, elasticity), duration);

    /// <summary>Swings towards <paramref name="punch"/> and back, fading out; elasticity 0 never swings past the start.</summary>
    public static Tween PunchRotation(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Turn(transform, new PunchShape(punch, duration, vibrato, elasticity), duration);

    /// <summary>Swings towards <paramref name="punch"/> and back, fading out; elasticity 0 never swings past the start.</summary>
    public static Tween PunchScale(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Scale(transform, new PunchShape(punch, duration, vibrato, elasticity), duration);

    /// <summary>Jitters within <paramref name="strength"/> per axis; <paramref name="randomness"/> is how far (degrees) a jump may turn from straight back.</summary>
    public static Tween ShakePosition(this Transform transform, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Move(transform, new ShakeShape(duration, strength, vibrato, randomness, fadeOut, Random.Shared), duration);

    /// <summary>Jitters within <paramref name="strength"/> per axis; <paramref name="randomness"/> is how far (degrees) a jump may turn from straight back.</summary>
    public static Tween ShakeRotation(this Transform transform, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Turn(transform, new ShakeShape(duration, strength, vibrato, randomness, fadeOut, Random.Shared), duration);

    /// <summary>Jitters within <paramref name="strength"/> per axis; <paramref name="randomness"/> is how far (degrees) a jump may turn from straight back.</summary>
    public static Tween ShakeScale(this Transform transform, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Scale(transform, new ShakeShape(duration, strength, vibrato, randomness, fadeOut, Random.Shared), duration);

    private static Tween Move(Transform transform, IOffsetShape shape, float duration) =>
        new OffsetTween<Vector3>(transform, () => transform.localPosition, v => transform.localPosition = v, static (rest, offset) => rest + offset, shape, duration);

    private static Tween Turn(Transform transform, IOffsetShape shape, float duration) =>
        new OffsetTween<Quaternion>(transform, () => transform.localRotation, q => transform.localRotation = q, static (rest, offset) => rest * EulerAngles.ToQuaternion(offset), shape, duration);

    private static Tween Scale(Transform transform, IOffsetShape shape, float duration) =>
        new OffsetTween<Vector3>(transform, () => transform.localScale, v => transform.localScale = v, static (rest, offset) => rest + offset, shape, duration);
}
