using System.Numerics;
using Engine;

namespace Solitaire;

/// <summary>The table's notice line: centred under the HUD's top panels, over the HUD and under the cursor's hand and the overlays.</summary>
public static class TableNoticeBuilder
{
    private const int SortingOrder = 5;
    private static readonly Vector2 Size = new(1100, 76);
    private static readonly Color PanelColour = new(0.02f, 0.06f, 0.04f, 0.8f);
    private static readonly Color TextColour = Color.FromHex("#F7F1DE");

    public static HUD_TableNotice Build()
    {
        var canvas = UiBuilder.Canvas("TableNotice", SortingOrder);
        var notice = canvas.AddComponent<HUD_TableNotice>();
        var line = UiBuilder.Rect("Line", canvas.transform, new Vector2(0.5f, 1), new Vector2(0, -160), Size);
        UiBuilder.Panel(line, PanelColour, UiSprites.Panel).raycastTarget = false;
        notice.group = line.AddComponent<CanvasGroup>();
        var text = UiBuilder.Label(UiBuilder.Rect("Text", line.transform, new Vector2(0.5f, 0.5f), Vector2.Zero, Size - new Vector2(48, 12)),
            34, TextAnchor.MiddleCenter, TextColour);
        // A long sentence in some languages shrinks to its line rather than breaking out of the panel.
        notice.label = UiBuilder.Fitted(text, 18);
        line.SetActive(false);
        return notice;
    }
}
