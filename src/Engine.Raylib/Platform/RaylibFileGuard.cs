using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>
/// Refuses every file raylib itself would write. Raylib 5.5 compiles in an F12 screenshot (and Ctrl+F12 GIF
/// recording) in its frame end, which the host never calls; should anything still try, this callback keeps it
/// off the disk. Our own files (the screenshot option) are written from C#, never through raylib's exporters.
/// </summary>
internal static unsafe class RaylibFileGuard
{
    private static int refusals;

    /// <summary>Files raylib tried to write since the process started.</summary>
    public static int refused => Volatile.Read(ref refusals);

    public static void Install() => RL.SetSaveFileDataCallback(&Refuse);

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static CBool Refuse(sbyte* fileName, void* data, int dataSize)
    {
        Interlocked.Increment(ref refusals);
        return false;
    }
}
