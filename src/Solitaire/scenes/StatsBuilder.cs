/*
 * Builds the statistics tab inside a given panel. Build makes two identical tables through Table,
 * gives both to one StatsTab and connects the arrow buttons to its handlers. Each table gets a
 * header, a game type label, a scrolling list with its bar, and a template from Line, from which
 * its rows are made.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Solitaire.Content.Ui;
using Solitaire.Menus;

namespace Solitaire.Scenes;

/// <summary>The statistics tab: two table panels that take turns sliding in, and the arrows that turn the pages.</summary>
public static class StatsBuilder
{
    private static readonly Vector2 ListSize = new(1240, 470);
    /// <summary>
    /// 40 units narrower than the list, which leaves 20 free on each side of a centred line.
    /// </summary>
    private static readonly Vector2 LineSize = new(1200, 92);
    private const float BarGap = 12;
    private static readonly Color LineColour = new(0.03f, 0.1f, 0.07f, 0.85f);
    private static readonly Color Gold = Color.FromHex("#F0C060");

    public static void Build(GameObject panel)
    {
        var tab = panel.AddComponent<StatsTab>();
        tab.countingSystems = new[] { Table(panel.transform, "TableA"), Table(panel.transform, "TableB") };
        // The first table is the one on show at the start; the second waits hidden for its turn.
        tab.countingSystems[1].gameObject.SetActive(false);
        RowWidgets.Button(panel.transform, "Left", "<", new Vector2(-1420, 0), tab.OnLeftAction);
        RowWidgets.Button(panel.transform, "Right", ">", new Vector2(-20, 0), tab.OnRightAction);
    }

    private static StatsTabSystem Table(Transform tab, string name)
    {
        var panel = UiBuilder.Fill(name, tab);
        var table = panel.AddComponent<StatsTabSystem>();
        // Fitted takes the label's own size as its upper limit, so a long header shrinks from 48
        // down to 24 at the least.
        table.systemNameTextField = UiBuilder.Fitted(UiBuilder.Label(UiBuilder.Rect("Header", panel.transform, new Vector2(0.5f, 1), new Vector2(0, -6), new Vector2(1000, 64)),
            48, TextAnchor.MiddleCenter, Gold, style: FontStyle.Bold), 24);
        table.systemNameCards = UiBuilder.Label(UiBuilder.Rect("GameType", panel.transform, new Vector2(0.5f, 1), new Vector2(0, -72), new Vector2(1000, 44)),
            34, TextAnchor.MiddleCenter, RowWidgets.TextColour);
        var (scroll, content) = EqCellsBuilder.List(panel.transform, "Lines", new Vector2(0, -80), ListSize, true, 1, StatsTabSystem.LineHeight);
        // The list must exist first, because the bar copies its view's anchors, pivot height and
        // size. The bar's left edge lands 12 units right of the view.
        ScrollBarBuilder.Beside(scroll, BarGap);
        table.scrollRect = scroll;
        table.contentHolder = content.gameObject.rectTransform;
        table.cellTemplate = Line();
        return table;
    }

    /// <summary>
    /// The lambda is a recipe: it builds a fresh line under the parent it is given, which must not
    /// be null.
    /// </summary>
    private static Prefab Line() => new("StatLine", parent =>
    {
        // The row is LineHeight tall while its back is LineSize.Y, 92, and centred in it; whatever
        // LineHeight has beyond 92 shows as the gap between two lines.
        var line = UiBuilder.Rect("StatLine", parent!, new Vector2(0.5f, 1), Vector2.Zero, new Vector2(LineSize.X, StatsTabSystem.LineHeight));
        var back = UiBuilder.Rect("Back", line.transform, new Vector2(0.5f, 0.5f), Vector2.Zero, LineSize);
        UiBuilder.Panel(back, LineColour, UiSprites.Panel).raycastTarget = false;
        var cell = line.AddComponent<StatCell>();
        cell.StatName = UiBuilder.Fitted(UiBuilder.Label(UiBuilder.Rect("Name", line.transform, new Vector2(0, 0.5f), new Vector2(40, 0), new Vector2(820, 80)),
            36, TextAnchor.MiddleLeft, RowWidgets.TextColour), 20);
        cell.StatValue = UiBuilder.Label(UiBuilder.Rect("Value", line.transform, new Vector2(1, 0.5f), new Vector2(-40, 0), new Vector2(320, 80)),
            40, TextAnchor.MiddleRight, Gold, style: FontStyle.Bold);
        return line;
    });
}
