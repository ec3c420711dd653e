/*
 * Maps linear progress to eased progress with pure functions that share no changing state.
 * Evaluate handles the ends, then picks a formula by Ease, falling back to linear for a value
 * without a case. Most Out curves are the In curve turned round, 1 - f(1 - t), while bounce is
 * written as Out and turned round for In. InOut curves squeeze the two into half the time and half
 * the height each, meeting at 0.5.
 */
namespace Engine.Tweening;

/// <summary>The easing curves: progress in [0, 1] to eased progress; Back and Elastic overshoot in between.</summary>
public static class Easing
{
    private const float BackOvershoot = 1.70158f;
    /// <summary>
    /// Halving the height of each half would halve the overshoot too; the larger factor keeps it
    /// near 0.1, as in BackIn.
    /// </summary>
    private const float BackInOutOvershoot = BackOvershoot * 1.525f;
    private const float ElasticPeriod = 2f * MathF.PI / 3f;
    private const float ElasticInOutPeriod = 2f * MathF.PI / 4.5f;

    /// <summary><paramref name="t"/> is clamped to [0, 1]; both ends map exactly onto themselves.</summary>
    public static float Evaluate(Ease ease, float t)
    {
        // The exponential formulas only come near the ends: InExpo would give 2^-10, about 0.001,
        // at 0.
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        return ease switch
        {
            Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2f),
            Ease.InOutSine => (1f - MathF.Cos(t * MathF.PI)) / 2f,
            Ease.InQuad => PowerIn(t, 2),
            Ease.OutQuad => PowerOut(t, 2),
            Ease.InOutQuad => PowerInOut(t, 2),
            Ease.InCubic => PowerIn(t, 3),
            Ease.OutCubic => PowerOut(t, 3),
            Ease.InOutCubic => PowerInOut(t, 3),
            Ease.InQuart => PowerIn(t, 4),
            Ease.OutQuart => PowerOut(t, 4),
            Ease.InOutQuart => PowerInOut(t, 4),
            Ease.InExpo => MathF.Pow(2f, 10f * t - 10f),
            Ease.OutExpo => 1f - MathF.Pow(2f, -10f * t),
            Ease.InOutExpo => t < 0.5f ? MathF.Pow(2f, 20f * t - 10f) / 2f : (2f - MathF.Pow(2f, -20f * t + 10f)) / 2f,
            Ease.InBack => BackIn(t),
            Ease.OutBack => 1f - BackIn(1f - t),
            Ease.InOutBack => BackInOut(t),
            Ease.InElastic => ElasticIn(t),
            Ease.OutElastic => 1f - ElasticIn(1f - t),
            Ease.InOutElastic => ElasticInOut(t),
            Ease.InBounce => 1f - BounceOut(1f - t),
            Ease.OutBounce => BounceOut(t),
            Ease.InOutBounce => t < 0.5f ? (1f - BounceOut(1f - 2f * t)) / 2f : (1f + BounceOut(2f * t - 1f)) / 2f,
            _ => t,
        };
    }

    private static float PowerIn(float t, int power) => MathF.Pow(t, power);

    private static float PowerOut(float t, int power) => 1f - MathF.Pow(1f - t, power);

    /// <summary>
    /// With power 2, 0.25 gives 0.5² / 2 = 0.125 and 0.75 gives 1 - 0.125 = 0.875.
    /// </summary>
    private static float PowerInOut(float t, int power) =>
        t < 0.5f ? MathF.Pow(2f * t, power) / 2f : 1f - MathF.Pow(2f - 2f * t, power) / 2f;

    /// <summary>
    /// Negative until t reaches about 0.63, with its lowest point near -0.1 at t = 0.42, so callers
    /// must accept values outside [0, 1].
    /// </summary>
    private static float BackIn(float t) => t * t * ((BackOvershoot + 1f) * t - BackOvershoot);

    private static float BackInOut(float t)
    {
        const float c = BackInOutOvershoot;
        var u = 2f * t;
        if (u < 1f) return u * u * ((c + 1f) * u - c) / 2f;
        // Shifts u to [-1, 0] for the second half; at u = -1 the result is (-1 + 2) / 2 = 0.5,
        // which joins the first half.
        u -= 2f;
        return (u * u * ((c + 1f) * u + c) + 2f) / 2f;
    }

    /// <summary>
    /// The 10.75 sets the phase: at t = 1 the sine's angle is -0.75 * 2π/3 = -π/2, so the curve
    /// arrives at exactly 1.
    /// </summary>
    private static float ElasticIn(float t) => -MathF.Pow(2f, 10f * t - 10f) * MathF.Sin((10f * t - 10.75f) * ElasticPeriod);

    private static float ElasticInOut(float t)
    {
        // At t = 0.5 the angle is -π/2 and the wave is -1, so both branches give 0.5.
        var wave = MathF.Sin((20f * t - 11.125f) * ElasticInOutPeriod);
        return t < 0.5f
            ? -MathF.Pow(2f, 20f * t - 10f) * wave / 2f
            : MathF.Pow(2f, -20f * t + 10f) * wave / 2f + 1f;
    }

    /// <summary>
    /// Four arcs of one parabola, each shifted to its own centre and raised so that neighbours meet
    /// at 1. The second spans 0.5 / d either side of 1.5 / d, where it reaches 0.25 + 0.75 = 1.
    /// </summary>
    private static float BounceOut(float t)
    {
        const float d = 2.75f;
        if (t < 1f / d) return BounceArc(t, 0f);
        if (t < 2f / d) return BounceArc(t - 1.5f / d, 0.75f);
        if (t < 2.5f / d) return BounceArc(t - 2.25f / d, 0.9375f);
        return BounceArc(t - 2.625f / d, 0.984375f);
    }

    /// <summary>
    /// The factor 7.5625 is 2.75², the square of d in BounceOut; change one without the other and
    /// the arcs no longer meet.
    /// </summary>
    private static float BounceArc(float u, float floor) => 7.5625f * u * u + floor;
}
