namespace Engine.Raylib;

/// <summary>
/// The 3D view's shader: raylib's default, except that fully transparent texels are discarded. They then leave
/// the depth buffer alone, so a card's clear corners never hide what is drawn behind them afterwards.
/// </summary>
internal sealed class CutoutShader : IDisposable
{
    private const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            vec4 color = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            if (color.a < 0.002) discard;
            finalColor = color;
        }
        """;

    public Shader shader { get; } = RL.LoadShaderFromMemory(null, Fragment);

    public void Dispose() => RL.UnloadShader(shader);
}
