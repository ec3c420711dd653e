using Engine.Rendering;

namespace Engine.Raylib;

/// <summary>
/// A rectangle of whole window pixels, origin top-left, where one pass of a frame draws; <see cref="isWhole"/> when it
/// is all of its target, which is then drawn without a scissor: Mesa's software renderer clears and block-copies an
/// unscissored target on a fast path, and a scissored one through a full draw.
/// </summary>
internal readonly record struct PixelArea(int x, int y, int width, int height)
{
    public bool isEmpty => width <= 0 || height <= 0;
    public bool isWhole { get; init; }

    public static PixelArea Whole(int width, int height) => new(0, 0, width, height) { isWhole = true };

    /// <summary>The whole pixels <paramref name="r"/> touches, inside a window of the given size.</summary>
    public static PixelArea Of(Rect r, int width, int height)
    {
        var x0 = Math.Clamp((int)MathF.Floor(r.xMin), 0, width);
        var y0 = Math.Clamp((int)MathF.Floor(r.yMin), 0, height);
        var x1 = Math.Clamp((int)MathF.Ceiling(r.xMax), 0, width);
        var y1 = Math.Clamp((int)MathF.Ceiling(r.yMax), 0, height);
        return new PixelArea(x0, y0, x1 - x0, y1 - y0);
    }

    public PixelArea Intersect(PixelArea other)
    {
        var x0 = Math.Max(x, other.x);
        var y0 = Math.Max(y, other.y);
        var x1 = Math.Min(x + width, other.x + other.width);
        var y1 = Math.Min(y + height, other.y + other.height);
        return new PixelArea(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    /// <summary>Limits drawing to this area (raylib's scissor, top-left origin), or lifts the limit for the whole target; an empty area draws nothing.</summary>
    public void Scissor()
    {
        if (isWhole) RL.EndScissorMode();
        else RL.BeginScissorMode(x, y, Math.Max(0, width), Math.Max(0, height));
    }
}
