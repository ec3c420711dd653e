/*
 * Builds the main menu window and returns it with its buttons, marker, logo and level panel wired
 * in. Build chooses the entries to show, and their count sets the column's height and the first
 * row's position, while an entry's index serves as its row id. Positions inside the column are
 * fixed here; where the column, logo and level panel stand is left to MainMenuLayout, called
 * through ScreenShapeLayout with the canvas size. The root stays inactive until everything is
 * assigned.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Solitaire.Content.Startup;
using Solitaire.Content.Ui;
using Solitaire.Menus;

namespace Solitaire.Scenes;

/// <summary>The main menu: the six entries (seven, Continue first, while a game is kept) with their marker, the logo and the level indicator, laid out by <see cref="MainMenuLayout"/>.</summary>
public static class MainMenuBuilder
{
    /// <summary>
    /// Distance between the middles of neighbouring rows; with rows 100 high it leaves 10 between
    /// them.
    /// </summary>
    private const float EntryStep = 110;
    /// <summary>Where the entries start in the column, which leaves the marker room at their left.</summary>
    private const float EntryX = 100;
    private static readonly Vector2 EntrySize = new(MainMenuLayout.ColumnWidth - EntryX, 100);
    private static readonly Color Selected = Color.FromHex("#F0C060");
    private static readonly Color Deselected = Color.FromHex("#F7F1DE");
    /// <summary>
    /// The order matters, as an entry's index becomes its row id and its place in menu.buttons.
    /// </summary>
    private static readonly string[] entries = { "TID_PLAY", "TID_EQUIPMENT", "TID_ACHIEVEMENTS_STATS", "TID_OPTIONS", "TID_HOW_TO_PLAY", "TID_QUIT" };
    private const string ContinueEntry = "TID_CONTINUE_GAME";

    public static MainMenuWindow Build(Transform canvas, GameObject darken, bool withContinue = false)
    {
        // Continue goes in front, which shifts every other id by one: TID_PLAY is 0 without it and
        // 1 with it. The menu learns of the shift through hasContinue.
        var shown = withContinue ? entries.Prepend(ContinueEntry).ToArray() : entries;
        var root = UiBuilder.Fill("MainMenu", canvas);
        root.SetActive(false);
        var menu = root.AddComponent<MainMenuWindow>();
        menu.selectedTextColor = Selected;
        menu.deselectedTextColor = Deselected;
        menu.darkenContainer = darken;
        // Dark enough to quiet the table under another screen, light enough to keep it in view.
        menu.darkenColor = new Color(0, 0, 0, 0.6f);
        menu.hasContinue = withContinue;
        // MainMenuLayout reads this height back from sizeDelta to scale the column, so it has to
        // cover all the shown rows. The zero anchor lets the layout place the column by its
        // lower-left corner, as it does the logo and level panel.
        var list = UiBuilder.Rect("Entries", root.transform, Vector2.Zero, Vector2.Zero, new Vector2(MainMenuLayout.ColumnWidth, ColumnHeight(shown.Length)));
        for (var i = 0; i < shown.Length; i++) menu.buttons.Add(Entry(menu, list.transform, shown, i));
        menu.iconSelector = Marker(list.transform, FirstEntryY(shown.Length));
        menu.logoContainer = Logo(root.transform);
        var level = LevelIndicator(root.transform);
        var parts = new MainMenuLayout(list.rectTransform, menu.logoContainer.rectTransform, level.rectTransform);
        root.AddComponent<ScreenShapeLayout>().arrange = parts.Arrange;
        root.SetActive(true);
        return menu;
    }

    /// <summary>
    /// Makes one row and paints it in its starting state, selected or not, from the positions and
    /// selectedBtnId that the menu already holds. The label's width is the row's 760 less the
    /// selected shift and 20, so a selected label ends at 740.
    /// </summary>
    private static MenuButton Entry(MainMenuWindow menu, Transform list, string[] shown, int id)
    {
        var row = UiBuilder.Rect("Entry" + id, list, new Vector2(0, 0.5f), new Vector2(EntryX, FirstEntryY(shown.Length) - id * EntryStep), EntrySize);
        // Nearly invisible, but it gives the pointer the whole row to hit and not just the
        // letters.
        row.AddComponent<Image>().color = new Color(1, 1, 1, 0.001f);
        var pointer = row.AddComponent<PointerRow>();
        pointer.list = menu;
        pointer.rowId = id;
        var selected = id == menu.selectedBtnId;
        // The label moves right when selected and stays inside its entry.
        var label = UiBuilder.Rect("Label", row.transform, new Vector2(0, 0.5f), new Vector2(selected ? menu.selectedRightPosition : menu.deselectedRightPosition, 0),
            EntrySize - new Vector2(menu.selectedRightPosition + 20, 0));
        var text = UiBuilder.Fitted(UiBuilder.Translated(label, shown[id], 60, TextAnchor.MiddleLeft, selected ? Selected : Deselected, FontStyle.Bold), 30);
        var button = row.AddComponent<MenuButton>();
        button.buttonText = text;
        return button;
    }

    private static Transform Marker(Transform list, float firstEntryY)
    {
        var marker = UiBuilder.Rect("Marker", list, new Vector2(0, 0.5f), new Vector2(60, firstEntryY), new Vector2(72, 72));
        // Centred on its point, the marker spans x 24 to 96 and so ends just before the entries at
        // 100.
        marker.rectTransform.pivot = new Vector2(0.5f, 0.5f);
        var image = marker.AddComponent<Image>();
        image.sprite = MenuMarker.Sprite;
        image.raycastTarget = false;
        return marker.transform;
    }

    /// <summary>
    /// From the top edge of the first row to the bottom edge of the last: six entries take 5 * 110
    /// + 100 = 650, seven take 760.
    /// </summary>
    private static float ColumnHeight(int count) => (count - 1) * EntryStep + EntrySize.Y;
    /// <summary>
    /// Measured from the column's middle, so the rows lie evenly about it: six run from 275 down to
    /// -275, seven from 330 to -330.
    /// </summary>
    private static float FirstEntryY(int count) => (count - 1) * EntryStep / 2;

    private static GameObject Logo(Transform root)
    {
        // The layout shrinks the logo by changing this rect's size, not its scale; the emblem
        // fills the rect and keeps its aspect, so it is not distorted.
        var logo = UiBuilder.Rect("Logo", root, Vector2.Zero, Vector2.Zero, MainMenuLayout.LogoSize);
        var image = UiBuilder.Fill("Emblem", logo.transform).AddComponent<Image>();
        image.sprite = StartupArt.GameLogo;
        image.preserveAspect = true;
        image.raycastTarget = false;
        return logo;
    }

    private static GameObject LevelIndicator(Transform root)
    {
        var panel = UiBuilder.Rect("Level", root, Vector2.Zero, Vector2.Zero, MainMenuLayout.LevelSize);
        UiBuilder.Panel(panel, new Color(0.02f, 0.06f, 0.04f, 0.6f), UiSprites.Panel).raycastTarget = false;
        panel.SetActive(false);
        var indicator = panel.AddComponent<MainMenuLevelIndicator>();
        // The text ends 66 below the panel's top and the bar begins at 76, which leaves 10 between
        // them in a height of 120.
        indicator.levelText = UiBuilder.Label(UiBuilder.Rect("Text", panel.transform, new Vector2(0, 1), new Vector2(24, -10), new Vector2(470, 56)),
            38, TextAnchor.MiddleLeft, Deselected, style: FontStyle.Bold);
        var bar = UiBuilder.Rect("Bar", panel.transform, new Vector2(0, 0), new Vector2(24, 20), new Vector2(470, 24));
        indicator.levelFill = UiBuilder.ProgressBar(bar, new Vector2(4, 4), new Color(0, 0, 0, 0.5f), Selected);
        panel.SetActive(true);
        return panel;
    }
}
