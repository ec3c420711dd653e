using Engine.Rendering;
using Solitaire.Content.Drawing;

namespace Solitaire.Content.Tables;

/// <summary>White radial falloffs in alpha, one square sprite of one world unit per kind, made on first use.</summary>
internal static class LightTextures
{
    private const int Size = 512;

    /// <summary>
    /// A shade's sprite reaches this many times past the ellipse it darkens towards, fully dark out there, so that
    /// a window of any shape sees shaded table to its edges rather than the end of the shade.
    /// </summary>
    public const float ShadeReach = 3;

    private static readonly Lazy<Sprite>[] sprites = Enum.GetValues<LightKind>()
        .Select(kind => new Lazy<Sprite>(() => new Sprite(Make(kind), Size, name: $"light {kind}")))
        .ToArray();

    public static Sprite Get(LightKind kind) => sprites[(int)kind].Value;

    private static Texture2D Make(LightKind kind) =>
        new(Size, Size, Paint(kind), $"light {kind}") { mipmaps = false, repaint = () => Paint(kind) };

    /// <summary>The falloff's pixels; apart from <see cref="Make"/>, so that its repaint holds the kind and not the pixels.</summary>
    private static byte[] Paint(LightKind kind)
    {
        var pixels = new byte[Size * Size * 4];
        Parallel.For(0, Size, PaintWorkers.Options, y =>
        {
            for (var x = 0; x < Size; x++)
            {
                var dx = (x + 0.5f) / Size * 2 - 1;
                var dy = (y + 0.5f) / Size * 2 - 1;
                var i = (y * Size + x) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
                var dither = TableNoise.Random(x, y, 77) - 0.5f;
                pixels[i + 3] = (byte)Math.Clamp(Alpha(kind, MathF.Sqrt(dx * dx + dy * dy)) * 255f + 0.5f + dither, 0f, 255f);
            }
        });
        return pixels;
    }

    /// <summary>Alpha at <paramref name="r"/>, the distance from the centre with 1 at the middle of an edge.</summary>
    private static float Alpha(LightKind kind, float r) => kind switch
    {
        LightKind.Glow => MathF.Pow(1 - TableNoise.Smooth(0f, 1f, r), 1.2f),
        LightKind.Spot => 1 - TableNoise.Smooth(0.55f, 0.98f, r),
        _ => TableNoise.Smooth(0.3f, 1.05f, r * ShadeReach),
    };
}
