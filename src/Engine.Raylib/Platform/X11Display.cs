using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>
/// A connection of our own to the X server, made before raylib is touched: raylib's window setup crashes the
/// process (uncatchably) without a display, while XOpenDisplay just returns null. Held while the window opens,
/// it also keeps a virtual server, which starts afresh whenever its last client leaves, from doing so just as
/// raylib connects.
/// </summary>
internal sealed partial class X11Display : IDisposable
{
    private const string LibX11 = "libX11.so.6";
    /// <summary>A busy server now and then refuses one connection; a few more tries get through.</summary>
    private const int Attempts = 5;
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(100);

    private X11Display(IntPtr handle) => this.handle = handle;

    public IntPtr handle { get; private set; }

    /// <summary>A connection to the server DISPLAY names, or null with the reason there is none.</summary>
    public static X11Display? Open(out string reason)
    {
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name))
        {
            reason = "DISPLAY is not set, so there is no X server to open a window on.";
            return null;
        }
        try
        {
            reason = "";
            return Connect(name) is var handle && handle != IntPtr.Zero ? new X11Display(handle) : Refused(name, out reason);
        }
        catch (DllNotFoundException)
        {
            reason = $"{LibX11} is not installed, so no window can be opened.";
            return null;
        }
    }

    public static bool Reachable(out string reason)
    {
        using var display = Open(out reason);
        return display != null;
    }

    public void Dispose()
    {
        if (handle == IntPtr.Zero) return;
        XCloseDisplay(handle);
        handle = IntPtr.Zero;
    }

    private static X11Display? Refused(string name, out string reason)
    {
        reason = $"The X server at DISPLAY={name} does not answer.";
        return null;
    }

    private static IntPtr Connect(string name)
    {
        for (var attempt = 1; attempt <= Attempts; attempt++)
        {
            var display = XOpenDisplay(name);
            if (display != IntPtr.Zero) return display;
            if (attempt < Attempts) Thread.Sleep(Pause);
        }
        return IntPtr.Zero;
    }

    [LibraryImport(LibX11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport(LibX11)]
    private static partial int XCloseDisplay(IntPtr display);
}
