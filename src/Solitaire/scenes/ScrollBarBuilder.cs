using System.Numerics;
using Engine.Rendering;
using Engine.UI;
using Solitaire.Content.Ui;
using Solitaire.Menus;

namespace Solitaire.Scenes;

/// <summary>The scroll bar beside a list that scrolls up and down.</summary>
public static class ScrollBarBuilder
{
    public const float Width = 16;
    private static readonly Color TrackColour = new(1, 1, 1, 0.14f);
    private static readonly Color HandleColour = Color.FromHex("#C9A45A");

    /// <summary>
    /// A bar as tall as <paramref name="list"/>'s view, <paramref name="gap"/> right of it (inside it when negative),
    /// laid out the way the view is, so that it follows the view through every window shape.
    /// </summary>
    public static ListScrollBar Beside(ScrollRect list, float gap)
    {
        var view = list.gameObject.rectTransform;
        var go = UiBuilder.Rect("ScrollBar", view.parent!, view.anchorMin, Vector2.Zero, Vector2.Zero);
        var bar = go.rectTransform;
        bar.anchorMax = view.anchorMax;
        bar.pivot = new Vector2(0, view.pivot.Y);
        bar.sizeDelta = new Vector2(Width, view.sizeDelta.Y);
        bar.anchoredPosition = new Vector2(view.anchoredPosition.X + view.sizeDelta.X * (1 - view.pivot.X) + gap, view.anchoredPosition.Y);
        var track = UiBuilder.Fill("Track", go.transform);
        UiBuilder.Panel(track, TrackColour, UiSprites.Pill);
        var handle = UiBuilder.Rect("Handle", track.transform, new Vector2(0.5f, 1), Vector2.Zero, Vector2.Zero);
        handle.rectTransform.anchorMin = new Vector2(0, 1);
        handle.rectTransform.anchorMax = new Vector2(1, 1);
        UiBuilder.Panel(handle, HandleColour, UiSprites.Pill).raycastTarget = false;
        var component = go.AddComponent<ListScrollBar>();
        component.scrollRect = list;
        component.track = track.rectTransform;
        component.handle = handle.rectTransform;
        return component;
    }
}
