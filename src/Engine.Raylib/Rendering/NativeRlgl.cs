using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>The few rlgl calls whose Raylib-cs binding does not match the native library.</summary>
internal static partial class NativeRlgl
{
    /// <summary>Copies a rectangle from the read framebuffer to the draw framebuffer; same sizes make it a plain block copy.</summary>
    [LibraryImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    public static partial void BlitFramebuffer(int srcX, int srcY, int srcWidth, int srcHeight, int dstX, int dstY, int dstWidth, int dstHeight, int bufferMask);
}
