using System.Runtime.InteropServices;
using Engine.App;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Hosting;

/// <summary>
/// Everything a frame would show (the current camera, every renderer, the UI draw list), kept from one frame to
/// the next so that a difference is noticed however it came about.
/// </summary>
internal sealed class VisibleState
{
    private List<RendererState> renderers = new();
    private List<RendererState> nextRenderers = new();
    private readonly List<UIDrawCommand> commands = new();
    private readonly List<int> textureVersions = new();
    private readonly List<UIVertex> vertices = new();
    private CameraState? camera;

    /// <summary>The state of every renderer of <see cref="RenderRegistry.All"/>, in its order, as last taken in.</summary>
    public IReadOnlyList<RendererState> rendererStates => renderers;

    public void Clear()
    {
        renderers.Clear();
        commands.Clear();
        textureVersions.Clear();
        vertices.Clear();
        camera = null;
    }

    /// <summary>Takes in the current frame; answers whether it differs from the one taken before.</summary>
    public bool Update()
    {
        var changed = UpdateCamera();
        changed |= UpdateRenderers();
        changed |= UpdateUI();
        return changed;
    }

    private bool UpdateCamera()
    {
        var current = Camera.current is { } c ? CameraState.Of(c, Screen.width, Screen.height) : (CameraState?)null;
        var changed = current != camera;
        camera = current;
        return changed;
    }

    private bool UpdateRenderers()
    {
        nextRenderers.Clear();
        var all = RenderRegistry.All;
        for (var i = 0; i < all.Count; i++) nextRenderers.Add(RendererState.Of(all[i]));
        var changed = !CollectionsMarshal.AsSpan(nextRenderers).SequenceEqual(CollectionsMarshal.AsSpan(renderers));
        (renderers, nextRenderers) = (nextRenderers, renderers);
        return changed;
    }

    private bool UpdateUI()
    {
        var drawnCommands = UIDrawList.commands;
        var drawnVertices = UIDrawList.vertices;
        var changed = drawnCommands.Count != commands.Count || drawnVertices.Count != vertices.Count;
        for (var i = 0; !changed && i < drawnCommands.Count; i++)
            changed = drawnCommands[i] != commands[i] || (drawnCommands[i].texture?.version ?? 0) != textureVersions[i];
        for (var i = 0; !changed && i < drawnVertices.Count; i++) changed = drawnVertices[i] != vertices[i];
        if (!changed) return false;
        commands.Clear();
        commands.AddRange(drawnCommands);
        textureVersions.Clear();
        foreach (var command in drawnCommands) textureVersions.Add(command.texture?.version ?? 0);
        vertices.Clear();
        vertices.AddRange(drawnVertices);
        return true;
    }
}
