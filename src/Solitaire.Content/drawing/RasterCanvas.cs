using System.Numerics;
using System.Runtime.CompilerServices;
using Engine.Rendering;

namespace Solitaire.Content.Drawing;

/// <summary>
/// A premultiplied RGBA picture to draw on with anti-aliased shapes, composited source-over. Shapes go through the current
/// transform and are cut by the current clip; <see cref="Save"/> and <see cref="Restore"/> keep both. Not thread-safe:
/// one canvas per thread.
/// </summary>
public sealed class RasterCanvas : ICoverageSink
{
    private readonly Vector4[] pixels;
    private readonly Scanner scanner;
    private readonly Stack<(Matrix3x2 transform, float[]? clip, ClipBox box)> saved = new();
    private float[]? clip;
    private ClipBox box;
    private float[]? mask;
    private Paint paint = Paint.Solid(Color.black);
    private Matrix3x2 inverse;

    public RasterCanvas(int width, int height)
    {
        this.width = width;
        this.height = height;
        pixels = new Vector4[width * height];
        scanner = new Scanner(width);
        box = new ClipBox(0, 0, width, height);
    }

    private readonly record struct ClipBox(int left, int top, int right, int bottom)
    {
        public ClipBox Intersect(ClipBox o) =>
            new(Math.Max(left, o.left), Math.Max(top, o.top), Math.Min(right, o.right), Math.Min(bottom, o.bottom));
    }

    public int width { get; }
    public int height { get; }
    public Matrix3x2 transform { get; set; } = Matrix3x2.Identity;

    public void Save() => saved.Push((transform, clip, box));

    public void Restore() => (transform, clip, box) = saved.Pop();

    /// <summary>Back to a transparent picture with no transform, clip or saved state, so that the canvas can be used again.</summary>
    public void Reset()
    {
        Array.Clear(pixels);
        saved.Clear();
        transform = Matrix3x2.Identity;
        clip = null;
        box = new ClipBox(0, 0, width, height);
    }

    public void Translate(float x, float y) => transform = Matrix3x2.CreateTranslation(x, y) * transform;

    public void Rotate(float radians) => transform = Matrix3x2.CreateRotation(radians) * transform;

    /// <summary>Rotates about a local point.</summary>
    public void Rotate(float radians, float cx, float cy) => transform = Matrix3x2.CreateRotation(radians, new Vector2(cx, cy)) * transform;

    public void Scale(float sx, float sy) => transform = Matrix3x2.CreateScale(sx, sy) * transform;

    public void Scale(float s) => Scale(s, s);

    /// <summary>Replaces the picture with a copy of <paramref name="source"/>, a canvas of the same size.</summary>
    public void CopyFrom(RasterCanvas source) => Array.Copy(source.pixels, pixels, pixels.Length);

    public void Fill(VectorPath path, Paint paint, FillRule rule = FillRule.NonZero) => Fill(new Outline().AddFill(path, transform), paint, rule);

    public void Stroke(VectorPath path, float width, Paint paint, LineCap cap = LineCap.Round) =>
        Fill(new Outline().AddStroke(path, transform, width, cap), paint);

    public void Fill(Outline outline, Paint paint, FillRule rule = FillRule.NonZero)
    {
        this.paint = paint;
        mask = clip;
        if (!paint.IsSolid && !Matrix3x2.Invert(transform, out inverse)) return;
        scanner.Scan(outline.Polygons, rule, box.left, box.top, box.right, box.bottom, this);
    }

    /// <summary>Narrows the clip to the inside of <paramref name="path"/>, anti-aliased, until the matching <see cref="Restore"/>.</summary>
    public void Clip(VectorPath path)
    {
        var shape = new Outline().AddFill(path, transform).Polygons;
        if (AsBox(shape) is { } rect)
        {
            box = box.Intersect(rect);
            return;
        }
        var cut = new float[width * height];
        scanner.Scan(shape, FillRule.NonZero, box.left, box.top, box.right, box.bottom, new ClipSink(cut, width));
        if (clip != null)
            for (var i = 0; i < cut.Length; i++) cut[i] *= clip[i];
        clip = cut;
    }

    /// <summary>The pixel box of a shape that is one rectangle on pixel edges, which clips without a mask.</summary>
    private static ClipBox? AsBox(List<Vector2[]> shape)
    {
        if (shape.Count != 1 || shape[0].Length != 4) return null;
        var p = shape[0];
        var onGrid = p.All(v => MathF.Abs(v.X - MathF.Round(v.X)) < 0.01f && MathF.Abs(v.Y - MathF.Round(v.Y)) < 0.01f);
        var square = (p[0].X == p[1].X && p[1].Y == p[2].Y && p[2].X == p[3].X && p[3].Y == p[0].Y)
            || (p[0].Y == p[1].Y && p[1].X == p[2].X && p[2].Y == p[3].Y && p[3].X == p[0].X);
        if (!onGrid || !square) return null;
        var xs = p.Select(v => (int)MathF.Round(v.X)).ToArray();
        var ys = p.Select(v => (int)MathF.Round(v.Y)).ToArray();
        return new ClipBox(xs.Min(), ys.Min(), xs.Max(), ys.Max());
    }

    /// <summary>Draws <paramref name="source"/> enlarged <paramref name="factor"/> times with hard pixel edges, at the origin of the canvas.</summary>
    public void DrawEnlarged(RasterCanvas source, int factor)
    {
        for (var y = 0; y < height; y++)
        {
            var sy = Math.Min(y / factor, source.height - 1);
            for (var x = 0; x < width; x++)
            {
                var src = source.pixels[sy * source.width + Math.Min(x / factor, source.width - 1)];
                var i = y * width + x;
                if (clip != null) src *= clip[i];
                pixels[i] = src + pixels[i] * (1 - src.W);
            }
        }
    }

    /// <summary>Replaces each pixel's straight colour by <paramref name="map"/> of it.</summary>
    public void MapColors(Func<Color, Color> map)
    {
        for (var i = 0; i < pixels.Length; i++) pixels[i] = Paint.Premultiply(map(Straight(pixels[i])));
    }

    public Color GetPixel(int x, int y) => Straight(pixels[y * width + x]);

    /// <summary>Straight-alpha RGBA bytes, rows from the top.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public byte[] ToRgba8()
    {
        var bytes = new byte[pixels.Length * 4];
        for (var i = 0; i < pixels.Length; i++)
        {
            var p = pixels[i];
            var a = Math.Clamp(p.W, 0f, 1f);
            var straight = a >= 0.999f ? p * 255f : a > 0 ? p * (255f / a) : Vector4.Zero;
            straight = Vector4.Clamp(straight + new Vector4(0.5f), Vector4.Zero, new Vector4(255f));
            bytes[4 * i] = (byte)straight.X;
            bytes[4 * i + 1] = (byte)straight.Y;
            bytes[4 * i + 2] = (byte)straight.Z;
            bytes[4 * i + 3] = (byte)(a * 255f + 0.5f);
        }
        return bytes;
    }

    /// <summary>The picture as a mipmapped texture; with <paramref name="repaint"/> it may let go of its pixels once uploaded.</summary>
    public Texture2D ToTexture(string name, Func<byte[]>? repaint = null) => new(width, height, ToRgba8(), name) { mipmaps = true, repaint = repaint };

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void ICoverageSink.Row(int y, int x0, int x1, float[] coverage)
    {
        var row = y * width;
        if (paint.IsSolid)
        {
            var solid = paint.SolidColor;
            for (var x = x0; x <= x1; x++) Blend(row + x, solid, coverage[x]);
            return;
        }
        var local = Vector2.Transform(new Vector2(x0 + 0.5f, y + 0.5f), inverse);
        var step = new Vector2(inverse.M11, inverse.M12);
        for (var x = x0; x <= x1; x++, local += step)
            if (coverage[x] > 1e-4f) Blend(row + x, paint.At(local), coverage[x]);
    }

    private void Blend(int i, Vector4 src, float cover)
    {
        var c = Math.Min(cover, 1f);
        if (mask != null) c *= mask[i];
        if (c <= 1e-4f) return;
        src *= c;
        pixels[i] = src + pixels[i] * (1 - src.W);
    }

    private static Color Straight(Vector4 p) => p.W > 0 ? new Color(p.X / p.W, p.Y / p.W, p.Z / p.W, p.W) : Color.clear;

    private sealed class ClipSink(float[] cut, int width) : ICoverageSink
    {
        public void Row(int y, int x0, int x1, float[] coverage)
        {
            for (var x = x0; x <= x1; x++) cut[y * width + x] = Math.Min(coverage[x], 1f);
        }
    }
}
