using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Solitaire.Content.Ui;
using Solitaire.Menus;

namespace Solitaire.Scenes;

/// <summary>The row of tab buttons under a screen's title, and the masked area its tabs slide through.</summary>
public static class TabRowBuilder
{
    private const float RowY = -200;
    private const float Gap = 28;
    private static readonly Vector2 ButtonSize = new(380, 84);
    private static readonly Vector2 OrnamentSize = new(180, 10);
    private static readonly Color SelectedBack = Color.FromHex("#12271C");
    private static readonly Color OtherBack = new(0.03f, 0.1f, 0.07f, 0.85f);
    private static readonly Color FillColour = new(0.94f, 0.67f, 0.24f, 0.34f);
    private static readonly Color Ornament = Color.FromHex("#F0C060");

    /// <summary>One button a caption, the first one chosen; a click calls <paramref name="changeTo"/> with its index.</summary>
    public static void Build(TabbedScreen window, Transform root, string[] captionIds, Action<int> changeTo)
    {
        var width = captionIds.Length * ButtonSize.X + (captionIds.Length - 1) * Gap;
        for (var i = 0; i < captionIds.Length; i++)
        {
            var x = -width / 2 + ButtonSize.X / 2 + i * (ButtonSize.X + Gap);
            var go = UiBuilder.Rect("Tab" + i, root, new Vector2(0.5f, 1), new Vector2(x, RowY), ButtonSize);
            go.rectTransform.pivot = new Vector2(0.5f, 0.5f);
            var back = UiBuilder.Panel(go, i == 0 ? SelectedBack : OtherBack, UiSprites.Panel);
            var index = i;
            var button = go.AddComponent<Button>();
            button.targetGraphic = back;
            button.onClick.AddListener(() => changeTo(index));
            window.backColorImages.Add(back);
            window.tabBtns.Add(Fill(go.transform, i == 0));
            UiBuilder.Fitted(UiBuilder.Translated(UiBuilder.Fill("Caption", go.transform), captionIds[i], 40, TextAnchor.MiddleCenter,
                RowWidgets.TextColour, FontStyle.Bold), 20);
            window.selectTabAdditionalImg.Add(OrnamentUnder(go.transform, i == 0));
        }
    }

    /// <summary>The area the tabs slide through, clipped so that a tab waiting beside it stays hidden.</summary>
    public static GameObject Area(Transform root, Vector2 at, Vector2 size)
    {
        var area = UiBuilder.Rect("Tabs", root, new Vector2(0.5f, 0.5f), at, size);
        area.AddComponent<RectMask2D>();
        return area;
    }

    /// <summary>A tab filling the area; only the first is shown at the start.</summary>
    public static GameObject Tab(TabbedScreen window, GameObject area, string name)
    {
        var tab = UiBuilder.Fill(name, area.transform);
        tab.SetActive(window.tabs.Count == 0);
        window.tabs.Add(tab);
        return tab;
    }

    // The fill reaches left of the button by its sprite's clear lead, so that a tab not chosen shows none of it.
    private static Image Fill(Transform button, bool selected)
    {
        var sprite = UiSprites.TabFill;
        var fill = UiBuilder.Rect("Fill", button, new Vector2(1, 0.5f), Vector2.Zero, new Vector2(sprite.rect.width, ButtonSize.Y)).AddComponent<Image>();
        fill.sprite = sprite;
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillAmount = selected ? TabbedScreen.SelectedTabFill : TabbedScreen.OtherTabFill;
        fill.color = FillColour;
        fill.raycastTarget = false;
        return fill;
    }

    private static Image OrnamentUnder(Transform button, bool selected)
    {
        var go = UiBuilder.Rect("Ornament", button, new Vector2(0.5f, 0), new Vector2(0, -14), OrnamentSize);
        go.rectTransform.pivot = new Vector2(0.5f, 0.5f);
        var image = UiBuilder.Panel(go, selected ? Ornament : Ornament.WithAlpha(0), UiSprites.Panel);
        image.raycastTarget = false;
        go.SetActive(selected);
        return image;
    }
}
