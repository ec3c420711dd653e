using Engine.Rendering;
using Engine.UI;

namespace Engine.Raylib;

/// <summary>
/// Everything drawn in one frame, in order: the current camera's 3D view with its colour filter and vignette
/// (sharp over its cached layer, or the blurred image while depth of field is on), or instead the UI's backdrop
/// from its cached image, then the rest of the UI. A frame is drawn in one or more areas of the window, each
/// scissored, after its cached images are brought up to date once. Owns the GPU caches and unloads what has gone
/// undrawn for a while.
/// </summary>
internal sealed class FrameRenderer : IDisposable
{
    /// <summary>Presented frames: twenty seconds of steady drawing at 30 frames per second.</summary>
    internal const int MaxIdleFrames = 600;

    private readonly TextureCache textures = new();
    private readonly MeshCache meshes = new();
    private readonly SharpView view;
    private readonly DepthOfField depthOfField = new();
    private readonly UIRenderer ui;
    private readonly BackdropLayer backdrop = new();

    public FrameRenderer(FontLibrary fonts)
    {
        view = new SharpView(textures, meshes);
        ui = new UIRenderer(textures, fonts);
    }

    public TextureCache textureCache => textures;
    public MeshCache meshCache => meshes;

    /// <summary>
    /// Brings the cached images up to date for this frame; answers whether one of them changed in a way the engine's
    /// damage does not tell (the still layer drawn again, the view blurred again), so that the whole window must be
    /// drawn. Call before <see cref="Draw"/>, outside any texture mode.
    /// </summary>
    public bool Prepare(int frame, int width, int height)
    {
        if (UIDrawList.backdropCommands > 0)
        {
            backdrop.Update(ui, UIDrawList.commands, UIDrawList.vertices, UIDrawList.backdropCommands, UIDrawList.backdropVertices, frame, width, height);
            return false;
        }
        if (Camera.current is not { } camera) return false;
        var redrawn = view.Prepare(camera, frame, width, height);
        if (camera.postProcessing.depthOfField) return depthOfField.Prepare(camera, view, frame, width, height) | redrawn;
        depthOfField.Invalidate();
        return redrawn;
    }

    /// <summary>Draws the frame prepared by <see cref="Prepare"/> inside <paramref name="area"/> only.</summary>
    public void Draw(PixelArea area, int frame, int width, int height)
    {
        area.Scissor();
        var commands = UIDrawList.commands;
        var backdropCommands = UIDrawList.backdropCommands;
        if (backdropCommands > 0) backdrop.Draw(area, height);
        else DrawView(Camera.current, area, frame, width, height);
        ui.Draw(commands, UIDrawList.vertices, frame, backdropCommands, commands.Count, area);
        RL.EndScissorMode();
    }

    /// <summary>Call after the frame is presented, when no draw refers to a cached resource.</summary>
    public void EvictIdle(int frame)
    {
        textures.Evict(frame, MaxIdleFrames);
        meshes.Evict(frame, MaxIdleFrames);
    }

    public void Dispose()
    {
        backdrop.Dispose();
        depthOfField.Dispose();
        view.Dispose();
        meshes.Dispose();
        textures.Dispose();
    }

    private void DrawView(Camera? camera, PixelArea area, int frame, int width, int height)
    {
        if (camera == null)
        {
            RL.ClearBackground(RlColor.Black);
            return;
        }
        RL.ClearBackground(camera.backgroundColor.ToRaylib());
        if (camera.postProcessing.depthOfField) depthOfField.Draw(area, height);
        else view.Draw(camera, frame, SharpView.Screen, area, width, height);
    }
}
