namespace Engine.Raylib;

/// <summary>A camera's 3D view without blur: the cached static layer, then everything else drawn over it.</summary>
internal sealed class SharpView : IDisposable
{
    private readonly WorldRenderer world;
    private readonly StaticLayer layer;

    public SharpView(TextureCache textures, MeshCache meshes)
    {
        world = new WorldRenderer(textures, meshes);
        layer = new StaticLayer(textures, meshes);
    }

    /// <summary>Brings the static layer up to date; call before anything of the frame is drawn, outside any texture mode.</summary>
    public void Prepare(Camera camera, int frame, int width, int height) => layer.Update(camera, world, frame, width, height);

    /// <summary>Draws onto a target already cleared to the camera's background, depth included.</summary>
    public void Draw(Camera camera, int frame, int width, int height)
    {
        layer.Draw(width, height);
        world.Draw(camera, frame, statics: false);
    }

    public void Dispose()
    {
        layer.Dispose();
        world.Dispose();
    }
}
