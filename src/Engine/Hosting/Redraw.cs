using Engine.Rendering;
using Engine.UI;

namespace Engine.Hosting;

/// <summary>
/// Tells a host whether the frame just run may look different from the one before, so that a still screen is not
/// drawn again. The engine decides by itself: input, a scene load, a tween or routine that ran, a new screen size,
/// or any difference in what the camera, the renderers or the UI show; and where on the screen it differs
/// (<see cref="damage"/>), so that a host may draw only there.
/// </summary>
public static class Redraw
{
    private static readonly VisibleState visible = new();
    private static readonly Damage changes = new();
    private static bool requested = true;

    /// <summary>Whether the last frame run needs drawing; settled at the end of each frame.</summary>
    public static bool needed { get; private set; } = true;

    /// <summary>
    /// Where the picture of the last frame run differs from the one before: the whole window after a request, a scene
    /// load, a new size or camera; otherwise the old and new screen rectangles of what changed. Empty when a frame is
    /// needed only because something ran.
    /// </summary>
    public static Damage damage => changes;

    /// <summary>Where every renderer of <see cref="RenderRegistry.All"/> was and what it showed at the end of the last frame, in the registry's order.</summary>
    public static IReadOnlyList<RendererState> rendererStates => visible.rendererStates;

    /// <summary>Makes the next frame count as changed, for what the engine cannot see (a window uncovered on the desktop).</summary>
    public static void Request() => requested = true;

    internal static void Reset()
    {
        visible.Clear();
        changes.Clear();
        requested = true;
        needed = true;
    }

    /// <summary>Settles <see cref="needed"/> and <see cref="damage"/> for the frame just run; <paramref name="activity"/> says whether anything ran that may move things.</summary>
    internal static void Settle(bool activity, bool sceneLoaded)
    {
        UIDrawList.Build();
        changes.Clear();
        if (requested || sceneLoaded) changes.AddWhole();
        var changed = visible.Update(changes);
        needed = requested || activity || changed;
        requested = false;
    }
}
