/*
 * Build lays out one row per caption, then puts a control on each through the window's row
 * constants, so captions, rowY and those constants must keep the same order. Most choices use a
 * Carousel, which ties the arrows to a change handler of the window and hands the names and the
 * profile's load and store functions to a CarouselRow. The deal has a plain stepper and the
 * equipment row shows pictures only. The start button joins the selectable items after the rows,
 * and the cover is made last.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Solitaire.Menus;
using Solitaire.Profile;
using Solitaire.Variants;

namespace Solitaire.Scenes;

/// <summary>
/// The pregame window: the game, the counting method, the draw count, the control type, the deal and winnable deals only, and the equipment row
/// with the chosen card face, back and table; the start button, the back button and the cover for the start.
/// </summary>
public static class PregameBuilder
{
    private const float RowStep = 84;
    private const float ValueInset = 12;
    private static readonly Vector2 RowSize = new(1040, 76);
    private static readonly Vector2 EquipmentRowSize = new(1040, 170);
    /// <summary>
    /// The first six entries are RowStep apart, such as 315 - 84 = 231. The last step is 125, since
    /// the equipment row is 170 high: half of a normal row (38) and half of that one (85) need 123,
    /// which leaves a gap of 2.
    /// </summary>
    private static readonly float[] rowY = { 315, 231, 147, 63, -21, -105, -230 };
    private static readonly string[] captions = { "TID_GAME", "TID_COUNTING", "TID_GAMETYPE", "TID_CONTROLTYPE", "TID_DEAL", "TID_WINNABLE_ONLY", "TID_EQUIPMENT" };
    /// <summary>
    /// The setting is loaded and stored as an int, so the order matters: no comes first, as 0, and
    /// yes second, as 1.
    /// </summary>
    private static readonly string[] noYes = { "TID_NO", "TID_YES" };

    public static PregameWindow Build(Transform canvas)
    {
        var root = MenuScene.ScreenRoot(canvas, "Pregame");
        var window = root.AddComponent<PregameWindow>();
        MenuScene.Title(root, "TID_NEW_GAME");
        var list = UiBuilder.Rect("Rows", root.transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1100, 700));
        window.selector = RowWidgets.Selector(list.transform, rowY[PregameWindow.GameRow], RowSize);
        // Layout here reads rowY, not this value, so a change to the spacing has to be made in
        // both RowStep and rowY.
        window.rowStep = RowStep;
        for (var id = 0; id < captions.Length; id++)
        {
            var row = RowWidgets.Row(window, list.transform, id, rowY[id], id == PregameWindow.EquipmentRow ? EquipmentRowSize : RowSize);
            RowWidgets.Caption(row, captions[id], 40);
            window.selectableItems.Add(row);
        }
        var rows = window.selectableItems;
        // Names come from GameVariants.All in its own order, so a new variant shows up here
        // without a change to this builder.
        window.gameVariantRow = Carousel(rows[PregameWindow.GameRow], window.ChangeGameVariantBtnClick, GameVariants.All.Select(v => v.TitleId).ToArray(),
            UserSystem.GetGameVariant, UserSystem.SetGameVariant);
        window.gameCountingRow = Carousel(rows[PregameWindow.CountingRow], window.ChangeCountingMethodBtnClick, UserSystem.COUNTING_TYPE_NAMES,
            UserSystem.GetCountingMethod, UserSystem.SetCountingMethod);
        window.gameTypeRow = Carousel(rows[PregameWindow.GameTypeRow], window.ChangeCardGameStyleBtnClick, UserSystem.GAME_TYPE_NAMES,
            UserSystem.GetGameType, UserSystem.SetGameType);
        window.gameControlsRow = Carousel(rows[PregameWindow.ControlsRow], window.ChangeControlsTypeBtnClick, UserSystem.CONTROL_TYPE_NAMES,
            UserSystem.GetControlMethod, UserSystem.SetControlMethod);
        // A deal has no fixed list of names to slide through, so this row has one label that the
        // window writes, and no load or store functions.
        window.dealText = RowWidgets.Stepper(rows[PregameWindow.DealRow], () => window.ChangeDealBtnClick(-1), () => window.ChangeDealBtnClick(1));
        window.winnableOnlyRow = Carousel(rows[PregameWindow.WinnableRow], window.ChangeWinnableOnlyBtnClick, noYes,
            UserSystem.GetWinnableOnly, UserSystem.SetWinnableOnly);
        Preview(window, rows[PregameWindow.EquipmentRow]);
        window.startMark = MenuScene.PromptMark(root.transform);
        var (start, _) = MenuScene.Prompt(root.transform, window.StartGameButtonClick, "TID_START_GAME");
        // Added after the loop, so it takes the index after the last row: 7 with seven captions.
        // Adding it earlier would shift the rows away from their constants.
        window.selectableItems.Add(start);
        MenuScene.BackButton(window);
        MenuScene.FitBody(root, list);
        // Made after everything else under the root so that it lies on top of the rows and buttons
        // once it is shown.
        window.loadingScreen = Cover(root.transform);
        return window;
    }

    /// <summary>Arrows around a value that slides in and out of a masked window between them.</summary>
    private static CarouselRow Carousel(GameObject row, Action<int> change, string[] names, Func<int> load, Action<int> store)
    {
        // Two labels share one window so that the old value can leave while the new one enters;
        // the mask cuts off whatever slides past the window's edges and would otherwise show over
        // the arrows.
        var window = RowWidgets.StepperWindow(row, () => change(-1), () => change(1));
        window.AddComponent<RectMask2D>();
        var labels = new[] { "First", "Second" }.Select(name => RowWidgets.ValueLabel(Inset(UiBuilder.Fill(name, window.transform)))).ToArray();
        return new CarouselRow(labels[0], labels[1], names, load, store);
    }

    /// <summary>Keeps a value's longest names clear of the arrows at either side.</summary>
    private static GameObject Inset(GameObject label)
    {
        // The label stretches with its parent, so its size is given as a difference: -24 in a
        // window 268 wide leaves 244, which is 12 clear at each side. The height stays that of the
        // window.
        label.rectTransform.sizeDelta = new Vector2(-2 * ValueInset, 0);
        return label;
    }

    /// <summary>The chosen card face and back, and the chosen table, at the right end of the equipment row.</summary>
    private static void Preview(PregameWindow window, GameObject row)
    {
        // Offsets run leftwards from the row's right end: the table covers 40 to 280, the back 300
        // to 410 and the face 430 to 540, with 20 between neighbours. At 154 high, the cards leave
        // 8 above and below in the 170 row.
        window.bgPreviewImage = Picture(row.transform, "Table", new Vector2(-40, 0), new Vector2(240, 150));
        window.reverseRenderer = Picture(row.transform, "Back", new Vector2(-300, 0), new Vector2(110, 154));
        window.averseRenderer = Picture(row.transform, "Face", new Vector2(-430, 0), new Vector2(110, 154));
    }

    private static Image Picture(Transform row, string name, Vector2 at, Vector2 size) => UiBuilder.Picture(name, row, new Vector2(1, 0.5f), at, size);

    private static Image Cover(Transform root)
    {
        var cover = UiBuilder.Fill("Cover", root).AddComponent<Image>();
        // Begins fully transparent as well as inactive, so activating it alone changes nothing to
        // the eye until its alpha is raised.
        cover.color = new Color(0, 0, 0, 0);
        cover.gameObject.SetActive(false);
        return cover;
    }
}
