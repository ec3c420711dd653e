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

    /// <summary>
    /// Copies the colour of <paramref name="area"/> of framebuffer <paramref name="source"/> onto the same place of
    /// <paramref name="destination"/> (both <paramref name="height"/> pixels high), then draws on into the destination,
    /// scissored to the area unless it is the whole target. The copy itself goes unscissored: its rectangle already
    /// limits it, and a scissor would take it off the software renderer's block copy.
    /// </summary>
    public static void CopyFramebuffer(uint source, uint destination, PixelArea area, int height)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        Rlgl.BindFramebuffer(ReadFramebuffer, source);
        Rlgl.BindFramebuffer(DrawFramebuffer, destination);
        // GL counts rows from the bottom, and rlBlitFramebuffer passes its "sizes" on as the far corner.
        var (x0, y0) = (area.x, height - area.y - area.height);
        var (x1, y1) = (x0 + area.width, y0 + area.height);
        BlitFramebuffer(x0, y0, x1, y1, x0, y0, x1, y1, ColorBufferBit);
        if (!area.isWhole) Rlgl.EnableScissorTest();
        Rlgl.BindFramebuffer(FramebufferTarget, destination);
    }
}
