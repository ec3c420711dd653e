using System.Numerics;
using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>
/// The static meshes and sprites (the table and its lights), drawn once into a window-sized image that is copied
/// to the screen each frame: on a software renderer their full-screen blends cost milliseconds every frame. The
/// image is redrawn only when the camera, the window or anything it shows has changed.
/// </summary>
internal sealed class StaticLayer : IDisposable
{
    private readonly TextureCache textures;
    private readonly MeshCache meshes;
    private List<RendererState> drawn = new();
    private List<RendererState> seen = new();
    private CameraState view;
    private RenderTexture2D target;

    public StaticLayer(TextureCache textures, MeshCache meshes)
    {
        this.textures = textures;
        this.meshes = meshes;
    }

    /// <summary>Whether the renderer is drawn into the layer rather than with the rest of the view each frame.</summary>
    public static bool Holds(Renderer renderer) => renderer.isStatic && renderer is MeshRenderer or SpriteRenderer;

    /// <summary>Redraws the image if it is stale; call outside any texture mode.</summary>
    public void Update(Camera camera, WorldRenderer world, int frame, int width, int height)
    {
        var current = CameraState.Of(camera, width, height);
        Look(frame);
        var unchanged = current == view && CollectionsMarshal.AsSpan(seen).SequenceEqual(CollectionsMarshal.AsSpan(drawn));
        (drawn, seen) = (seen, drawn);
        if (unchanged) return;
        view = current;
        if (drawn.Count == 0)
        {
            Release();
            return;
        }
        Redraw(camera, world, frame, width, height);
    }

    /// <summary>Copies the image over whatever is on the target, without blending.</summary>
    public void Draw(int width, int height)
    {
        if (target.Id == 0) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        RL.DrawTextureRec(target.Texture, new Rectangle(0, 0, width, -height), Vector2.Zero, RlColor.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    public void Dispose() => Release();

    /// <summary>Notes every static renderer's state, and keeps what they draw with on the GPU though it is not drawn every frame.</summary>
    private void Look(int frame)
    {
        seen.Clear();
        var all = RenderRegistry.All;
        for (var i = 0; i < all.Count; i++)
        {
            if (!Holds(all[i])) continue;
            var state = RendererState.Of(all[i]);
            seen.Add(state);
            Keep(state.front, frame);
            Keep(state.back, frame);
        }
    }

    private void Keep(RendererLook look, int frame)
    {
        if (look.texture != null) textures.Get(look.texture, frame);
        if (look.shape is Mesh mesh) meshes.Front(mesh, frame);
    }

    private void Redraw(Camera camera, WorldRenderer world, int frame, int width, int height)
    {
        EnsureTarget(width, height);
        RL.BeginTextureMode(target);
        RL.ClearBackground(camera.backgroundColor.ToRaylib());
        world.Draw(camera, frame, statics: true);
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
