using System.Numerics;
using Engine.App;
using Engine.Core;
using Engine.UI;
using Engine.UI.Events;

namespace Solitaire.Menus;

/// <summary>
/// A vertical scroll bar beside a list: the handle's length is the share of the list in view and its place is the
/// list's scroll position; a press or a drag on the bar brings the handle's middle under the pointer. The bar hides
/// while the whole list fits.
/// </summary>
public sealed class ListScrollBar : Component, IPointerDownHandler, IDragHandler
{
    /// <summary>The shortest the handle gets, as a share of the bar, so that a long list keeps a handle to take.</summary>
    public const float MinHandleShare = 0.08f;

    public ScrollRect? scrollRect;
    public RectTransform? track;
    public RectTransform? handle;

    /// <summary>The handle's length as a share of the bar: the share of the list in view, or <see cref="MinHandleShare"/>.</summary>
    public float HandleShare { get; private set; } = 1;

    public void OnPointerDown(PointerEventData eventData) => Follow(eventData.position);

    public void OnDrag(PointerEventData eventData) => Follow(eventData.position);

    protected override void Update()
    {
        if (scrollRect?.content is not { } content || track == null || handle == null) return;
        var view = (scrollRect.viewport ?? scrollRect.gameObject.rectTransform).rect.height;
        var list = content.rect.height;
        var overflows = list > view + 0.5f;
        if (track.gameObject.activeSelf != overflows) track.gameObject.SetActive(overflows);
        HandleShare = overflows ? Math.Max(MinHandleShare, view / list) : 1;
        if (!overflows) return;
        var length = track.rect.height;
        var from = (1 - scrollRect.verticalNormalizedPosition) * (1 - HandleShare) * length;
        // Set only on a change, so that a list at rest leaves the window at rest.
        var size = handle.sizeDelta with { Y = HandleShare * length };
        var at = handle.anchoredPosition with { Y = -from };
        if (handle.sizeDelta != size) handle.sizeDelta = size;
        if (handle.anchoredPosition != at) handle.anchoredPosition = at;
    }

    private void Follow(Vector2 screenPoint)
    {
        if (scrollRect == null || track == null || HandleShare >= 1) return;
        var corners = new Vector3[4];
        track.GetWorldCorners(corners);
        var scale = gameObject.GetComponentInParent<Canvas>()?.scaleFactor ?? 1;
        var top = Screen.height - corners[1].Y * scale;
        var height = (corners[1].Y - corners[0].Y) * scale;
        if (height <= 0) return;
        var middle = (screenPoint.Y - top) / height;
        scrollRect.verticalNormalizedPosition = Math.Clamp(1 - (middle - HandleShare / 2) / (1 - HandleShare), 0, 1);
    }
}
