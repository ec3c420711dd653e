using System.Numerics;
using Engine.Rendering;
using Engine.UI;
using Solitaire.Content.Ui;
using Solitaire.Hud;
using Solitaire.Services;

namespace Solitaire.Scenes;

/// <summary>
/// The table's notice line: low in the middle of the window, clear of the top row the player just clicked, of the
/// pop-ups at the top and of the HUD's buttons at the right; over the HUD, under the cursor's hand and the overlays.
/// </summary>
public static class TableNoticeBuilder
{
    private const int SortingOrder = 5;
    private static readonly Vector2 Size = new(1000, 76);
    private static readonly Vector2 TextInset = new(48, 12);
    private static readonly Color PanelColour = new(0.02f, 0.06f, 0.04f, 0.8f);
    private static readonly Color TextColour = Color.FromHex("#F7F1DE");

    public static HUD_TableNotice Build()
    {
        var canvas = UiBuilder.Canvas("TableNotice", SortingOrder, UiScale.TableRoom);
        var notice = canvas.AddComponent<HUD_TableNotice>();
        var line = UiBuilder.Rect("Line", canvas.transform, new Vector2(0.5f, 0), new Vector2(0, 48), Size);
        UiBuilder.Panel(line, PanelColour, UiSprites.Panel).raycastTarget = false;
        notice.group = line.AddComponent<CanvasGroup>();
        var box = UiBuilder.Fill("Text", line.transform);
        box.rectTransform.sizeDelta = -TextInset;
        var text = UiBuilder.Label(box, 34, TextAnchor.MiddleCenter, TextColour);
        // A long sentence in some languages shrinks to its line rather than breaking out of the panel.
        notice.label = UiBuilder.Fitted(text, 18);
        notice.padding = TextInset.X + 24;
        notice.widest = Size.X;
        line.SetActive(false);
        return notice;
    }
}
