using Engine.UI;

namespace Engine.Raylib;

/// <summary>
/// The UI's backdrop (its leading backdrop canvases) drawn once into a window-sized image and copied to the screen
/// each frame while it draws the same as before. A backdrop covers the window, so nothing of the 3D view shows
/// under it; on a software renderer each full-window blend it holds would otherwise cost milliseconds a frame.
/// </summary>
internal sealed class BackdropLayer : IDisposable
{
    private readonly List<UIDrawCommand> drawnCommands = new();
    private readonly List<UIVertex> drawnVertices = new();
    private RenderTexture2D target;

    /// <summary>
    /// Brings the image up to date with the first <paramref name="count"/> commands, which hold the first
    /// <paramref name="vertexCount"/> vertices; call before anything of the frame is drawn.
    /// </summary>
    public void Update(UIRenderer ui, IReadOnlyList<UIDrawCommand> commands, IReadOnlyList<UIVertex> vertices, int count, int vertexCount, int frame, int width, int height)
    {
        if (!SizeFits(width, height))
        {
            Release();
            target = RL.LoadRenderTexture(width, height);
        }
        else if (Same(commands, vertices, count, vertexCount))
        {
            return;
        }
        Remember(commands, vertices, count, vertexCount);
        RL.BeginTextureMode(target);
        RL.ClearBackground(RlColor.Black);
        ui.Draw(commands, vertices, frame, 0, count, PixelArea.Whole(width, height));
        RL.EndTextureMode();
    }

    /// <summary>Copies the image over <paramref name="area"/> of the screen.</summary>
    public void Draw(PixelArea area, int height) => NativeRlgl.CopyFramebuffer(target.Id, SharpView.Screen, area, height);

    public void Dispose() => Release();

    private bool SizeFits(int width, int height) => target.Id != 0 && target.Texture.Width == width && target.Texture.Height == height;

    private bool Same(IReadOnlyList<UIDrawCommand> commands, IReadOnlyList<UIVertex> vertices, int count, int vertexCount)
    {
        if (count != drawnCommands.Count || vertexCount != drawnVertices.Count) return false;
        for (var i = 0; i < count; i++)
            if (commands[i] != drawnCommands[i]) return false;
        for (var v = 0; v < vertexCount; v++)
            if (vertices[v] != drawnVertices[v]) return false;
        return true;
    }

    private void Remember(IReadOnlyList<UIDrawCommand> commands, IReadOnlyList<UIVertex> vertices, int count, int vertexCount)
    {
        drawnCommands.Clear();
        drawnVertices.Clear();
        for (var i = 0; i < count; i++) drawnCommands.Add(commands[i]);
        for (var v = 0; v < vertexCount; v++) drawnVertices.Add(vertices[v]);
    }

    private void Release()
    {
        if (target.Id == 0) return;
        RL.UnloadRenderTexture(target);
        target = default;
    }
}
