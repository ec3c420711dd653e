using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>
/// Mesa's software renderer starts a drawing thread for every core, and on a window this size keeping them all
/// in step costs more than they save. Set before the window opens, and only when the player has not chosen.
/// </summary>
internal static partial class SoftwareRendererThreads
{
    private const string Variable = "LP_NUM_THREADS";

    public static void Limit(int threads)
    {
        if (!OperatingSystem.IsLinux() || threads <= 0 || Environment.GetEnvironmentVariable(Variable) != null) return;
        // The driver reads the C environment, which Environment.SetEnvironmentVariable does not change on Linux.
        setenv(Variable, threads.ToString(System.Globalization.CultureInfo.InvariantCulture), 0);
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}
