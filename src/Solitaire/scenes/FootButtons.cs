using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Solitaire.Content.Ui;
using Solitaire.Hud;
using Solitaire.Menus;

namespace Solitaire.Scenes;

/// <summary>
/// A panel's answer buttons at its foot, left (−1) or right (+1) of its middle, <paramref name="gap"/> apart and
/// <paramref name="foot"/> above its lower edge, and the glow that marks the answer Enter, Space and A give.
/// An answer is a button that is clicked, or a choice of a list that the pointer's hover also selects.
/// </summary>
internal sealed record FootButtons(Vector2 size, float gap, float foot, int fontSize)
{
    private static readonly Vector2 Anchor = new(0.5f, 0);

    public void Button(Transform panel, string name, string captionId, int side, Action onClick) =>
        RowWidgets.TextButton(panel, name, captionId, Anchor, At(side), size, onClick, fontSize, 20);

    /// <summary>Answer <paramref name="row"/> of <paramref name="list"/>: hovering selects it, a click gives it.</summary>
    public GameObject Choice(Transform panel, string name, string captionId, int side, IRowList list, int row)
    {
        var go = UiBuilder.Rect(name, panel, Anchor, At(side), size);
        UiBuilder.Panel(go, Color.white, UiSprites.Button);
        UiBuilder.Fitted(UiBuilder.Translated(UiBuilder.Fill("Label", go.transform), captionId, fontSize, TextAnchor.MiddleCenter,
            HUD_MainGameplayHud.TextEnabled, FontStyle.Bold), 20);
        var pointer = go.AddComponent<PointerRow>();
        pointer.list = list;
        pointer.rowId = row;
        return go;
    }

    /// <summary>Call before the button it marks, so that the glow lies behind it.</summary>
    public GameObject DefaultMark(Transform panel, int side)
    {
        const float Rim = 12;
        var mark = UiBuilder.Rect("Default", panel, Anchor, At(side), size + new Vector2(2 * Rim, 2 * Rim));
        mark.rectTransform.anchoredPosition -= new Vector2(0, Rim);
        RowWidgets.Glow(mark);
        return mark;
    }

    private Vector2 At(int side) => new(side * (size.X / 2 + gap), foot);
}
