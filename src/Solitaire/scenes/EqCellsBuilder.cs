using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Solitaire.Content.Ui;
using Solitaire.Menus;

namespace Solitaire.Scenes;

/// <summary>The equipment window's scrolling lists of item cells: each cell its picture, its lock and its kind.</summary>
public static class EqCellsBuilder
{
    public const float FramePadding = 18;
    private const float ListMargin = 24;
    private const float CellGap = 22;
    private static readonly Color LockColour = new(0.03f, 0.04f, 0.05f, 0.78f);
    private static readonly Color LockedTableTint = new(0.6f, 0.6f, 0.6f, 1);
    private static readonly Color TrackColour = new(0.03f, 0.1f, 0.07f, 0.8f);
    private static readonly Color FrameColour = Color.FromHex("#F0C060");

    /// <summary>A clipped list at <paramref name="at"/> of <paramref name="parent"/>'s middle that scrolls one way; answers it and its content.</summary>
    public static (ScrollRect scroll, Transform content) List(Transform parent, string name, Vector2 at, Vector2 size, bool vertical, int count, float cellLength)
    {
        var view = UiBuilder.Rect(name, parent, new Vector2(0.5f, 0.5f), at, size);
        view.AddComponent<Image>().color = new Color(1, 1, 1, 0.001f);
        view.AddComponent<RectMask2D>();
        var length = 2 * ListMargin + count * cellLength + (count - 1) * CellGap;
        var content = vertical
            ? UiBuilder.Rect("Content", view.transform, new Vector2(0.5f, 1), Vector2.Zero, new Vector2(size.X, Math.Max(length, size.Y)))
            : UiBuilder.Rect("Content", view.transform, new Vector2(0, 0.5f), Vector2.Zero, new Vector2(Math.Max(length, size.X), size.Y));
        var scroll = view.AddComponent<ScrollRect>();
        scroll.viewport = view.rectTransform;
        scroll.content = content.rectTransform;
        scroll.horizontal = !vertical;
        scroll.vertical = vertical;
        scroll.movementType = MovementType.Clamped;
        return (scroll, content.transform);
    }

    /// <summary>Cell <paramref name="index"/> of a list: a picture the pointer selects and picks, under a lock that shrinks as quarters are collected.</summary>
    public static GameObject Cell(EQTab tab, Transform content, int index, int rowId, Vector2 size, bool vertical, BuyableItem kind)
    {
        var along = ListMargin + index * ((vertical ? size.Y : size.X) + CellGap) + (vertical ? size.Y : size.X) / 2;
        var cell = vertical
            ? UiBuilder.Rect("Cell" + index, content, new Vector2(0.5f, 1), new Vector2(0, -along), size)
            : UiBuilder.Rect("Cell" + index, content, new Vector2(0, 0.5f), new Vector2(along, 0), size);
        cell.rectTransform.pivot = new Vector2(0.5f, 0.5f);
        var picture = cell.AddComponent<Image>();
        picture.preserveAspect = kind is BuyableItem.Averse or BuyableItem.Reverse;
        if (kind == BuyableItem.Background) picture.color = LockedTableTint;
        cell.AddComponent<MenuBuyableElement>().buyAbleType = kind;
        var pointer = cell.AddComponent<PointerRow>();
        pointer.list = tab;
        pointer.rowId = rowId;
        var lockImage = UiBuilder.Fill(EqWindow.LockName, cell.transform).AddComponent<Image>();
        lockImage.type = ImageType.Filled;
        lockImage.fillMethod = vertical ? FillMethod.Horizontal : FillMethod.Vertical;
        lockImage.fillOrigin = 1;
        lockImage.preserveAspect = picture.preserveAspect;
        lockImage.color = LockColour;
        lockImage.raycastTarget = false;
        return cell;
    }

    /// <summary>A music cell: a dark track with the name the tab writes and a button that plays the track.</summary>
    public static Text Track(MusicEQTab tab, GameObject cell, int index)
    {
        var picture = cell.GetComponent<Image>()!;
        picture.sprite = UiSprites.Panel;
        picture.type = ImageType.Sliced;
        picture.color = TrackColour;
        var label = UiBuilder.Label(UiBuilder.Rect("Name", cell.transform, new Vector2(0, 0.5f), new Vector2(20, 0), new Vector2(900, cell.rectTransform.sizeDelta.Y)),
            34, TextAnchor.MiddleLeft, RowWidgets.TextColour);
        label.transform.SetSiblingIndex(0);
        RowWidgets.Button(cell.transform, "Play", ">", new Vector2(-12, 0), () => tab.PreviewRow(index));
        return label;
    }

    /// <summary>The gold frame the gamepad and the keys move over the cells.</summary>
    public static GameObject Frame(Transform content, Vector2 cellSize)
    {
        var frame = UiBuilder.Rect("Selector", content, new Vector2(0, 0.5f), Vector2.Zero, cellSize + new Vector2(FramePadding, FramePadding));
        frame.rectTransform.pivot = new Vector2(0.5f, 0.5f);
        var image = UiBuilder.Panel(frame, FrameColour, UiSprites.Panel);
        image.fillCenter = false;
        image.raycastTarget = false;
        return frame;
    }

    /// <summary>The mark on the cell of the item in use; the window moves it from cell to cell.</summary>
    public static GameObject Marker(Transform cell, Vector2 anchor, Vector2 at)
    {
        var marker = UiBuilder.Rect("InUse", cell, anchor, at, new Vector2(48, 48)).AddComponent<Image>();
        marker.sprite = MenuMarker.Sprite;
        marker.raycastTarget = false;
        return marker.gameObject;
    }
}
