using Engine.App;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Hosting;

/// <summary>
/// Everything a frame would show (the current camera, every renderer, the UI draw list), kept from one frame to
/// the next so that a difference is noticed however it came about, and where on the screen it shows.
/// </summary>
internal sealed class VisibleState
{
    private readonly DrawnRenderers renderers = new();
    private readonly DrawnUI ui = new();
    private CameraState? camera;
    private (int width, int height) screen;
    private bool backdrop;

    /// <summary>The state of every renderer of <see cref="RenderRegistry.All"/>, in its order, as last taken in.</summary>
    public IReadOnlyList<RendererState> rendererStates => renderers.current;

    public void Clear()
    {
        renderers.Clear();
        ui.Clear();
        camera = null;
        screen = default;
        backdrop = false;
    }

    /// <summary>Takes in the current frame; answers whether it differs from the one taken before, and adds where to <paramref name="damage"/>.</summary>
    public bool Update(Damage damage)
    {
        var newView = UpdateCamera() | UpdateLayout();
        if (newView) damage.AddWhole();
        var changed = renderers.Update(Camera.current, newView, damage);
        changed |= ui.Update(damage);
        return changed || newView;
    }

    private bool UpdateCamera()
    {
        var current = Camera.current is { } c ? CameraState.Of(c, Screen.width, Screen.height) : (CameraState?)null;
        var changed = current != camera;
        camera = current;
        return changed;
    }

    /// <summary>A new window size, or the UI's backdrop coming or going (it then hides or shows the whole 3D view).</summary>
    private bool UpdateLayout()
    {
        var (nowScreen, nowBackdrop) = ((Screen.width, Screen.height), UIDrawList.backdropCommands > 0);
        var changed = nowScreen != screen || nowBackdrop != backdrop;
        (screen, backdrop) = (nowScreen, nowBackdrop);
        return changed;
    }
}
