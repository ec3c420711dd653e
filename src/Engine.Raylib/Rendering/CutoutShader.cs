namespace Engine.Raylib;

/// <summary>
/// The 3D view's shader: raylib's default, except that fully transparent texels are discarded, and that the
/// camera's colour filter and vignette may be multiplied in. Discarded texels leave the depth buffer alone, so a
/// card's clear corners never hide what is drawn behind them afterwards. Applying the screen effects per
/// fragment lets a moving card be drawn over a cached image that has them already, with no full-screen pass.
/// </summary>
internal sealed class CutoutShader : IDisposable
{
    private const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 filterColor;
        uniform float vignette;
        uniform vec2 screenSize;
        out vec4 finalColor;
        void main()
        {
            vec4 color = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            if (color.a < 0.002) discard;
            vec2 p = gl_FragCoord.xy / screenSize * 2.0 - 1.0;
            float t = clamp((sqrt(dot(p, p) / 2.0) - 0.4) / 0.6, 0.0, 1.0);
            float shade = 1.0 - vignette * t * t * (3.0 - 2.0 * t);
            finalColor = vec4(color.rgb * filterColor * shade, color.a);
        }
        """;

    private readonly int filterLocation;
    private readonly int vignetteLocation;
    private readonly int screenLocation;

    public CutoutShader()
    {
        filterLocation = RL.GetShaderLocation(shader, "filterColor");
        vignetteLocation = RL.GetShaderLocation(shader, "vignette");
        screenLocation = RL.GetShaderLocation(shader, "screenSize");
        SetEffects(Color.white, 0, 1, 1);
    }

    public Shader shader { get; } = RL.LoadShaderFromMemory(null, Fragment);

    /// <summary>What later draws are multiplied by: <paramref name="filter"/>, and the vignette's strength (0 to 1) over a target of the given size.</summary>
    public void SetEffects(Color filter, float vignette, int width, int height)
    {
        RL.SetShaderValue(shader, filterLocation, new System.Numerics.Vector3(filter.r, filter.g, filter.b), ShaderUniformDataType.Vec3);
        RL.SetShaderValue(shader, vignetteLocation, vignette, ShaderUniformDataType.Float);
        RL.SetShaderValue(shader, screenLocation, new System.Numerics.Vector2(width, height), ShaderUniformDataType.Vec2);
    }

    public void Dispose() => RL.UnloadShader(shader);
}
