using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>
/// Refuses every file raylib itself would write. Raylib 5.5 compiles in an F12 screenshot (and Ctrl+F12 GIF
/// recording) with no switch to turn it off; both save through this callback, so nothing lands on disk.
/// Our own files (the screenshot option) are written from C#, never through raylib's exporters.
/// </summary>
internal static unsafe class RaylibFileGuard
{
    public static void Install() => RL.SetSaveFileDataCallback(&Refuse);

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static CBool Refuse(sbyte* fileName, void* data, int dataSize) => false;
}
