/*
 * Turns pointer drags, wheel steps and leftover release speed into changes of the content's
 * anchored position. OnBeginDrag records where the drag starts, OnDrag places the content relative
 * to that start, and OnEndDrag leaves the velocity that Update sampled during the drag, so that
 * later updates can coast on it. Bounds are measured afresh by ScrollBounds for each read or write
 * of a normalised position. Drags, wheel steps and Update end in ClampContent, which pulls content
 * back through the same normalised setter that callers use.
 */
using System.Numerics;
using Engine.Core;
using Engine.Timing;
using Engine.UI.Events;

namespace Engine.UI;

/// <summary>
/// Scrolls <see cref="content"/> inside <see cref="viewport"/> (its own rect unless set) by pointer drags and the wheel.
/// Normalised positions run along the content's overflow: 0 shows its left or bottom edge, 1 its right or top edge.
/// Motion after a release (inertia) runs in real time.
/// </summary>
public sealed class ScrollRect : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>
    /// In units of the content's parent, which scrolling does not move, so the frame of reference
    /// holds still during a drag.
    /// </summary>
    private Vector2 pointerStart;
    private Vector2 contentStart;
    /// <summary>
    /// Anchored position at the end of the previous Update; the drag speed comes from the change
    /// since then.
    /// </summary>
    private Vector2 lastPosition;
    private bool dragging;

    public RectTransform? content { get; set; }
    public RectTransform? viewport { get; set; }
    public bool horizontal { get; set; } = true;
    public bool vertical { get; set; } = true;
    public MovementType movementType { get; set; } = MovementType.Elastic;
    public bool inertia { get; set; } = true;
    /// <summary>Fraction of the release speed left after one second.</summary>
    public float decelerationRate { get; set; } = 0.135f;
    /// <summary>Canvas units the content moves per wheel notch.</summary>
    public float scrollSensitivity { get; set; } = 40f;
    /// <summary>Content speed in its parent's units per second.</summary>
    public Vector2 velocity { get; set; }

    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set
        {
            horizontalNormalizedPosition = value.X;
            verticalNormalizedPosition = value.Y;
        }
    }

    public float horizontalNormalizedPosition { get => GetNormalized(0); set => SetNormalized(0, value); }
    public float verticalNormalizedPosition { get => GetNormalized(1); set => SetNormalized(1, value); }

    internal RectTransform viewRect => viewport ?? gameObject.rectTransform;

    private bool clamped => movementType != MovementType.Unrestricted;

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (content == null || !ToContentParent(eventData.position, out pointerStart)) return;
        contentStart = content.anchoredPosition;
        velocity = Vector2.Zero;
        dragging = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!dragging || content == null || !ToContentParent(eventData.position, out var at)) return;
        // Taken from the drag's start, not the previous event, so clamping at an edge loses
        // nothing: the content follows again once the pointer is back in range.
        var moved = at - pointerStart;
        var next = content.anchoredPosition;
        if (horizontal) next.X = contentStart.X + moved.X;
        if (vertical) next.Y = contentStart.Y + moved.Y;
        content.anchoredPosition = next;
        ClampContent();
    }

    public void OnEndDrag(PointerEventData eventData) => dragging = false;

    public void OnScroll(PointerEventData eventData)
    {
        if (content == null) return;
        var wheel = eventData.scrollDelta;
        // Wheel up shows what lies above; a plain wheel on a sideways list moves towards its start.
        var move = new Vector2(-wheel.X, -wheel.Y);
        // With wheel (0, 1) and a sensitivity of 40, the content moves 40 units to the right; a
        // sideways wheel takes precedence.
        if (!vertical) move = new Vector2(move.X != 0 ? move.X : wheel.Y, 0);
        content.anchoredPosition += OnScrollAxes(move) * scrollSensitivity;
        velocity = Vector2.Zero;
        ClampContent();
    }

    protected override void OnDisable()
    {
        dragging = false;
        velocity = Vector2.Zero;
    }

    protected internal override void Update()
    {
        if (content == null) return;
        var dt = Time.unscaledDeltaTime;
        if (!dragging && !inertia) velocity = Vector2.Zero;
        // Smooths the speed over frames: at dt 0.02 the new sample weighs 0.2, and from 0.1 s on
        // it replaces the old value. A zero dt would divide by zero.
        if (dt > 0 && dragging)
            velocity = Vector2.Lerp(velocity, (content.anchoredPosition - lastPosition) / dt, Math.Min(1f, dt * 10));
        else if (dt > 0 && velocity != Vector2.Zero)
            Coast(dt);
        ClampContent();
        lastPosition = content.anchoredPosition;
    }

    private void Coast(float dt)
    {
        // The power makes the decay independent of frame rate: at 0.135, half a second leaves
        // about 0.367 of the speed, and two such steps leave 0.135.
        velocity *= MathF.Pow(decelerationRate, dt);
        if (velocity.Length() < 1f) velocity = Vector2.Zero;
        content!.anchoredPosition += OnScrollAxes(velocity) * dt;
    }

    private Vector2 OnScrollAxes(Vector2 v) => new(horizontal ? v.X : 0, vertical ? v.Y : 0);

    private float GetNormalized(int axis)
    {
        if (!ScrollBounds.Measure(this, out var bounds)) return 0;
        var overflow = bounds.Overflow(axis);
        // A view starting at 0 with content starting at -50 and an overflow of 200 gives 50 / 200
        // = 0.25. Near-zero overflow has no range to divide by, so it reads as 0.
        return MathF.Abs(overflow) < 1e-4f ? 0 : (bounds.ViewMin(axis) - bounds.ContentMin(axis)) / overflow;
    }

    private void SetNormalized(int axis, float value)
    {
        if (content == null || !ScrollBounds.Measure(this, out var bounds)) return;
        if (clamped) value = Math.Clamp(value, 0f, 1f);
        // Solves GetNormalized for the content's edge: with the view at 0, value 0.25 and overflow
        // 200, the edge belongs at -50, and shift is the distance left to it.
        var shift = bounds.ViewMin(axis) - value * bounds.Overflow(axis) - bounds.ContentMin(axis);
        content.anchoredPosition += bounds.ToContentParent(axis == 0 ? new Vector2(shift, 0) : new Vector2(0, shift));
        // Ends coasting on both axes, also when ClampContent calls this at an edge.
        velocity = Vector2.Zero;
    }

    /// <summary>Holds clamped content inside its range on the axes that scroll.</summary>
    private void ClampContent()
    {
        if (!clamped) return;
        for (var axis = 0; axis < 2; axis++)
        {
            if (axis == 0 ? !horizontal : !vertical) continue;
            var n = GetNormalized(axis);
            // Content in range is left alone, because SetNormalized would clear the velocity and
            // stop the coasting each frame.
            if (n is >= 0 and <= 1) continue;
            SetNormalized(axis, n);
        }
    }

    /// <summary>
    /// The result is relative to the parent's pivot, not the content's anchor; callers subtract two
    /// such points, so the constant offset cancels out.
    /// </summary>
    private bool ToContentParent(Vector2 screenPoint, out Vector2 local)
    {
        local = default;
        if (content?.parent is not RectTransform parent) return false;
        if (!Matrix3x2.Invert(parent.LocalToScreen(out _), out var inverse)) return false;
        local = Vector2.Transform(screenPoint, inverse);
        return true;
    }
}
