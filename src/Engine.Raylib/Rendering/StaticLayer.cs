using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Engine.Raylib;

/// <summary>
/// The still part of the 3D view drawn once into a window-sized image that is copied to the screen each frame:
/// the camera's background, the static renderers (the table and its lights) and, after them, the longest run of
/// queued renderers from the far end that have settled (the cards at rest), with the screen effects laid over.
/// On a software renderer every full-screen blend costs milliseconds, so a frame that moves one card, or only
/// changes the UI, then costs little more than the copy, a plain block copy. The image is redrawn when the
/// camera, its effects, the window or anything it shows has changed, or when much more has settled since.
/// </summary>
internal sealed class StaticLayer : IDisposable
{
    /// <summary>Settled renderers beyond those held that make a redraw worth it before everything has settled.</summary>
    private const int GrowthStep = 8;

    private readonly TextureCache textures;
    private readonly MeshCache meshes;
    private readonly ScreenEffects effects;
    private readonly Stillness stillness = new();
    private readonly List<DrawItem> statics = new();
    private List<RendererState> drawnStatics = new();
    private List<RendererState> seenStatics = new();
    private readonly List<RendererState> drawnQueue = new();
    private CameraState view;
    private RenderTexture2D target;

    public StaticLayer(TextureCache textures, MeshCache meshes, ScreenEffects effects)
    {
        this.textures = textures;
        this.meshes = meshes;
        this.effects = effects;
    }

    /// <summary>Whether the renderer always goes into the layer rather than into the queue.</summary>
    public static bool Holds(Renderer renderer) => renderer.isStatic && renderer is MeshRenderer or SpriteRenderer;

    /// <summary>How many leading renderers of the queue the image holds.</summary>
    public int held => drawnQueue.Count;

    /// <summary>Brings the image up to date for this frame's queue; answers whether it drew the image again. Call outside any texture mode.</summary>
    public bool Update(Camera camera, WorldRenderer world, List<DrawItem> queue, int frame, int width, int height)
    {
        var current = CameraState.Of(camera, width, height);
        world.Queue(camera, frame, statics: true, statics);
        LookAtStatics(frame);
        stillness.Observe(queue);
        var settled = stillness.SettledPrefix();
        var valid = current == view && SameStatics() && HeldStillValid();
        (drawnStatics, seenStatics) = (seenStatics, drawnStatics);
        KeepHeld(frame);
        // Until something settles, a fresh view is drawn directly: making the image first would hold up the first
        // picture of a scene with the software renderer's set-up of image drawing and copying.
        if (target.Id == 0 && settled == 0)
        {
            view = default;
            drawnQueue.Clear();
            return false;
        }
        if (valid && !WorthGrowing(settled, queue.Count)) return false;
        view = current;
        Redraw(camera, world, queue, settled, frame, width, height);
        return true;
    }

    /// <summary>
    /// Copies the image over the colour of <paramref name="area"/> of <paramref name="destination"/> (a framebuffer id,
    /// left bound, cleared to the background); before there is an image, lays the screen effects over the background
    /// and draws the static renderers there directly, with the effects.
    /// </summary>
    public void Draw(Camera camera, WorldRenderer world, uint destination, PixelArea area, int frame, int width, int height)
    {
        if (target.Id == 0)
        {
            effects.Apply(camera.postProcessing, textures, frame, width, height);
            world.DrawBehind(camera, frame, statics, withEffects: true, width, height);
            return;
        }
        NativeRlgl.CopyFramebuffer(target.Id, destination, area, height);
    }

    public void Dispose() => Release();

    private bool SameStatics() => CollectionsMarshal.AsSpan(seenStatics).SequenceEqual(CollectionsMarshal.AsSpan(drawnStatics));

    /// <summary>Whether the queue still starts with exactly the renderers the image holds, looking as they did.</summary>
    private bool HeldStillValid()
    {
        var states = stillness.current;
        if (drawnQueue.Count > states.Count) return false;
        for (var i = 0; i < drawnQueue.Count; i++)
            if (states[i] != drawnQueue[i]) return false;
        return true;
    }

    private bool WorthGrowing(int settled, int queued) => settled > held && (settled == queued || settled - held >= GrowthStep);

    /// <summary>Notes every static renderer's state, and keeps what they draw with on the GPU though it is not drawn every frame.</summary>
    private void LookAtStatics(int frame)
    {
        seenStatics.Clear();
        var settledStates = Engine.Hosting.Redraw.rendererStates;
        foreach (var item in statics)
        {
            var state = settledStates[item.index];
            seenStatics.Add(state);
            Keep(state, frame);
        }
    }

    private void KeepHeld(int frame)
    {
        foreach (var state in drawnQueue) Keep(state, frame);
    }

    private void Keep(RendererState state, int frame)
    {
        Keep(state.front, frame);
        Keep(state.back, frame);
    }

    private void Keep(RendererLook look, int frame)
    {
        if (look.texture != null) textures.Touch(look.texture, frame);
        if (look.shape is Mesh mesh) meshes.Touch(mesh, frame);
    }

    private void Redraw(Camera camera, WorldRenderer world, List<DrawItem> queue, int settled, int frame, int width, int height)
    {
        drawnQueue.Clear();
        for (var i = 0; i < settled; i++) drawnQueue.Add(stillness.current[i]);
        EnsureTarget(width, height);
        RL.BeginTextureMode(target);
        RL.ClearBackground(camera.backgroundColor.ToRaylib());
        world.DrawBehind(camera, frame, statics, withEffects: false, width, height);
        world.Draw(camera, frame, queue, 0, settled, withEffects: false, width, height);
        effects.Apply(camera.postProcessing, textures, frame, width, height);
        RL.EndTextureMode();
    }

    private void EnsureTarget(int width, int height)
    {
        if (target.Id != 0 && target.Texture.Width == width && target.Texture.Height == height) return;
        Release();
        target = RL.LoadRenderTexture(width, height);
    }

    private void Release()
    {
        if (target.Id == 0) return;
        RL.UnloadRenderTexture(target);
        target = default;
    }
}
