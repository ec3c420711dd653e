using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>The few rlgl calls whose Raylib-cs binding does not match the native library.</summary>
internal static partial class NativeRlgl
{
    /// <summary>Copies a rectangle from the read framebuffer to the draw framebuffer; same sizes make it a plain block copy.</summary>
    [LibraryImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    public static partial void BlitFramebuffer(int srcX, int srcY, int srcWidth, int srcHeight, int dstX, int dstY, int dstWidth, int dstHeight, int bufferMask);

    private const int FramebufferTarget = 0x8D40;
    private const int ReadFramebuffer = 0x8CA8;
    private const int DrawFramebuffer = 0x8CA9;
    private const int ColorBufferBit = 0x4000;

    /// <summary>Copies the colour of framebuffer <paramref name="source"/> onto <paramref name="destination"/> as it is, then draws on into the destination.</summary>
    public static void CopyFramebuffer(uint source, uint destination, int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(ReadFramebuffer, source);
        Rlgl.BindFramebuffer(DrawFramebuffer, destination);
        BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ColorBufferBit);
        Rlgl.BindFramebuffer(FramebufferTarget, destination);
    }
}
