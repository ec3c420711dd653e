using System.Runtime.InteropServices;

namespace Bench;

/// <summary>A polite stop for a process: <see cref="System.Diagnostics.Process.Kill()"/> sends the signal that cannot be handled.</summary>
public static partial class Signal
{
    private const int TerminateSignal = 15;

    /// <summary>Asks <paramref name="pid"/> to end; answers false if the signal could not be sent.</summary>
    public static bool Terminate(int pid) => Send(pid, TerminateSignal) == 0;

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int Send(int pid, int signal);
}
