/*
 * Draws each trim kind into a texture covering the frame plus a margin, and hands it out as a
 * sprite that TableBuilder tints and places at Centre. Get starts the work through a Lazy, Make
 * sets up a canvas in world units and picks the drawing method, and WhiteMask keeps only the
 * coverage. As the masks share one size and centre, layers such as groove and stitches line up
 * without offsets of their own.
 */
using System.Numerics;
using Engine.Rendering;
using Solitaire.Content.Drawing;

namespace Solitaire.Content.Tables;

/// <summary>The trim decorations as white masks in one frame around the card area, each made on first use.</summary>
internal static class TrimMasks
{
    private const float PixelsPerUnit = 48;
    /// <summary>The frame's bounds on the table, in world units: a little outside the card area.</summary>
    private static readonly (float left, float right, float bottom, float top) Frame = (-8.4f, 8.4f, -8.45f, 7.95f);
    /// <summary>
    /// Room for strokes, which spill over the line they follow: the groove's 0.16 wide stroke
    /// reaches 0.08 beyond the frame and would otherwise be cut off.
    /// </summary>
    private const float Margin = 0.5f;
    private const float Radius = 0.35f;

    /// <summary>
    /// Get uses the enum value as an index, which works as long as the kinds are numbered from 0
    /// without gaps.
    /// </summary>
    private static readonly Lazy<Sprite>[] sprites = Enum.GetValues<TrimKind>()
        .Select(kind => new Lazy<Sprite>(() => new Sprite(Make(kind), PixelsPerUnit, name: $"trim {kind}")))
        .ToArray();

    public static Sprite Get(TrimKind kind) => sprites[(int)kind].Value;

    /// <summary>Where the sprite's centre lies on the table.</summary>
    public static Vector2 Centre => new((Frame.left + Frame.right) / 2, (Frame.bottom + Frame.top) / 2);

    private static Texture2D Make(TrimKind kind)
    {
        // (16.8 + 1) * 48 = 854.4 pixels, rounded up to 855 so that the margin is not cut short.
        var width = (int)MathF.Ceiling((Frame.right - Frame.left + 2 * Margin) * PixelsPerUnit);
        var height = (int)MathF.Ceiling((Frame.top - Frame.bottom + 2 * Margin) * PixelsPerUnit);
        var canvas = new RasterCanvas(width, height);
        canvas.Scale(PixelsPerUnit);
        // Comes after the scale, so the margin counts in world units; the drawing methods can then
        // work in 0..w and 0..h.
        canvas.Translate(Margin, Margin);
        var (w, h) = (Frame.right - Frame.left, Frame.top - Frame.bottom);
        switch (kind)
        {
            case TrimKind.Groove:
                DrawGroove(canvas, w, h);
                break;
            case TrimKind.Stitches:
                DrawStitches(canvas, w, h);
                break;
            default:
                DrawStepFrame(canvas, w, h);
                break;
        }
        // The repaint draws the mask anew and captures only the kind, so it keeps no pixels alive.
        return WhiteMask.From(canvas, $"trim {kind}", () => Make(kind).pixels);
    }

    private static void DrawGroove(RasterCanvas canvas, float w, float h)
    {
        var path = VectorPath.RoundedRect(0, 0, w, h, Radius);
        canvas.Stroke(path, 0.16f, Color.white.WithAlpha(0.35f));
        canvas.Stroke(path, 0.07f, Color.white);
    }

    private static void DrawStitches(RasterCanvas canvas, float w, float h)
    {
        const float Inset = 0.2f;
        const float Stitch = 0.17f;
        const float Pitch = 0.27f;
        var seam = new RoundedSeam(Inset, Inset, w - Inset, h - Inset, Radius - Inset);
        // A whole number of stitches lets the seam close evenly: about 64.5 units at a pitch of
        // 0.27 give 239, and the spacing becomes length / count.
        var count = (int)MathF.Round(seam.length / Pitch);
        var path = new VectorPath();
        for (var i = 0; i < count; i++)
        {
            var (point, tangent) = seam.At((i + 0.5f) * seam.length / count);
            path.MoveTo(point - tangent * Stitch / 2).LineTo(point + tangent * Stitch / 2);
        }
        canvas.Stroke(path, 0.05f, Color.white, LineCap.Round);
    }

    private static void DrawStepFrame(RasterCanvas canvas, float w, float h)
    {
        canvas.Stroke(Stepped(0, 0, w, h, 0.45f), 0.05f, Color.white, LineCap.Butt);
        // Starting 0.16 further in and being 0.32 smaller keeps the inner frame centred in the
        // outer one.
        canvas.Stroke(Stepped(0.16f, 0.16f, w - 0.32f, h - 0.32f, 0.3f), 0.025f, Color.white, LineCap.Butt);
    }

    /// <summary>A rectangle whose corners are notched inwards by a square step.</summary>
    private static VectorPath Stepped(float x, float y, float w, float h, float step) => VectorPath.Polygon(
        new(x + step, y), new(x + w - step, y), new(x + w - step, y + step), new(x + w, y + step),
        new(x + w, y + h - step), new(x + w - step, y + h - step), new(x + w - step, y + h), new(x + step, y + h),
        new(x + step, y + h - step), new(x, y + h - step), new(x, y + step), new(x + step, y + step));
}
