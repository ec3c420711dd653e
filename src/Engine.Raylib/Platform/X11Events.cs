using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>
/// Hears from the X server what raylib does not pass on, over a connection of its own: that part of our window
/// was uncovered or remapped and must be drawn again (a frame is drawn only when something changed), every
/// press of the primary button, which raylib loses when the release comes before its next poll, and that any input
/// came at all, which ends a resting loop's wait at once.
/// </summary>
internal sealed unsafe partial class X11Events : IDisposable
{
    private const string LibX11 = "libX11.so.6";
    private const string LibXi = "libXi.so.6";
    private const int GenericEvent = 35;
    private const int RawButtonPress = 15;
    private const int RawButtonRelease = 16;
    private const int AllMasterDevices = 1;
    private const int PrimaryButton = 1;
    private const long KeyPressMask = 1L << 0;
    private const long KeyReleaseMask = 1L << 1;
    private const long PointerMotionMask = 1L << 6;
    private const long FocusChangeMask = 1L << 21;
    private const long ExposureMask = 1L << 15;
    private const long VisibilityChangeMask = 1L << 16;
    private const long StructureNotifyMask = 1L << 17;
    private const int Expose = 12;
    private const int VisibilityNotify = 15;
    private const int MapNotify = 19;
    private const int ConfigureNotify = 22;
    private const int CardinalAtom = 6;
    /// <summary>Xlib's event union is 24 longs.</summary>
    private const int EventBytes = 24 * 8;

    private readonly X11Display connection;
    private readonly IntPtr display;
    private readonly int inputOpcode = -1;
    private bool exposed;
    private bool input;
    private int clicks;

    private X11Events(X11Display connection, nuint window)
    {
        this.connection = connection;
        display = connection.handle;
        XSelectInput(display, window, (nint)(ExposureMask | VisibilityChangeMask | StructureNotifyMask | KeyPressMask | KeyReleaseMask | PointerMotionMask | FocusChangeMask));
        inputOpcode = ListenForClicks(display);
        XFlush(display);
    }

    /// <summary>Watches this process's window over <paramref name="connection"/>, which it then owns; null (the connection closed) when the window cannot be found.</summary>
    public static X11Events? Watch(X11Display connection)
    {
        var window = FindOwnWindowSafely(connection.handle);
        if (window != 0) return new X11Events(connection, window);
        connection.Dispose();
        return null;
    }

    /// <summary>Whether the window must be drawn again since the last call.</summary>
    public bool TakeExposed()
    {
        Pump();
        var was = exposed;
        exposed = false;
        return was;
    }

    /// <summary>Presses of the primary button anywhere on the display since the last call.</summary>
    public int TakeClicks()
    {
        Pump();
        var was = clicks;
        clicks = 0;
        return was;
    }

    /// <summary>Whether a key, the pointer, a button, the focus or the window's state changed since the last call.</summary>
    public bool TakeInput()
    {
        Pump();
        var was = input;
        input = false;
        return was;
    }

    private void Pump()
    {
        var e = stackalloc byte[EventBytes];
        while (XPending(display) > 0)
        {
            XNextEvent(display, e);
            var type = *(int*)e;
            exposed |= type is Expose or VisibilityNotify or MapNotify or ConfigureNotify;
            input = true;
            if (type == GenericEvent && IsPrimaryPress(e)) clicks++;
        }
    }

    /// <summary>An event's cookie: extension at byte 32, its own type at 36, its data at 48 once fetched.</summary>
    private bool IsPrimaryPress(byte* cookie)
    {
        if (*(int*)(cookie + 32) != inputOpcode || *(int*)(cookie + 36) != RawButtonPress || XGetEventData(display, cookie) == 0) return false;
        // The raw event's button is at byte 56.
        var button = *(int*)(*(byte**)(cookie + 48) + 56);
        XFreeEventData(display, cookie);
        return button == PrimaryButton;
    }

    /// <summary>Asks for the raw button presses and releases of every pointer; answers the input extension's code, or −1 without it.</summary>
    private static int ListenForClicks(IntPtr display)
    {
        try
        {
            if (XQueryExtension(display, "XInputExtension", out var opcode, out _, out _) == 0) return -1;
            int major = 2, minor = 0;
            if (XIQueryVersion(display, ref major, ref minor) != 0) return -1;
            var mask = stackalloc byte[4];
            mask[RawButtonPress >> 3] = (byte)(1 << (RawButtonPress & 7));
            mask[RawButtonRelease >> 3] |= (byte)(1 << (RawButtonRelease & 7));
            var selection = new EventMask { deviceid = AllMasterDevices, maskLength = 4, mask = mask };
            XISelectEvents(display, XDefaultRootWindow(display), &selection, 1);
            return opcode;
        }
        catch (DllNotFoundException)
        {
            return -1;
        }
    }

    private struct EventMask
    {
        public int deviceid;
        public int maskLength;
        public byte* mask;
    }

    public void Dispose() => connection.Dispose();

    /// <summary>
    /// Other programs may close their windows while we look through them; Xlib's own handler would end the
    /// process on the error that follows, so errors are ignored until the search is over.
    /// </summary>
    private static nuint FindOwnWindowSafely(IntPtr display)
    {
        var previous = XSetErrorHandler(&IgnoreError);
        try
        {
            var window = FindOwnWindow(display);
            XSync(display, 0);
            return window;
        }
        finally
        {
            XSetErrorHandler((delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int>)previous);
        }
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static int IgnoreError(IntPtr display, IntPtr error) => 0;

    /// <summary>The top-level window whose _NET_WM_PID is this process, looking one level below the root and below any frame a window manager put round it.</summary>
    private static nuint FindOwnWindow(IntPtr display)
    {
        var pidAtom = XInternAtom(display, "_NET_WM_PID", 1);
        if (pidAtom == 0) return 0;
        foreach (var top in Children(display, XDefaultRootWindow(display)))
        {
            if (Pid(display, top, pidAtom) == Environment.ProcessId) return top;
            foreach (var inner in Children(display, top))
                if (Pid(display, inner, pidAtom) == Environment.ProcessId) return inner;
        }
        return 0;
    }

    private static List<nuint> Children(IntPtr display, nuint window)
    {
        var found = new List<nuint>();
        if (XQueryTree(display, window, out _, out _, out var children, out var count) == 0 || children == null) return found;
        for (var i = 0; i < count; i++) found.Add(children[i]);
        XFree(children);
        return found;
    }

    private static long Pid(IntPtr display, nuint window, nuint pidAtom)
    {
        if (XGetWindowProperty(display, window, pidAtom, 0, 1, 0, CardinalAtom, out _, out var format, out var items, out _, out var data) != 0 || data == null)
            return -1;
        var pid = format == 32 && items == 1 ? (long)*(nuint*)data : -1;
        XFree(data);
        return pid;
    }

    [LibraryImport(LibX11)]
    private static partial nuint XDefaultRootWindow(IntPtr display);

    [LibraryImport(LibX11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(IntPtr display, string name, int onlyIfExists);

    [LibraryImport(LibX11)]
    private static partial int XQueryTree(IntPtr display, nuint window, out nuint root, out nuint parent, out nuint* children, out uint count);

    [LibraryImport(LibX11)]
    private static partial int XGetWindowProperty(IntPtr display, nuint window, nuint property, nint offset, nint length, int delete, nuint type,
        out nuint actualType, out int actualFormat, out nuint items, out nuint bytesAfter, out byte* data);

    [LibraryImport(LibX11)]
    private static partial int XFree(void* data);

    [LibraryImport(LibX11)]
    private static partial int XSelectInput(IntPtr display, nuint window, nint mask);

    [LibraryImport(LibX11)]
    private static partial int XFlush(IntPtr display);

    [LibraryImport(LibX11)]
    private static partial int XPending(IntPtr display);

    [LibraryImport(LibX11)]
    private static partial int XNextEvent(IntPtr display, byte* e);

    [LibraryImport(LibX11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(IntPtr display, string name, out int opcode, out int firstEvent, out int firstError);

    [LibraryImport(LibX11)]
    private static partial int XGetEventData(IntPtr display, byte* cookie);

    [LibraryImport(LibX11)]
    private static partial void XFreeEventData(IntPtr display, byte* cookie);

    [LibraryImport(LibXi)]
    private static partial int XIQueryVersion(IntPtr display, ref int major, ref int minor);

    [LibraryImport(LibXi)]
    private static partial int XISelectEvents(IntPtr display, nuint window, EventMask* masks, int count);

    [LibraryImport(LibX11)]
    private static partial int XSync(IntPtr display, int discard);

    [LibraryImport(LibX11)]
    private static partial IntPtr XSetErrorHandler(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int> handler);
}
