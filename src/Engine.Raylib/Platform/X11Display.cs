using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>
/// Asks the X server whether it answers before raylib is touched: raylib's window setup crashes the process
/// (uncatchably) without a display, while XOpenDisplay just returns null.
/// </summary>
internal static partial class X11Display
{
    private const string LibX11 = "libX11.so.6";
    /// <summary>A busy server now and then refuses one connection; a few more tries get through.</summary>
    private const int Attempts = 5;
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(100);

    public static bool Reachable(out string reason)
    {
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name))
        {
            reason = "DISPLAY is not set, so there is no X server to open a window on.";
            return false;
        }
        try
        {
            if (!Answers(name))
            {
                reason = $"The X server at DISPLAY={name} does not answer.";
                return false;
            }
        }
        catch (DllNotFoundException)
        {
            reason = $"{LibX11} is not installed, so no window can be opened.";
            return false;
        }
        reason = "";
        return true;
    }

    private static bool Answers(string name)
    {
        for (var attempt = 1; attempt <= Attempts; attempt++)
        {
            var display = XOpenDisplay(name);
            if (display != IntPtr.Zero)
            {
                XCloseDisplay(display);
                return true;
            }
            if (attempt < Attempts) Thread.Sleep(Pause);
        }
        return false;
    }

    [LibraryImport(LibX11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport(LibX11)]
    private static partial int XCloseDisplay(IntPtr display);
}
