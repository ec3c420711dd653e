using System.Numerics;

namespace Engine.Tweening;

/// <summary>Moves a value around the one it had when it began and puts it back exactly at the end; linear unless eased.</summary>
internal sealed class OffsetTween<T> : Tween
{
    private readonly Func<T> getter;
    private readonly Action<T> setter;
    private readonly Func<T, Vector3, T> apply;
    private readonly IOffsetShape shape;
    private T restValue = default!;

    public OffsetTween(object target, Func<T> getter, Action<T> setter, Func<T, Vector3, T> apply, IOffsetShape shape, float duration)
        : base(target, duration)
    {
        this.getter = getter;
        this.setter = setter;
        this.apply = apply;
        this.shape = shape;
        Ease = Ease.Linear;
    }

    private protected override void Begin() => restValue = getter();

    private protected override void Render(float position) => setter(apply(restValue, shape.At(Progress(position))));

    private protected override void RenderFinal(bool forward) => setter(restValue);
}
