using Engine.Hosting;
using Engine.Rendering;

namespace Engine.Raylib;

/// <summary>
/// How many presented frames in a row each queued renderer has looked the same, and its state now, as the engine
/// took it in at the end of the frame.
/// </summary>
internal sealed class Stillness
{
    /// <summary>Frames a renderer must stay unchanged before it may go into the cached layer: a card that just landed often moves again.</summary>
    private const int SettledFrames = 3;

    private readonly List<RendererState> states = new();
    private Dictionary<Renderer, (RendererState state, int frames)> seen = new();
    private Dictionary<Renderer, (RendererState state, int frames)> next = new();

    /// <summary>The queue's states, in its order, as last observed.</summary>
    public IReadOnlyList<RendererState> current => states;

    public void Observe(List<DrawItem> queue)
    {
        next.Clear();
        states.Clear();
        var settledStates = Redraw.rendererStates;
        foreach (var item in queue)
        {
            var state = settledStates[item.index];
            var frames = seen.TryGetValue(item.renderer, out var was) && was.state == state ? was.frames + 1 : 0;
            next[item.renderer] = (state, frames);
            states.Add(state);
        }
        (seen, next) = (next, seen);
    }

    /// <summary>How many leading renderers of the observed queue have settled.</summary>
    public int SettledPrefix()
    {
        var count = 0;
        while (count < states.Count && seen[states[count].renderer].frames >= SettledFrames) count++;
        return count;
    }
}
