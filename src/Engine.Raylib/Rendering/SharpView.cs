using Engine.Rendering;

namespace Engine.Raylib;

/// <summary>A camera's 3D view without blur: the cached layer of what is still, then everything else drawn over it.</summary>
internal sealed class SharpView : IDisposable
{
    private readonly WorldRenderer world;
    private readonly StaticLayer layer;
    private readonly List<DrawItem> queue = new();

    /// <summary>The window's own framebuffer, as a drawing destination.</summary>
    public const uint Screen = 0;

    public SharpView(TextureCache textures, MeshCache meshes)
    {
        world = new WorldRenderer(textures, meshes);
        layer = new StaticLayer(textures, meshes, new ScreenEffects());
    }

    /// <summary>
    /// Queues this frame's renderers and brings the layer up to date; answers whether the layer was drawn again.
    /// Call before anything of the frame is drawn, outside any texture mode.
    /// </summary>
    public bool Prepare(Camera camera, int frame, int width, int height)
    {
        world.Queue(camera, frame, statics: false, queue);
        return layer.Update(camera, world, queue, frame, width, height);
    }

    /// <summary>Draws onto <paramref name="area"/> of <paramref name="destination"/> (a framebuffer id, bound, scissored to the area, with its depth cleared), screen effects included.</summary>
    public void Draw(Camera camera, int frame, uint destination, PixelArea area, int width, int height)
    {
        layer.Draw(camera, world, destination, area, frame, width, height);
        world.Draw(camera, frame, queue, layer.held, queue.Count, withEffects: true, width, height);
    }

    public void Dispose()
    {
        layer.Dispose();
        world.Dispose();
    }
}
