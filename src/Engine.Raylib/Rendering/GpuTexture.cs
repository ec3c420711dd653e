namespace Engine.Raylib;

/// <summary>
/// A texture on the GPU, the version of the pixels it holds, the first mip level it holds, whether they are all
/// opaque, and the frame it was last drawn in.
/// </summary>
internal sealed class GpuTexture
{
    public GpuTexture(RlTexture texture) => this.texture = texture;

    public RlTexture texture;
    public int version;
    public int level;
    public bool opaque;
    public int lastUsedFrame;
}
