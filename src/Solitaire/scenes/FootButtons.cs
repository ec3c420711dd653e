using System.Numerics;
using Engine;

namespace Solitaire;

/// <summary>
/// A panel's answer buttons at its foot, left (−1) or right (+1) of its middle, <paramref name="gap"/> apart and
/// <paramref name="foot"/> above its lower edge, and the glow that marks the answer Enter, Space and A give.
/// </summary>
internal sealed record FootButtons(Vector2 size, float gap, float foot, int fontSize)
{
    private static readonly Vector2 Anchor = new(0.5f, 0);

    public void Button(Transform panel, string name, string captionId, int side, Action onClick) =>
        RowWidgets.TextButton(panel, name, captionId, Anchor, At(side), size, onClick, fontSize, 20);

    /// <summary>Call before the button it marks, so that the glow lies behind it.</summary>
    public void DefaultMark(Transform panel, int side)
    {
        const float Rim = 12;
        var mark = UiBuilder.Rect("Default", panel, Anchor, At(side), size + new Vector2(2 * Rim, 2 * Rim));
        mark.rectTransform.anchoredPosition -= new Vector2(0, Rim);
        RowWidgets.Glow(mark);
    }

    private Vector2 At(int side) => new(side * (size.X / 2 + gap), foot);
}
