/*
 * Assembles the achievements and statistics window under a canvas and returns its component. Build
 * makes the root, title, tab row and content area, then the claim prompt, and only then the two
 * tab panels, because the achievement tab and its cell container both keep a reference to that
 * prompt. Achievements sets up the scrolling list and gives the tab the template and measurements
 * for its cells; StatsBuilder fills the other panel.
 */
using System.Numerics;
using Engine.Core;
using Solitaire.Menus;
using Solitaire.Profile;
using Solitaire.Services;

namespace Solitaire.Scenes;

/// <summary>The achievements and statistics window: the tab row, the achievement list with its claim prompt, and the statistics pages.</summary>
public static class AchiStatsBuilder
{
    /// <summary>
    /// Distance from one cell to the next: the cell height of 150 plus a gap of 10.
    /// </summary>
    private const float CellStep = 160;
    /// <summary>The list's scroll bar stands in its margin, right of the cells and their selector.</summary>
    private const float ListBarGap = -34;
    /// <summary>
    /// In the same order as Build makes the panels, achievements before statistics; keep the two in
    /// step.
    /// </summary>
    private static readonly string[] tabCaptions = { "TID_ACHIEVEMENTS", "TID_STATISTICS" };
    private static readonly Vector2 AreaAt = new(0, -55);
    private static readonly Vector2 AreaSize = new(1520, 650);

    public static AchiStatsWindow Build(Transform canvas)
    {
        var root = MenuScene.ScreenRoot(canvas, "AchievementsStats");
        var window = root.AddComponent<AchiStatsWindow>();
        MenuScene.Title(root, "TID_ACHIEVEMENTS_STATS");
        TabRowBuilder.Build(window, root.transform, tabCaptions, window.ChangeTabTo);
        var area = TabRowBuilder.Area(root.transform, AreaAt, AreaSize);
        // The click handler reads window.achiTab when it is pressed, not now, as the field is set
        // only further down. Until then a press does nothing.
        var (prompt, label) = MenuScene.Prompt(root.transform, () => window.achiTab?.ClaimSelected());
        label.gameObject.AddComponent(new TranslateText { Id = "TID_CLAIM" });
        window.achiTab = Achievements(window, TabRowBuilder.Tab(window, area, "Achievements"), prompt);
        StatsBuilder.Build(TabRowBuilder.Tab(window, area, "Statistics"));
        MenuScene.BackButton(window);
        return window;
    }

    private static AchivementsTab Achievements(AchiStatsWindow window, GameObject panel, GameObject prompt)
    {
        var tab = panel.AddComponent<AchivementsTab>();
        tab.window = window;
        tab.AButton = prompt;
        var count = AchiIds.All.Count;
        var (scroll, content) = EqCellsBuilder.List(panel.transform, "List", Vector2.Zero, AreaSize - new Vector2(20, 10), true, count, CellStep - 22);
        ScrollBarBuilder.Beside(scroll, ListBarGap);
        tab.scrollrect = scroll;
        tab.content = content;
        content.gameObject.AddComponent<AchivementContainer>().AButton = prompt;
        // Cells hang from the top centre of the content, the same anchor the selector gets below.
        tab.cellTemplate = AchievementCellBuilder.Template(new Vector2(0.5f, 1));
        tab.cellHeight = CellStep;
        // Positions refer to a cell's centre, as the template's pivot is its middle: -24 - 150 / 2
        // = -99 puts the first cell's top edge 24 below the top of the content.
        tab.firstCellY = -24 - AchievementCellBuilder.Size.Y / 2;
        tab.selector = EqCellsBuilder.Frame(content, AchievementCellBuilder.Size);
        var frame = tab.selector.rectTransform;
        // With the anchor the cells have, a cell's position can be used for the selector
        // unchanged.
        frame.anchorMin = frame.anchorMax = new Vector2(0.5f, 1);
        return tab;
    }
}
