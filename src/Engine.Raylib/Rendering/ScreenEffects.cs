using Engine.Rendering;

namespace Engine.Raylib;

/// <summary>
/// A camera's colour filter and vignette, laid over the cached image of the 3D view as one multiplying pass
/// (every full-screen pass costs about a millisecond on a software renderer); what is drawn over that image gets
/// the same multiplier from the view's shader.
/// </summary>
internal sealed class ScreenEffects
{
    private const int VignetteSize = 128;
    private readonly Dictionary<int, Texture2D> vignettes = new();

    public void Apply(PostProcessProfile profile, TextureCache textures, int frame, int width, int height)
    {
        var filter = Multiplier(profile.colorFilter);
        var strength = Percent(profile.vignette);
        if (filter == Color.white && strength == 0) return;
        var shade = strength > 0 ? textures.Get(Vignette(strength), frame) : TextureCache.white;
        RL.BeginBlendMode(BlendMode.Multiplied);
        RL.DrawTexturePro(shade, new Rectangle(0, 0, shade.Width, shade.Height), new Rectangle(0, 0, width, height), default, 0, filter.ToRaylib());
        RL.EndBlendMode();
    }

    /// <summary>What the view is multiplied by: the filter colour, applied only as far as its alpha says.</summary>
    public static Color Multiplier(Color c) => new(1 - c.a * (1 - c.r), 1 - c.a * (1 - c.g), 1 - c.a * (1 - c.b));

    /// <summary>The vignette's strength as drawn, 0 to 1 in whole percent.</summary>
    public static float Strength(float vignette) => Percent(vignette) / 100f;

    private static int Percent(float vignette) => (int)MathF.Round(Math.Clamp(vignette, 0f, 1f) * 100);

    /// <summary>Grey levels to multiply by: white in the middle, darkening smoothly by <paramref name="percent"/> % into the corners.</summary>
    private Texture2D Vignette(int percent)
    {
        if (vignettes.TryGetValue(percent, out var cached)) return cached;
        var strength = percent / 100f;
        var texture = new Texture2D(VignetteSize, VignetteSize, name: $"Vignette {percent}") { mipmaps = false };
        for (var y = 0; y < VignetteSize; y++)
            for (var x = 0; x < VignetteSize; x++)
            {
                var dx = (x + 0.5f) / VignetteSize * 2 - 1;
                var dy = (y + 0.5f) / VignetteSize * 2 - 1;
                var d = MathF.Sqrt((dx * dx + dy * dy) / 2);
                var t = Math.Clamp((d - 0.4f) / 0.6f, 0f, 1f);
                var shade = 1 - strength * t * t * (3 - 2 * t);
                texture.SetPixel(x, y, new Color(shade, shade, shade));
            }
        vignettes[percent] = texture;
        return texture;
    }
}
