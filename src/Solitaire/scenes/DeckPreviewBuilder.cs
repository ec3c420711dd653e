using System.Numerics;
using Engine;

namespace Solitaire;

/// <summary>The deck preview: the 52 faces of one set, a suit after the other, in a list that scrolls.</summary>
public static class DeckPreviewBuilder
{
    private const int PerRow = 7;
    private const int Cards = 52;
    private static readonly Vector2 ViewSize = new(1500, 820);
    private static readonly Vector2 CardSize = new(180, 251);
    private const float Gap = 26;

    public static PresentDeckWindow Build(Transform canvas)
    {
        var root = MenuScene.ScreenRoot(canvas, "DeckPreview");
        var window = root.AddComponent<PresentDeckWindow>();
        MenuScene.Title(root, "TID_DECK_PREVIEW");
        var (scroll, content) = EqCellsBuilder.List(root.transform, "View", new Vector2(0, -60), ViewSize, true, (Cards + PerRow - 1) / PerRow, CardSize.Y);
        window.scrollRect = scroll;
        window.contentHeader = content;
        var rowWidth = PerRow * CardSize.X + (PerRow - 1) * Gap;
        for (var i = 0; i < Cards; i++)
        {
            var (row, column) = (i / PerRow, i % PerRow);
            var at = new Vector2(-rowWidth / 2 + CardSize.X / 2 + column * (CardSize.X + Gap), -(24 + row * (CardSize.Y + 22) + CardSize.Y / 2));
            UiBuilder.Picture("Card" + i, content, new Vector2(0.5f, 1), at, CardSize).rectTransform.pivot = new Vector2(0.5f, 0.5f);
        }
        MenuScene.BackButton(window);
        return window;
    }
}
