/*
 * Builds the equipment window: three tabs that share one area, one Y button and one window
 * component, with the preview at the right. Build makes the root and the shared parts first,
 * because the tab methods need the window, the area and the button. Each tab method fills a
 * scrolling list with one cell per item id, adds the selector frame, and gives the window the
 * list's content and the in-use marker. The picture sets are sized by the same counts as the
 * cells, so an item id serves for both.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Solitaire.Menus;
using Solitaire.Profile;

namespace Solitaire.Scenes;

/// <summary>
/// The equipment window: the tab row, the deck tab with its two rows of cards, the tables tab, the music list, the
/// preview of the chosen deck and table with the level bar at the right, and the deck preview of all 52 faces.
/// </summary>
public static class EqWindowBuilder
{
    /// <summary>
    /// In the order of the three Tab calls in Build: deck, tables, music. Change both together, or
    /// a caption will stand over the wrong tab.
    /// </summary>
    private static readonly string[] tabCaptions = { "TID_EQ_DECK", "TID_EQ_TABLES", "TID_MUSIC" };
    /// <summary>
    /// Same height and vertical offset as the preview panel. The area spans x -900 to 400 from the
    /// middle, so on a canvas 1920 wide its right edge just meets the preview's left one.
    /// </summary>
    private static readonly Vector2 AreaAt = new(-250, -55);
    private static readonly Vector2 AreaSize = new(1300, 650);
    private static readonly Vector2 CardCell = new(150, 210);
    private static readonly Vector2 TableCell = new(360, 230);
    private static readonly Vector2 TrackCell = new(1160, 62);
    private static readonly Vector2 CardRowSize = new(1260, 250);
    private static readonly Color CaptionColour = new(0.93f, 0.89f, 0.78f, 0.85f);

    public static EqWindow Build(Transform canvas, PresentDeckWindow deckPreview)
    {
        var root = MenuScene.ScreenRoot(canvas, "Equipment");
        var window = root.AddComponent<EqWindow>();
        MenuScene.Title(root, "TID_EQUIPMENT");
        TabRowBuilder.Build(window, root.transform, tabCaptions, window.ChangeTabTo);
        var area = TabRowBuilder.Area(root.transform, AreaAt, AreaSize);
        (window.AButton, window.AButtonText) = MenuScene.Prompt(root.transform, window.AButtonClick);
        // One button for all the tabs: the deck and music tabs also get its text, the tables tab
        // only the button itself.
        var (yButton, yText) = RowWidgets.TextButton(root.transform, "YButton", null, new Vector2(1, 0), new Vector2(-500, 50), new Vector2(420, 90), window.YButtonClick);
        window.deckTab = DeckTab(window, TabRowBuilder.Tab(window, area, "Deck"), deckPreview, yButton.gameObject, yText);
        TableTab(window, TabRowBuilder.Tab(window, area, "Tables")).YButton = yButton.gameObject;
        MusicTab(window, TabRowBuilder.Tab(window, area, "Music"), yButton.gameObject, yText);
        window.averseTextures = ItemPictures.OnDemand(UserCareer.AVERSE_COUNT, ItemPictures.Face);
        window.reverseTextures = ItemPictures.OnDemand(UserCareer.REVERSE_COUNT, ItemPictures.Back);
        window.bgTextures = ItemPictures.OnDemand(UserCareer.TABLE_COUNT, ItemPictures.TableThumbnail);
        EqPreviewBuilder.Build(window, root.transform);
        MenuScene.BackButton(window);
        return window;
    }

    private static CardEQTab DeckTab(EqWindow window, GameObject panel, PresentDeckWindow deckPreview, GameObject yButton, Text yText)
    {
        var tab = panel.AddComponent<CardEQTab>();
        tab.eqWindow = window;
        tab.deckPreview = deckPreview;
        tab.YButton = yButton;
        tab.YButtonText = yText;
        // From the area's middle, this caption covers 267 to 317 and the faces 15 to 265; the
        // second caption covers -60 to -10 and the backs -325 to -75, which is the bottom of the
        // 650 high area. A taller row would overlap its neighbours.
        Caption(panel.transform, "TID_EQ_CARD_FACES", 292);
        (tab.scrollRect, tab.averseScroller) = EqCellsBuilder.List(panel.transform, "Faces", new Vector2(0, 140), CardRowSize, false, UserCareer.AVERSE_COUNT, CardCell.X);
        Caption(panel.transform, "TID_EQ_CARD_BACKS", -35);
        (tab.secondScrollRect, tab.reverseScroller) = EqCellsBuilder.List(panel.transform, "Backs", new Vector2(0, -200), CardRowSize, false, UserCareer.REVERSE_COUNT, CardCell.X);
        for (var id = 0; id < UserCareer.AVERSE_COUNT; id++)
            tab.selectableObjects.Add(EqCellsBuilder.Cell(tab, tab.averseScroller, id, id, CardCell, false, BuyableItem.Averse));
        // A copy, so later changes to selectableObjects leave this list of the face cells as it
        // is.
        tab.basicSelectableObj = tab.selectableObjects.ToList();
        // Row ids run on from the faces so that one id names one cell in the whole tab: with 10
        // faces, back 3 would be row 13. Its place in the list still counts from 0.
        for (var id = 0; id < UserCareer.REVERSE_COUNT; id++)
            tab.additionalSelectableObjects.Add(EqCellsBuilder.Cell(tab, tab.reverseScroller, id, UserCareer.AVERSE_COUNT + id, CardCell, false, BuyableItem.Reverse));
        tab.selector = EqCellsBuilder.Frame(tab.averseScroller, CardCell);
        window.averseHolder = tab.averseScroller;
        window.reverseHolder = tab.reverseScroller;
        // Starts on the first cell, so each row needs at least one item, or the index throws.
        window.averseSelector = EqCellsBuilder.Marker(tab.basicSelectableObj[0].transform, Vector2.One, new Vector2(-4, -4));
        window.reverseSelector = EqCellsBuilder.Marker(tab.additionalSelectableObjects[0].transform, Vector2.One, new Vector2(-4, -4));
        return tab;
    }

    private static TableEQTab TableTab(EqWindow window, GameObject panel)
    {
        var tab = panel.AddComponent<TableEQTab>();
        tab.eqWindow = window;
        Caption(panel.transform, "TID_EQ_TABLES", 200);
        var (scroll, content) = EqCellsBuilder.List(panel.transform, "Tables", new Vector2(0, 0), new Vector2(1260, 300), false, UserCareer.TABLE_COUNT, TableCell.X);
        tab.scrollRect = scroll;
        for (var id = 0; id < UserCareer.TABLE_COUNT; id++)
            tab.selectableObjects.Add(EqCellsBuilder.Cell(tab, content, id, id, TableCell, false, BuyableItem.Background));
        tab.selector = EqCellsBuilder.Frame(content, TableCell);
        window.bgHolder = content;
        window.bgSelector = EqCellsBuilder.Marker(tab.selectableObjects[0].transform, Vector2.One, new Vector2(-6, -6));
        return tab;
    }

    private static void MusicTab(EqWindow window, GameObject panel, GameObject yButton, Text yText)
    {
        var tab = panel.AddComponent<MusicEQTab>();
        tab.eqWindow = window;
        tab.YButton = yButton;
        tab.YButtonText = yText;
        // The list is 1260 by 630. Seven tracks take 48 + 7 * 62 + 6 * 22 = 614 units and fit; an
        // eighth makes 698, and the list scrolls.
        var (scroll, content) = EqCellsBuilder.List(panel.transform, "Tracks", Vector2.Zero, AreaSize - new Vector2(40, 20), true, UserCareer.MUSIC_COUNT, TrackCell.Y);
        tab.scrollRect = scroll;
        for (var id = 0; id < UserCareer.MUSIC_COUNT; id++)
        {
            var cell = EqCellsBuilder.Cell(tab, content, id, id, TrackCell, true, BuyableItem.Music);
            tab.selectableObjects.Add(cell);
            // Added in id order along with the cells, so that a label and its cell share one
            // index.
            tab.trackLabels.Add(EqCellsBuilder.Track(tab, cell, id));
        }
        tab.selector = EqCellsBuilder.Frame(content, TrackCell);
        window.musicHolder = content;
        window.musicSelector = EqCellsBuilder.Marker(tab.selectableObjects[0].transform, new Vector2(0, 0.5f), new Vector2(14, 0));
    }

    private static void Caption(Transform panel, string textId, float y) =>
        UiBuilder.Translated(UiBuilder.Rect("Caption", panel, new Vector2(0.5f, 0.5f), new Vector2(0, y), new Vector2(1240, 50)),
            textId, 36, TextAnchor.MiddleLeft, CaptionColour, FontStyle.Bold);
}
