using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Solitaire.Scenes;

/// <summary>The level bar of the score screen and the equipment window: its fill, and the icons of the last and the next reward.</summary>
public static class LevelBarBuilder
{
    public static readonly Color CaptionColour = new(0.93f, 0.89f, 0.78f, 0.85f);

    /// <summary>A bar centred at <paramref name="at"/> of <paramref name="area"/>'s middle; answers its fill.</summary>
    public static Image Bar(Transform area, Vector2 at, Vector2 size)
    {
        var bar = UiBuilder.Rect("Bar", area, new Vector2(0.5f, 0.5f), at, size);
        return UiBuilder.ProgressBar(bar, new Vector2(6, 7), UiBuilder.BarBack, UiBuilder.BarFill, backTakesPointer: true);
    }

    /// <summary>A reward icon at the left (side 0) or right (side 1) end of <paramref name="area"/>, its caption below.</summary>
    public static Image Icon(Transform area, string name, string captionId, int side, Vector2 iconSize, float iconY, Vector2 captionSize)
    {
        var anchor = new Vector2(side, 0.5f);
        var icon = UiBuilder.Picture(name, area, anchor, new Vector2(side == 0 ? 40 : -40, iconY), iconSize);
        UiBuilder.Fitted(UiBuilder.Translated(UiBuilder.Rect("Caption", area, new Vector2(side, 0), Vector2.Zero, captionSize),
            captionId, 26, TextAnchor.MiddleCenter, CaptionColour), 16);
        return icon;
    }
}
