using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>
/// Hands the native heap's free pages back to the system. Loading a scene uploads pictures and compiles shaders in
/// the software renderer, whose scratch memory, freed, glibc's allocator would otherwise keep for the whole run.
/// </summary>
internal static partial class NativeHeap
{
    /// <summary>Returns what it can; a no-op where the C library has no <c>malloc_trim</c> (not Linux, or not glibc).</summary>
    public static void Trim()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            malloc_trim(0);
        }
        catch (Exception problem) when (problem is EntryPointNotFoundException or DllNotFoundException)
        {
        }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
