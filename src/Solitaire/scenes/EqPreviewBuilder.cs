/*
 * Builds the panel at the right of the equipment window that shows the current choice and the
 * level progress. EqWindowBuilder calls Build, which stores the three picture images in the
 * window's fields without a sprite, for the window to fill. The level bar is not linked to the
 * window: LevelBar gives its own component the icons, texts and images it works on.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Solitaire.Content.Ui;
using Solitaire.Menus;

namespace Solitaire.Scenes;

/// <summary>The equipment window's right column: the chosen card face and back, the chosen table, and the level bar.</summary>
public static class EqPreviewBuilder
{
    private static readonly Vector2 PanelSize = new(500, 650);
    private static readonly Vector2 CardSize = new(150, 210);
    private static readonly Vector2 TableSize = new(380, 210);
    private static readonly Vector2 IconSize = new(84, 84);
    private static readonly Vector2 CaptionSize = new(170, 36);
    private static readonly Color PanelColour = new(0.02f, 0.08f, 0.05f, 0.7f);

    public static void Build(EqWindow window, Transform root)
    {
        var panel = UiBuilder.Rect("Preview", root, new Vector2(1, 0.5f), new Vector2(-60, -55), PanelSize);
        UiBuilder.Panel(panel, PanelColour, UiSprites.Panel).raycastTarget = false;
        // Offsets count from the panel's top middle. The cards are 150 wide at -90 and 90, which
        // leaves 30 between them; they end 234 down, the table runs from 252 to 462, and the level
        // area starts at 484 of the 650.
        window.averseRenderer = Picture(panel.transform, "Face", new Vector2(-90, -24), CardSize);
        window.reverseRenderer = Picture(panel.transform, "Back", new Vector2(90, -24), CardSize);
        window.bgPreviewImage = Picture(panel.transform, "Table", new Vector2(0, -252), TableSize);
        LevelBar(panel.transform);
    }

    private static Image Picture(Transform panel, string name, Vector2 at, Vector2 size) => UiBuilder.Picture(name, panel, new Vector2(0.5f, 1), at, size);

    private static void LevelBar(Transform panel)
    {
        var area = UiBuilder.Rect("Level", panel, new Vector2(0.5f, 0), new Vector2(0, 16), new Vector2(PanelSize.X - 20, 150));
        // Switched off until the fields below are set, so that the bar's component does not become
        // active with its texts and images still missing.
        area.SetActive(false);
        var bar = area.AddComponent<LevelUnlockProgressBarInEq>();
        bar.icons = UnlockIconSprites.Load();
        bar.nextUnlockText = UiBuilder.Label(UiBuilder.Rect("LevelText", area.transform, new Vector2(0.5f, 1), new Vector2(0, 0), new Vector2(260, 44)),
            34, TextAnchor.MiddleCenter, RowWidgets.TextColour, style: FontStyle.Bold);
        bar.fillImage = LevelBarBuilder.Bar(area.transform, new Vector2(0, 6), new Vector2(240, 26));
        bar.levelProgressText = UiBuilder.Label(UiBuilder.Rect("Progress", area.transform, new Vector2(0.5f, 0), new Vector2(0, 8), new Vector2(260, 36)),
            26, TextAnchor.MiddleCenter, LevelBarBuilder.CaptionColour);
        bar.lastUnlockItemImage = LevelBarBuilder.Icon(area.transform, "LastUnlock", "TID_LAST_UNLOCK", 0, IconSize, 12, CaptionSize);
        bar.nextUnlockItemImage = LevelBarBuilder.Icon(area.transform, "NextUnlock", "TID_NEXT_UNLOCK", 1, IconSize, 12, CaptionSize);
        area.SetActive(true);
    }
}
