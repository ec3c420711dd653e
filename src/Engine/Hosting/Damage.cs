using Engine.Rendering;

namespace Engine.Hosting;

/// <summary>
/// The screen rectangles (pixels, origin top-left) whose picture changed since the last frame drawn, or the whole
/// window. Overlapping rectangles merge, and past a few the two whose union wastes least merge, so that a frame is
/// drawn in few passes.
/// </summary>
public sealed class Damage
{
    /// <summary>Passes a frame may take before its areas merge further.</summary>
    public const int MaxAreas = 4;

    private readonly List<Rect> list = new();

    /// <summary>Whether the whole window must be drawn; <see cref="areas"/> is then empty.</summary>
    public bool whole { get; private set; }
    public IReadOnlyList<Rect> areas => list;
    public bool isEmpty => !whole && list.Count == 0;

    public void Clear()
    {
        whole = false;
        list.Clear();
    }

    public void AddWhole()
    {
        whole = true;
        list.Clear();
    }

    public void Add(Rect area)
    {
        if (whole || area.width <= 0 || area.height <= 0) return;
        for (var i = Overlapping(area); i >= 0; i = Overlapping(area))
        {
            area = Union(area, list[i]);
            list.RemoveAt(i);
        }
        list.Add(area);
        if (list.Count > MaxAreas) MergeCheapestPair();
    }

    private int Overlapping(Rect area)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var other = list[i];
            if (area.xMin <= other.xMax && other.xMin <= area.xMax && area.yMin <= other.yMax && other.yMin <= area.yMax) return i;
        }
        return -1;
    }

    private void MergeCheapestPair()
    {
        var (best, bestI, bestJ) = (float.MaxValue, 0, 1);
        for (var i = 0; i < list.Count; i++)
            for (var j = i + 1; j < list.Count; j++)
            {
                var waste = Area(Union(list[i], list[j])) - Area(list[i]) - Area(list[j]);
                if (waste < best) (best, bestI, bestJ) = (waste, i, j);
            }
        var merged = Union(list[bestI], list[bestJ]);
        list.RemoveAt(bestJ);
        list.RemoveAt(bestI);
        Add(merged);
    }

    private static Rect Union(Rect a, Rect b) =>
        Rect.MinMax(Math.Min(a.xMin, b.xMin), Math.Min(a.yMin, b.yMin), Math.Max(a.xMax, b.xMax), Math.Max(a.yMax, b.yMax));

    private static float Area(Rect r) => r.width * r.height;
}
