/*
 * Feeds a setter with values blended between a start captured in Begin and a fixed end, using the
 * interpolation function it was given.
 */
namespace Engine.Tweening;

/// <summary>Moves a value from what the getter answers when it begins to an end value, through a setter.</summary>
internal sealed class ValueTween<T> : Tween
{
    private readonly Func<T> getter;
    private readonly Action<T> setter;
    private readonly T endValue;
    private readonly Func<T, T, float, T> interpolate;
    /// <summary>
    /// Stays default(T) until Begin runs, so Begin must come before any rendering.
    /// </summary>
    private T startValue = default!;

    public ValueTween(object target, Func<T> getter, Action<T> setter, T endValue, float duration, Func<T, T, float, T> interpolate)
        : base(target, duration)
    {
        this.getter = getter;
        this.setter = setter;
        this.endValue = endValue;
        this.interpolate = interpolate;
    }

    private protected override void Begin() => startValue = getter();

    private protected override void Render(float position) => setter(interpolate(startValue, endValue, Progress(position)));

    /// <summary>
    /// Writes the stored endpoint itself, so rounding in the interpolation cannot leave the value
    /// slightly off.
    /// </summary>
    private protected override void RenderFinal(bool forward) => setter(forward ? endValue : startValue);
}
