using System.Numerics;
using Engine.Core;
using Engine.Tweening;
using Engine.UI;

namespace Solitaire.Menus;

/// <summary>Moving a selection between the cells of a list as they lie on screen, and scrolling the list after it.</summary>
public static class CellNavigation
{
    public const float ScrollSeconds = 0.1f;

    /// <summary>The cells strictly above, below, left or right of <paramref name="from"/>.</summary>
    public static List<GameObject> Towards(Direction direction, Vector3 from, IEnumerable<GameObject> cells) =>
        cells.Where(cell => IsTowards(direction, from, cell.transform.position)).ToList();

    /// <summary>The cell nearest to <paramref name="from"/>, the first of equally near ones; null when there is none.</summary>
    public static GameObject? Nearest(Vector3 from, IEnumerable<GameObject> cells)
    {
        GameObject? nearest = null;
        var best = float.MaxValue;
        foreach (var cell in cells)
        {
            var distance = Vector3.DistanceSquared(from, cell.transform.position);
            if (distance >= best) continue;
            best = distance;
            nearest = cell;
        }
        return nearest;
    }

    /// <summary>Tweens <paramref name="scroll"/> so that entry <paramref name="index"/> of <paramref name="count"/> is in view.</summary>
    public static void ScrollTo(ScrollRect? scroll, int index, int count, bool vertical)
    {
        if (scroll == null) return;
        var position = count > 1 ? (float)index / (count - 1) : 0;
        scroll.KillTweens();
        if (vertical) scroll.TweenVerticalNormalizedPosition(1 - position, ScrollSeconds);
        else scroll.TweenHorizontalNormalizedPosition(position, ScrollSeconds);
    }

    /// <summary>Tweens a vertical list <paramref name="distance"/> canvas units on, down for more, up for less, within its ends.</summary>
    public static void ScrollBy(ScrollRect? scroll, float distance)
    {
        if (scroll?.content == null) return;
        // A step still on its way lands first, so that quick presses add up.
        scroll.CompleteTweens();
        var overflow = scroll.content.rect.height - (scroll.viewport ?? scroll.gameObject.rectTransform).rect.height;
        if (overflow <= 0) return;
        scroll.TweenVerticalNormalizedPosition(Math.Clamp(scroll.verticalNormalizedPosition - distance / overflow, 0f, 1f), ScrollSeconds);
    }

    private static bool IsTowards(Direction direction, Vector3 from, Vector3 to) => direction switch
    {
        Direction.Up => to.Y > from.Y,
        Direction.Down => to.Y < from.Y,
        Direction.Left => to.X < from.X,
        _ => to.X > from.X,
    };
}
