namespace Bench;

/// <summary>Captures of one window through the window dump tool, into two buffers in turn, so that each capture can be compared with the one before.</summary>
public sealed class WindowCapture(string display, string window)
{
    private readonly MemoryStream[] buffers = [new(), new()];
    private int turn;

    /// <summary>The window's picture now, or null if the tool could not capture it; valid until the next capture but one.</summary>
    public WindowPicture? Take()
    {
        var buffer = buffers[turn];
        buffer.SetLength(0);
        if (Tools.Run(Tools.Capture, display, ["-id", window, "-silent"], buffer) != 0) return null;
        turn = 1 - turn;
        return new WindowPicture(buffer.GetBuffer(), (int)buffer.Length);
    }
}
