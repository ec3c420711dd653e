/*
 * Sends a WM_DELETE_WINDOW client message to a window over a connection of its own, which is
 * opened and closed within one call. The program that owns the window then decides how to end, so
 * a test can watch its normal shutdown. Request returns once the message is sent and does not wait
 * for the window to close.
 */
using System.Runtime.InteropServices;

namespace Solitaire.Tests.Desktop;

/// <summary>Asks a window to close as a window manager's close button does: the WM_DELETE_WINDOW message, sent through the X server.</summary>
internal static partial class WindowClose
{
    /// <summary>
    /// The event number of ClientMessage in the X protocol.
    /// </summary>
    private const int ClientMessage = 33;

    public static void Request(ulong window)
    {
        // A null name makes Xlib take the display from the DISPLAY variable.
        var display = XOpenDisplay(null);
        Assert.True(display != IntPtr.Zero, "the display does not answer");
        try
        {
            var message = new ClientMessageEvent
            {
                type = ClientMessage,
                window = (nuint)window,
                messageType = XInternAtom(display, "WM_PROTOCOLS", 0),
                format = 32,
                data0 = (nint)XInternAtom(display, "WM_DELETE_WINDOW", 0),
            };
            // With no propagation and an empty mask, the event goes to the client that created the
            // window. Zero means that Xlib could not encode it.
            Assert.NotEqual(0, XSendEvent(display, (nuint)window, 0, 0, ref message));
            // Xlib buffers requests, so the message is pushed out here.
            XFlush(display);
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    // Xlib's XClientMessageEvent inside the 24 longs of an XEvent.
    [StructLayout(LayoutKind.Sequential, Size = 192)]
    private struct ClientMessageEvent
    {
        public int type;
        public nuint serial;
        public int sendEvent;
        public IntPtr display;
        public nuint window;
        public nuint messageType;
        public int format;
        /// <summary>
        /// First of the event's five data items. With format 32 Xlib keeps each in a C long, hence
        /// nint and not int.
        /// </summary>
        public nint data0;
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    /// <summary>
    /// With onlyIfExists 0 an atom not yet known to the server is created.
    /// </summary>
    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(IntPtr display, string name, int onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static partial int XSendEvent(IntPtr display, nuint window, int propagate, nint mask, ref ClientMessageEvent message);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(IntPtr display);
}
