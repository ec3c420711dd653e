/*
 * Blurs an image by drawing it into another render target through a fragment shader that averages
 * nine samples along one axis. The constructor looks up the shader's step uniform, and each pass
 * sets it before drawing. A full blur takes two passes, the second reading what the first wrote,
 * so source and target must be different textures.
 */
using System.Numerics;

namespace Engine.Raylib;

/// <summary>One direction of a 9-tap binomial blur; run it across, then down.</summary>
internal sealed class BlurShader : IDisposable
{
    /// <summary>Texels between taps: spreads the nine taps over about ±12 pixels per pass.</summary>
    private const float TapSpacing = 3f;

    /// <summary>
    /// The weights add up to one (70 + 2 × (56 + 28 + 8 + 1) = 256), so the blur keeps the overall
    /// brightness.
    /// </summary>
    private const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform vec2 texelStep;
        out vec4 finalColor;
        const float weights[5] = float[](70.0 / 256.0, 56.0 / 256.0, 28.0 / 256.0, 8.0 / 256.0, 1.0 / 256.0);
        void main()
        {
            vec3 sum = texture(texture0, fragTexCoord).rgb * weights[0];
            for (int i = 1; i < 5; i++)
            {
                sum += texture(texture0, fragTexCoord + texelStep * float(i)).rgb * weights[i];
                sum += texture(texture0, fragTexCoord - texelStep * float(i)).rgb * weights[i];
            }
            finalColor = vec4(sum, 1.0);
        }
        """;

    private readonly Shader shader = RL.LoadShaderFromMemory(null, Fragment);
    private readonly int stepLocation;

    public BlurShader() => stepLocation = RL.GetShaderLocation(shader, "texelStep");

    /// <summary>Draws <paramref name="source"/> blurred along one axis into <paramref name="target"/>, opaque.</summary>
    public void Pass(RenderTexture2D source, RenderTexture2D target, bool across)
    {
        var w = source.Texture.Width;
        var h = source.Texture.Height;
        // Texture coordinates run from 0 to 1, so pixels are divided by the size: at width 600 a
        // tap moves 3 / 600 = 0.005.
        var step = across ? new Vector2(TapSpacing / w, 0) : new Vector2(0, TapSpacing / h);
        RL.BeginTextureMode(target);
        RL.BeginShaderMode(shader);
        RL.SetShaderValue(shader, stepLocation, step, ShaderUniformDataType.Vec2);
        // The negative height flips the source upright, since render textures hold their bottom
        // row first.
        RL.DrawTextureRec(source.Texture, new Rectangle(0, 0, w, -h), Vector2.Zero, RlColor.White);
        RL.EndShaderMode();
        RL.EndTextureMode();
    }

    public void Dispose() => RL.UnloadShader(shader);
}
