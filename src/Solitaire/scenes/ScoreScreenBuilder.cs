/*
 * Build makes a switched-off canvas, adds the screen component to the canvas itself and fills that
 * component's fields with the texts, images and icons it creates. The shade comes first and the
 * panel after it, so the panel and its buttons lie above the shade. Inside the panel, the result,
 * deal, value rows and level bar hang from the top edge at fixed offsets, so making one taller
 * means moving those below it. The builder writes no results: the texts wait for the screen
 * component to fill them.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Solitaire.Content.Ui;
using Solitaire.Hud;
using Solitaire.Menus;

namespace Solitaire.Scenes;

/// <summary>
/// The score screen, hidden until a game ends: the result and the deal's number over the counted points, time and experience, the level bar
/// between the last and the next reward, and the two buttons.
/// </summary>
public static class ScoreScreenBuilder
{
    private const int SortingOrder = 50;
    private const float RowWidth = 760;
    private static readonly Color ShadeColour = new(0, 0, 0, 0.35f);
    private static readonly Color PanelColour = new(0.04f, 0.13f, 0.09f, 0.94f);
    private static readonly Color HeadlineColour = Color.FromHex("#F0C060");
    private static readonly Color CaptionColour = LevelBarBuilder.CaptionColour;
    private static readonly Color ValueColour = Color.FromHex("#F7F1DE");
    private static readonly Vector2 PanelSize = new(1120, 860);
    private static readonly Vector2 IconSize = new(132, 132);
    private static readonly Vector2 BarSize = new(600, 34);
    private static readonly Vector2 CaptionSize = new(212, 40);
    /// <summary>
    /// Both buttons and the default mark are placed through this one object, so they keep the same
    /// measures and the mark stays in line with its button.
    /// </summary>
    private static readonly FootButtons Buttons = new(new Vector2(400, 104), 24, 44, 40);

    public static HUD_ScoreScreen Build(GameObject loadingScreen)
    {
        var canvas = UiBuilder.Canvas("ScoreScreen", SortingOrder);
        // The whole canvas is switched off, not just the panel, because the shade is a child of
        // the canvas too and would go on blocking the table if it stayed active.
        canvas.SetActive(false);
        var screen = canvas.AddComponent<HUD_ScoreScreen>();
        screen.icons = UnlockIconSprites.Load();
        // A light shade over the whole table keeps its clicks from reaching the piles behind.
        UiBuilder.Fill("Shade", canvas.transform).AddComponent<Image>().color = ShadeColour;
        var panel = UiBuilder.Rect("Panel", canvas.transform, new Vector2(0.5f, 0.5f), Vector2.Zero, PanelSize);
        UiBuilder.Panel(panel, PanelColour, UiSprites.Panel);

        // The result may shrink from size 68 down to 36, so a long translation still fits the
        // width of 1000.
        screen.mainWinLoseText = UiBuilder.Fitted(UiBuilder.Label(UiBuilder.Rect("Result", panel.transform, new Vector2(0.5f, 1), new Vector2(0, -36), new Vector2(1000, 100)),
            68, TextAnchor.MiddleCenter, HeadlineColour, style: FontStyle.Bold), 36);
        screen.dealText = UiBuilder.Label(UiBuilder.Rect("Deal", panel.transform, new Vector2(0.5f, 1), new Vector2(0, -124), new Vector2(RowWidth, 34)),
            28, TextAnchor.MiddleCenter, CaptionColour);
        screen.pointsTextArea = Row(panel.transform, "Points", "TID_POINTS", 0);
        screen.timeCompleted = Row(panel.transform, "Time", "TID_TIME", 1);
        screen.expAmount = Row(panel.transform, "Experience", "TID_EXPERIENCE", 2);
        BuildLevelBar(screen, panel.transform);
        Buttons.Button(panel.transform, "Menu", "TID_MAIN_MENU", -1, screen.GoMenu);
        // Takes the same side, 1, as the new game button below, which marks that button as the
        // default. To move the default, change this number with it.
        Buttons.DefaultMark(panel.transform, 1);
        Buttons.Button(panel.transform, "NewGame", "TID_NEW_GAME", 1, screen.RestartGame);
        screen.loadingScreen = loadingScreen;
        return screen;
    }

    /// <summary>
    /// Answers only the value label, which the screen writes later and which reads "0" until then;
    /// the caption is translated and needs no reference. Row tops lie 86 apart: index 0 at -160, 1
    /// at -246 and 2 at -332. Each half is 380 wide, so caption and value meet in the middle
    /// without overlapping.
    /// </summary>
    private static Text Row(Transform panel, string name, string captionId, int index)
    {
        var row = UiBuilder.Rect(name, panel, new Vector2(0.5f, 1), new Vector2(0, -160 - index * 86), new Vector2(RowWidth, 76));
        UiBuilder.Translated(UiBuilder.Rect("Caption", row.transform, new Vector2(0, 0.5f), Vector2.Zero, new Vector2(RowWidth / 2, 76)),
            captionId, 40, TextAnchor.MiddleLeft, CaptionColour);
        return UiBuilder.Label(UiBuilder.Rect("Value", row.transform, new Vector2(1, 0.5f), Vector2.Zero, new Vector2(RowWidth / 2, 76)),
            52, TextAnchor.MiddleRight, ValueColour, "0", FontStyle.Bold);
    }

    /// <summary>
    /// Starts 440 below the panel's top, 32 under the last value row, which ends at 332 + 76 = 408.
    /// It ends at 670, leaving 190 of the panel's 860 for the foot buttons, so a fourth value row
    /// would not fit without moving this area. The screen keeps the bar's fill, the level text and
    /// both icon images to update them.
    /// </summary>
    private static void BuildLevelBar(HUD_ScoreScreen screen, Transform panel)
    {
        var area = UiBuilder.Rect("Level", panel, new Vector2(0.5f, 1), new Vector2(0, -440), new Vector2(1000, 230));
        screen.levelText = UiBuilder.Label(UiBuilder.Rect("LevelText", area.transform, new Vector2(0.5f, 1), new Vector2(0, -6), new Vector2(600, 56)),
            40, TextAnchor.MiddleCenter, ValueColour, style: FontStyle.Bold);
        var fill = LevelBarBuilder.Bar(area.transform, Vector2.Zero, BarSize);
        screen.levelFill = fill;
        screen.lastUnlockedImg = LevelBarBuilder.Icon(area.transform, "LastUnlock", "TID_LAST_UNLOCK", 0, IconSize, 16, CaptionSize);
        screen.nextUnlockImg = LevelBarBuilder.Icon(area.transform, "NextUnlock", "TID_NEXT_UNLOCK", 1, IconSize, 16, CaptionSize);
    }
}
