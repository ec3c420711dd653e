using Engine.Rendering;
using Engine.UI;

namespace Engine.Raylib;

/// <summary>
/// Everything drawn in one frame, in order: the current camera's 3D view with its colour filter and vignette
/// (sharp over its cached layer, or the blurred image while depth of field is on), or instead the UI's backdrop
/// from its cached image, then the rest of the UI. Owns the GPU caches and unloads what has gone undrawn for a while.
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

    public void Draw(int frame, int width, int height)
    {
        if (width <= 0 || height <= 0) return;
        var commands = UIDrawList.commands;
        var backdropCommands = UIDrawList.backdropCommands;
        if (backdropCommands > 0)
        {
            backdrop.Update(ui, commands, UIDrawList.vertices, backdropCommands, UIDrawList.backdropVertices, frame, width, height);
            backdrop.Draw(width, height);
        }
        else
        {
            DrawView(Camera.current, frame, width, height);
        }
        ui.Draw(commands, UIDrawList.vertices, frame, backdropCommands, commands.Count);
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

    private void DrawView(Camera? camera, int frame, int width, int height)
    {
        if (camera == null)
        {
            RL.ClearBackground(RlColor.Black);
            return;
        }
        view.Prepare(camera, frame, width, height);
        RL.ClearBackground(camera.backgroundColor.ToRaylib());
        if (camera.postProcessing.depthOfField)
        {
            depthOfField.Draw(camera, view, frame, width, height);
            return;
        }
        depthOfField.Invalidate();
        view.Draw(camera, frame, SharpView.Screen, width, height);
    }
}
