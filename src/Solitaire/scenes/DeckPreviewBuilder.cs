using System.Numerics;
using Engine.Core;
using Engine.UI;
using Solitaire.Menus;

namespace Solitaire.Scenes;

/// <summary>The deck preview: the 52 faces of one set, a suit after the other, in a list that scrolls.</summary>
public static class DeckPreviewBuilder
{
    private const int PerRow = 7;
    private const int Cards = 52;
    private const float ViewWidth = 1500;
    /// <summary>Room kept under the title and over the back button, so that the list never runs behind either.</summary>
    private const float ViewTop = 180;
    private const float ViewBottom = 170;
    private const float BarGap = 16;
    private static readonly Vector2 CardSize = new(180, 251);
    private const float Gap = 26;
    private const float RowGap = 22;
    private const float TopMargin = 24;

    public static PresentDeckWindow Build(Transform canvas)
    {
        var root = MenuScene.ScreenRoot(canvas, "DeckPreview");
        var window = root.AddComponent<PresentDeckWindow>();
        MenuScene.Title(root, "TID_DECK_PREVIEW");
        var (scroll, content) = EqCellsBuilder.List(root.transform, "View", Vector2.Zero, new Vector2(ViewWidth, 0), true, (Cards + PerRow - 1) / PerRow, CardSize.Y);
        StretchBetweenTitleAndBack(scroll.gameObject.rectTransform);
        ScrollBarBuilder.Beside(scroll, BarGap);
        window.scrollRect = scroll;
        window.contentHeader = content;
        window.rowStep = CardSize.Y + RowGap;
        var rowWidth = PerRow * CardSize.X + (PerRow - 1) * Gap;
        for (var i = 0; i < Cards; i++)
        {
            var (row, column) = (i / PerRow, i % PerRow);
            var at = new Vector2(-rowWidth / 2 + CardSize.X / 2 + column * (CardSize.X + Gap), -(TopMargin + row * window.rowStep + CardSize.Y / 2));
            UiBuilder.Picture("Card" + i, content, new Vector2(0.5f, 1), at, CardSize).rectTransform.pivot = new Vector2(0.5f, 0.5f);
        }
        MenuScene.BackButton(window);
        return window;
    }

    // The view takes the window's height between the two, whatever the window's shape.
    private static void StretchBetweenTitleAndBack(RectTransform view)
    {
        view.anchorMin = new Vector2(0.5f, 0);
        view.anchorMax = new Vector2(0.5f, 1);
        view.pivot = new Vector2(0.5f, 0.5f);
        view.sizeDelta = new Vector2(ViewWidth, -(ViewTop + ViewBottom));
        view.anchoredPosition = new Vector2(0, (ViewBottom - ViewTop) / 2);
    }
}
