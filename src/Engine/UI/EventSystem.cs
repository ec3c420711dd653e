using System.Numerics;
using Engine.Core;
using Engine.Devices;
using Engine.UI.Events;

namespace Engine.UI;

/// <summary>
/// Delivers pointer events to UI widgets once per frame, before the update pass. The pointer is ray cast against the
/// UI; each event goes to the enabled handlers of the hit object or, failing that, of its nearest parent that has one.
/// A click is a press and a release on the same object; a drag past <see cref="dragThreshold"/> cancels the click
/// unless the dragged object is the pressed one.
/// </summary>
public static class EventSystem
{
    private static readonly UIRaycaster raycaster = new();
    private static readonly List<Graphic> hits = new();
    private static readonly PointerEventData pointer = new();
    private static List<GameObject> hovered = new();
    private static List<GameObject> nextHovered = new();
    private static bool hasPosition;

    /// <summary>Screen pixels the pointer must move while held before a drag begins.</summary>
    public static float dragThreshold { get; set; } = 10f;

    /// <summary>The raycast-target graphics under a screen point, topmost first: later canvases, then later siblings and children.</summary>
    public static List<Graphic> RaycastAll(Vector2 screenPoint)
    {
        var found = new List<Graphic>();
        raycaster.Cast(screenPoint, found);
        return found;
    }

    /// <summary>Whether any raycast target of the UI is under the pointer now.</summary>
    public static bool IsPointerOverGameObject()
    {
        raycaster.Cast(Input.mousePosition, hits);
        return hits.Count > 0;
    }

    internal static void Reset()
    {
        Canvas.ResetAll();
        UIDrawList.Reset();
        hits.Clear();
        hovered.Clear();
        nextHovered.Clear();
        pointer.Clear();
        hasPosition = false;
        dragThreshold = 10f;
    }

    internal static void Process()
    {
        var position = Input.mousePosition;
        pointer.delta = hasPosition ? position - pointer.position : Vector2.Zero;
        pointer.position = position;
        pointer.scrollDelta = Input.mouseScrollDelta;
        hasPosition = true;
        raycaster.Cast(position, hits);
        var target = hits.Count > 0 ? hits[0].gameObject : null;
        pointer.pointerTarget = target;
        UpdateHover(target);
        if (Input.GetMouseButtonDown(0)) Press(target);
        if (Input.GetMouseButton(0) && pointer.pointerDrag != null) Drag();
        if (Input.GetMouseButtonUp(0)) Release(target);
        if (pointer.scrollDelta != Vector2.Zero) Execute<IScrollHandler>(UIQuery.HandlerInParents<IScrollHandler>(target), static (h, e) => h.OnScroll(e));
    }

    private static void Press(GameObject? target)
    {
        pointer.pressPosition = pointer.position;
        pointer.eligibleForClick = true;
        pointer.dragging = false;
        var down = UIQuery.HandlerInParents<IPointerDownHandler>(target);
        Execute<IPointerDownHandler>(down, static (h, e) => h.OnPointerDown(e));
        pointer.pointerPress = down ?? UIQuery.HandlerInParents<IPointerClickHandler>(target);
        pointer.pointerDrag = UIQuery.HandlerInParents<IDragHandler>(target);
    }

    private static void Drag()
    {
        if (!pointer.dragging && Vector2.Distance(pointer.position, pointer.pressPosition) >= dragThreshold)
        {
            Execute<IBeginDragHandler>(pointer.pointerDrag, static (h, e) => h.OnBeginDrag(e));
            pointer.dragging = true;
            if (pointer.pointerPress != pointer.pointerDrag)
            {
                Execute<IPointerUpHandler>(pointer.pointerPress, static (h, e) => h.OnPointerUp(e));
                pointer.eligibleForClick = false;
                pointer.pointerPress = null;
            }
        }
        if (pointer.dragging && pointer.delta != Vector2.Zero) Execute<IDragHandler>(pointer.pointerDrag, static (h, e) => h.OnDrag(e));
    }

    private static void Release(GameObject? target)
    {
        var pressed = pointer.pointerPress;
        Execute<IPointerUpHandler>(pressed, static (h, e) => h.OnPointerUp(e));
        if (pressed != null && pointer.eligibleForClick && pressed == UIQuery.HandlerInParents<IPointerClickHandler>(target))
            Execute<IPointerClickHandler>(pressed, static (h, e) => h.OnPointerClick(e));
        if (pointer.dragging) Execute<IEndDragHandler>(pointer.pointerDrag, static (h, e) => h.OnEndDrag(e));
        pointer.pointerPress = null;
        pointer.pointerDrag = null;
        pointer.dragging = false;
        pointer.eligibleForClick = false;
    }

    /// <summary>Exits objects the pointer left and enters the ones it is now over: the hit object and all its parents.</summary>
    private static void UpdateHover(GameObject? target)
    {
        nextHovered.Clear();
        for (var t = target?.transform; t != null; t = t.parent) nextHovered.Add(t.gameObject);
        foreach (var go in hovered)
            if (!nextHovered.Contains(go)) Execute<IPointerExitHandler>(go, static (h, e) => h.OnPointerExit(e));
        foreach (var go in nextHovered)
            if (!hovered.Contains(go)) Execute<IPointerEnterHandler>(go, static (h, e) => h.OnPointerEnter(e));
        (hovered, nextHovered) = (nextHovered, hovered);
    }

    private static void Execute<T>(GameObject? go, Action<T, PointerEventData> call) where T : class
    {
        if (go == null || go.IsDestroyed) return;
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T handler && components[i].isActiveAndEnabled) call(handler, pointer);
    }
}
