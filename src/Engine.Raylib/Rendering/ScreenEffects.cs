namespace Engine.Raylib;

/// <summary>A camera's colour filter and vignette, laid over the 3D view before the UI is drawn.</summary>
internal sealed class ScreenEffects
{
    private const int VignetteSize = 128;
    private readonly Texture2D vignette = BuildVignette();

    public void Apply(PostProcessProfile profile, TextureCache textures, int frame, int width, int height)
    {
        if (profile.colorFilter != Color.white) Filter(profile.colorFilter, width, height);
        if (profile.vignette > 0) Vignette(textures.Get(vignette, frame), Math.Min(profile.vignette, 1f), width, height);
    }

    /// <summary>Multiplies the view by the colour; a translucent filter applies only that much.</summary>
    private static void Filter(Color color, int width, int height)
    {
        RL.BeginBlendMode(BlendMode.Multiplied);
        RL.DrawRectangle(0, 0, width, height, color.ToRaylib());
        RL.EndBlendMode();
    }

    private static void Vignette(RlTexture texture, float strength, int width, int height)
    {
        var source = new Rectangle(0, 0, texture.Width, texture.Height);
        RL.DrawTexturePro(texture, source, new Rectangle(0, 0, width, height), default, 0, new Color(0, 0, 0, strength).ToRaylib());
    }

    /// <summary>White with an alpha that is clear in the middle and rises smoothly to opaque in the corners.</summary>
    private static Texture2D BuildVignette()
    {
        var texture = new Texture2D(VignetteSize, VignetteSize, name: "Vignette") { mipmaps = false };
        for (var y = 0; y < VignetteSize; y++)
            for (var x = 0; x < VignetteSize; x++)
            {
                var dx = (x + 0.5f) / VignetteSize * 2 - 1;
                var dy = (y + 0.5f) / VignetteSize * 2 - 1;
                var d = MathF.Sqrt((dx * dx + dy * dy) / 2);
                var t = Math.Clamp((d - 0.4f) / 0.6f, 0f, 1f);
                texture.SetPixel(x, y, new Color(1, 1, 1, t * t * (3 - 2 * t)));
            }
        return texture;
    }
}
