/*
 * Builds the prefab for one row of the achievement list: backdrop, icon, texts, progress bar,
 * reward and claim button. The prefab holds a function that puts a new cell together under the
 * given parent. AchivementCell goes on after the children and finds most of them by name, so the
 * names given here are a contract with it; the claim value's text and the two bar sprites are
 * handed over directly. The claim button carries its own RollingAchiTexts, which is given the two
 * faces it alternates.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Solitaire.Content.Ui;
using Solitaire.Hud;
using Solitaire.Menus;

namespace Solitaire.Scenes;

/// <summary>The template of an achievement cell: the elements its component finds by name, and the claim button that rolls.</summary>
public static class AchievementCellBuilder
{
    /// <summary>
    /// AchiStatsBuilder also sizes the selector and places the first cell by this, so a new height
    /// needs a look at its CellStep too.
    /// </summary>
    public static readonly Vector2 Size = new(1400, 150);
    private static readonly Color CellColour = new(0.03f, 0.1f, 0.07f, 0.94f);
    private static readonly Color Gold = Color.FromHex("#F0C060");
    private static readonly Color Caption = new(0.93f, 0.89f, 0.78f, 0.85f);

    /// <summary>
    /// The anchor is fixed when the template is made and holds for each cell built from it. A
    /// parent is required, although the prefab's signature allows none.
    /// </summary>
    public static Prefab Template(Vector2 anchor) => new("AchievementCell", parent =>
    {
        var cell = UiBuilder.Rect("AchievementCell", parent!, anchor, Vector2.Zero, Size);
        // The list places cells by their centre; another pivot would shift the rows against the
        // offset AchiStatsBuilder works out.
        cell.rectTransform.pivot = new Vector2(0.5f, 0.5f);
        UiBuilder.Panel(cell, CellColour, UiSprites.Panel);
        Decor(UiBuilder.Fill("pattern", cell.transform), Gold.WithAlpha(0.07f), fillCenter: true);
        // Only the rim is drawn, so the glow frames the cell without covering the panel and
        // pattern beneath.
        Decor(UiBuilder.Fill("completed_glow", cell.transform), Gold.WithAlpha(0.55f), fillCenter: false);
        Decor(UiBuilder.Rect("shadow1", cell.transform, new Vector2(0, 0.5f), new Vector2(14, 0), new Vector2(126, 126)), new Color(0, 0, 0, 0.3f), fillCenter: true);
        // The second shadow sits behind the reward, which stays when the claim button goes.
        Decor(UiBuilder.Rect("shadow2", cell.transform, new Vector2(1, 0.5f), new Vector2(-300, 0), new Vector2(200, 76)), new Color(0, 0, 0, 0.3f), fillCenter: true);
        UiBuilder.Picture("icon", cell.transform, new Vector2(0, 0.5f), new Vector2(22, 0), new Vector2(110, 110));
        Label(cell.transform, "achi_name", new Vector2(160, -14), new Vector2(760, 48), 36, RowWidgets.TextColour, FontStyle.Bold);
        Label(cell.transform, "achi_description", new Vector2(160, -60), new Vector2(760, 40), 27, Caption, FontStyle.Normal);
        Bar(cell.transform);
        Reward(cell.transform);
        // The button is built before the cell component exists, which works because its click
        // handler looks the component up only when pressed.
        var buttonValue = ClaimButton(cell);
        var component = cell.AddComponent<AchivementCell>();
        component.levelBarCompletedSprite = UiSprites.SwitchTracks[1];
        component.levelBarInCompletedSprite = UiSprites.SwitchTracks[0];
        // Handed over by reference, as this text lies deeper, inside the rolling part of the
        // button.
        component.buttonExpValueText = buttonValue;
        return cell;
    });

    /// <summary>
    /// A backdrop must not take pointer hits, or it could catch clicks meant for the cell or its
    /// button.
    /// </summary>
    private static void Decor(GameObject go, Color colour, bool fillCenter)
    {
        var image = UiBuilder.Panel(go, colour, UiSprites.Panel);
        image.fillCenter = fillCenter;
        image.raycastTarget = false;
    }

    /// <summary>
    /// Measured from the cell's top left corner, so a negative y goes down.
    /// </summary>
    private static void Label(Transform cell, string name, Vector2 at, Vector2 size, int fontSize, Color colour, FontStyle style) =>
        UiBuilder.Fitted(UiBuilder.Label(UiBuilder.Rect(name, cell, new Vector2(0, 1), at, size), fontSize, TextAnchor.MiddleLeft, colour, style: style), 16);

    /// <summary>
    /// The bar and its progress text both hang from the cell's bottom left corner, so they keep
    /// their place beside each other if the height changes.
    /// </summary>
    private static void Bar(Transform cell)
    {
        var bar = UiBuilder.Rect("bar", cell, new Vector2(0, 0), new Vector2(160, 18), new Vector2(440, 28));
        // The cell gives the fill its sprite, which shows untinted.
        UiBuilder.ProgressBar(bar, Vector2.Zero, UiBuilder.BarBack, Color.white, "fillImage");
        UiBuilder.Label(UiBuilder.Rect("progressText", cell, new Vector2(0, 0), new Vector2(620, 12), new Vector2(300, 40)), 28, TextAnchor.MiddleLeft, RowWidgets.TextColour);
    }

    /// <summary>
    /// Attached to the cell and not to the claim button, so the reward can still be read once the
    /// button is hidden.
    /// </summary>
    private static void Reward(Transform cell)
    {
        var image = UiBuilder.Picture("reward", cell, new Vector2(1, 0.5f), new Vector2(-430, 0), new Vector2(48, 48));
        image.sprite = MenuMarker.Sprite;
        UiBuilder.Label(UiBuilder.Rect("expReward", cell, new Vector2(1, 0.5f), new Vector2(-320, 0), new Vector2(104, 50)), 34, TextAnchor.MiddleLeft, Gold, style: FontStyle.Bold);
    }

    /// <summary>The claim button: "claim" and the reward take turns in its middle, clipped by its rim.</summary>
    private static Text ClaimButton(GameObject cell)
    {
        var go = UiBuilder.Rect("claimBtn", cell.transform, new Vector2(1, 0.5f), new Vector2(-26, 0), new Vector2(268, 88));
        var button = go.AddComponent<Button>();
        button.targetGraphic = UiBuilder.Panel(go, Color.white, UiSprites.Button);
        // Looked up on each click, since the component is added to the cell only after this method
        // returns.
        button.onClick.AddListener(() => cell.GetComponent<AchivementCell>()?.ClaimBtnClick());
        // Clips the children to the button's rectangle, so the face that is rolled away stays out
        // of sight.
        go.AddComponent<RectMask2D>();
        var caption = UiBuilder.Fill("claimCaption", go.transform);
        UiBuilder.Fitted(UiBuilder.Translated(caption, "TID_CLAIM", 36, TextAnchor.MiddleCenter, HUD_MainGameplayHud.TextEnabled, FontStyle.Bold), 18);
        var value = UiBuilder.Fill("claimValue", go.transform);
        // The value starts at the away position and the caption in the middle, so the button first
        // reads "claim"; RollingAchiTexts then has both rectangles to move.
        value.rectTransform.anchoredPosition = new Vector2(0, RollingAchiTexts.Away);
        var rolling = go.AddComponent<RollingAchiTexts>();
        rolling.claimText = caption.rectTransform;
        rolling.reward = value.rectTransform;
        return ClaimValue(value.transform);
    }

    /// <summary>What a claim pays, with the mark the reward carries beside the cell, so that it reads as experience gained.</summary>
    private static Text ClaimValue(Transform face)
    {
        // The mark and the amount are children of the rolling face, so they move as one. Only the
        // amount's text is returned, for the cell component to fill in.
        UiBuilder.Picture("mark", face, new Vector2(0, 0.5f), new Vector2(50, 0), new Vector2(40, 40)).sprite = MenuMarker.Sprite;
        var label = UiBuilder.Rect("amount", face, new Vector2(0, 0.5f), new Vector2(98, 0), new Vector2(160, 80));
        return UiBuilder.Fitted(UiBuilder.Label(label, 36, TextAnchor.MiddleLeft, Gold, style: FontStyle.Bold), 24);
    }
}
