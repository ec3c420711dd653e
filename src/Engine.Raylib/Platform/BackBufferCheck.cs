namespace Engine.Raylib;

/// <summary>
/// Whether the window's back buffer still holds the last picture after a swap, so that a frame may draw only what
/// changed. Mesa's software renderer copies the back buffer out and keeps it; a driver that flips buffers does not,
/// and there every frame is drawn whole.
/// </summary>
internal static unsafe class BackBufferCheck
{
    /// <summary>Clears to two shades of near-black in turn, swapping after each, and reads a pixel back after the swap.</summary>
    public static bool KeepsPicture()
    {
        for (byte shade = 1; shade <= 2; shade++)
        {
            RL.BeginDrawing();
            RL.ClearBackground(new RlColor(0, 0, (int)shade, 255));
            Rlgl.DrawRenderBatchActive();
            RL.SwapScreenBuffer();
            var pixel = Rlgl.ReadScreenPixels(1, 1);
            var kept = pixel[0] == 0 && pixel[1] == 0 && pixel[2] == shade;
            RL.MemFree(pixel);
            if (!kept) return false;
        }
        return true;
    }
}
