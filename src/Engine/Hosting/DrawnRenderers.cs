using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Engine.Hosting;

/// <summary>
/// Every renderer's state at the end of the last frame, in the registry's order, with the screen rectangle it
/// covered; a renderer that changed, came or went damages where it was and where it is.
/// </summary>
internal sealed class DrawnRenderers
{
    private List<RendererState> states = new();
    private List<RendererState> nextStates = new();
    private Dictionary<Renderer, (RendererState state, Rect? bounds)> drawn = new();
    private Dictionary<Renderer, (RendererState state, Rect? bounds)> nextDrawn = new();

    public IReadOnlyList<RendererState> current => states;

    public void Clear()
    {
        states.Clear();
        drawn.Clear();
    }

    /// <summary>Takes in the registry; answers whether anything differs. <paramref name="newView"/>: the camera changed, so every rectangle is measured afresh.</summary>
    public bool Update(Camera? camera, bool newView, Damage damage)
    {
        nextStates.Clear();
        var all = RenderRegistry.All;
        for (var i = 0; i < all.Count; i++) nextStates.Add(RendererState.Of(all[i]));
        var changed = !CollectionsMarshal.AsSpan(nextStates).SequenceEqual(CollectionsMarshal.AsSpan(states));
        (states, nextStates) = (nextStates, states);
        if (changed || newView) Measure(camera, newView, damage);
        return changed;
    }

    private void Measure(Camera? camera, bool newView, Damage damage)
    {
        nextDrawn.Clear();
        foreach (var state in states)
        {
            var known = drawn.Remove(state.renderer, out var was);
            var bounds = known && was.state == state && !newView ? was.bounds : Bounds(state, camera);
            nextDrawn[state.renderer] = (state, bounds);
            if (known && was.state == state) continue;
            Add(damage, bounds);
            if (known) Add(damage, was.bounds);
        }
        foreach (var gone in drawn.Values) Add(damage, gone.bounds);
        (drawn, nextDrawn) = (nextDrawn, drawn);
    }

    private static Rect? Bounds(RendererState state, Camera? camera) =>
        camera == null ? Rect.MinMax(0, 0, 0, 0) : ScreenBounds.Of(state.renderer, state.world, state.front, camera);

    private static void Add(Damage damage, Rect? bounds)
    {
        if (bounds is { } area) damage.Add(area);
        else damage.AddWhole();
    }
}
