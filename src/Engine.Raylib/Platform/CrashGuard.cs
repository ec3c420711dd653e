using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>
/// Raylib crashes inside its window set-up when the X server refuses its own connection (a full server: ours was
/// still let in a moment before). While the window opens, a crash there ends the program with one line and exit
/// code 1 instead of a signal; the runtime's own handler is put back as soon as the window is up.
/// </summary>
internal static unsafe partial class CrashGuard
{
    private const int SegmentationFault = 11;
    private const int ActionBytes = 256;
    private static byte* message;
    private static int messageLength;

    /// <summary>Runs <paramref name="open"/> with the guard in place; <paramref name="line"/> is what a crash prints.</summary>
    public static void Run(Action open, string line)
    {
        if (!OperatingSystem.IsLinux())
        {
            open();
            return;
        }
        Prepare(line);
        var guard = stackalloc byte[ActionBytes];
        var kept = stackalloc byte[ActionBytes];
        new Span<byte>(guard, ActionBytes).Clear();
        // sa_handler comes first in the C library's struct; an empty mask and no flags follow.
        *(delegate* unmanaged[Cdecl]<int, void>*)guard = &OnCrash;
        if (sigaction(SegmentationFault, guard, kept) != 0)
        {
            open();
            return;
        }
        try
        {
            open();
        }
        finally
        {
            sigaction(SegmentationFault, kept, null);
        }
    }

    /// <summary>The line is made ready beforehand: a crashed process may only write and end.</summary>
    private static void Prepare(string line)
    {
        if (message != null) NativeMemory.Free(message);
        var bytes = System.Text.Encoding.UTF8.GetBytes(line + "\n");
        message = (byte*)NativeMemory.Alloc((nuint)bytes.Length);
        bytes.CopyTo(new Span<byte>(message, bytes.Length));
        messageLength = bytes.Length;
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void OnCrash(int signal)
    {
        write(2, message, messageLength);
        _exit(1);
    }

    [LibraryImport("libc", SetLastError = false)]
    private static partial int sigaction(int signal, byte* action, byte* previous);

    [LibraryImport("libc")]
    private static partial nint write(int fd, byte* buffer, nint count);

    [LibraryImport("libc")]
    private static partial void _exit(int status);
}
