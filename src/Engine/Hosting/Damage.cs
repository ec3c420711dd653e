using Engine.Rendering;

namespace Engine.Hosting;

/// <summary>
/// The screen rectangle (pixels, origin top-left) round everything whose picture changed since the last frame drawn,
/// or the whole window. One rectangle, drawn in one pass: with Mesa's software renderer every further scissored
/// pass of a frame kept about 8 MB more of the driver's memory for good.
/// </summary>
public sealed class Damage
{
    /// <summary>Whether the whole window must be drawn; <see cref="area"/> is then null.</summary>
    public bool whole { get; private set; }
    /// <summary>The union of what changed, or null when nothing did (or the whole window did).</summary>
    public Rect? area { get; private set; }
    public bool isEmpty => !whole && area == null;

    public void Clear()
    {
        whole = false;
        area = null;
    }

    public void AddWhole()
    {
        whole = true;
        area = null;
    }

    public void Add(Rect changed)
    {
        if (whole || changed.width <= 0 || changed.height <= 0) return;
        area = area is { } a
            ? Rect.MinMax(Math.Min(a.xMin, changed.xMin), Math.Min(a.yMin, changed.yMin), Math.Max(a.xMax, changed.xMax), Math.Max(a.yMax, changed.yMax))
            : changed;
    }
}
