namespace Engine.Raylib;

/// <summary>An engine mesh on the GPU: its front side, its mirrored back side once a two-sided renderer needs it.</summary>
internal sealed class GpuMesh
{
    public GpuMesh(RlMesh front) => this.front = front;

    public RlMesh front;
    public RlMesh? back;
    public int lastUsedFrame;
}
