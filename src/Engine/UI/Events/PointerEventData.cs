using System.Numerics;
using Engine.Core;

namespace Engine.UI.Events;

/// <summary>The primary pointer as the UI sees it this frame; positions in screen pixels, origin top-left.</summary>
public sealed class PointerEventData
{
    public Vector2 position { get; internal set; }
    /// <summary>Pointer movement since the previous frame.</summary>
    public Vector2 delta { get; internal set; }
    /// <summary>Where the button last went down.</summary>
    public Vector2 pressPosition { get; internal set; }
    /// <summary>Wheel notches this frame; positive y is away from the user.</summary>
    public Vector2 scrollDelta { get; internal set; }
    /// <summary>The topmost raycast target under the pointer, if any.</summary>
    public GameObject? pointerTarget { get; internal set; }
    /// <summary>The object that took the press, while the button is held.</summary>
    public GameObject? pointerPress { get; internal set; }
    /// <summary>The object that takes drags from the current press.</summary>
    public GameObject? pointerDrag { get; internal set; }
    public bool dragging { get; internal set; }
    /// <summary>Whether releasing on the pressed object still counts as a click (a drag cancels it).</summary>
    public bool eligibleForClick { get; internal set; }

    internal void Clear()
    {
        position = delta = pressPosition = scrollDelta = Vector2.Zero;
        pointerTarget = pointerPress = pointerDrag = null;
        dragging = eligibleForClick = false;
    }
}
