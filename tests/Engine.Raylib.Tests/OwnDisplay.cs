using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Engine.Raylib.Tests;

/// <summary>
/// A virtual display of the tests' own. The other test programs run at the same time and open their windows on the
/// shared display, and a window that comes up there takes the keyboard from ours in the middle of a typed key.
/// </summary>
internal sealed class OwnDisplay : IDisposable
{
    // A fixed path: a server found through PATH could be anything.
    private const string Server = "/usr/bin/Xvfb";
    // Above the numbers xvfb-run picks from.
    private const int FirstNumber = 200;
    private const int Tries = 100;
    private static readonly TimeSpan StartTime = TimeSpan.FromSeconds(10);

    private readonly Process server;

    private OwnDisplay(Process server) => this.server = server;

    /// <summary>Starts the server and points DISPLAY at it, for this process and the programs it starts; null where there is no server to start or no display to stand in for.</summary>
    public static OwnDisplay? Start()
    {
        if (!OperatingSystem.IsLinux() || !File.Exists(Server) || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return null;
        for (var n = FirstNumber; n < FirstNumber + Tries; n++)
        {
            if (File.Exists($"/tmp/.X{n}-lock") || File.Exists($"/tmp/.X11-unix/X{n}")) continue;
            var process = Launch(n);
            if (Answers(n, process))
            {
                Use($":{n}");
                return new OwnDisplay(process);
            }
            Stop(process);
        }
        return null;
    }

    public void Dispose() => Stop(server);

    private static Process Launch(int n)
    {
        var start = new ProcessStartInfo(Server) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var arg in new[] { $":{n}", "-screen", "0", "1280x720x24", "-nolisten", "tcp", "-noreset" }) start.ArgumentList.Add(arg);
        var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, _) => { };
        process.OutputDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
        return process;
    }

    // Another server may take the same number first; then this one exits and the next number is tried.
    private static bool Answers(int n, Process process)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < StartTime && !process.HasExited)
        {
            if (File.Exists($"/tmp/.X11-unix/X{n}")) return true;
            Thread.Sleep(20);
        }
        return false;
    }

    private static void Use(string display)
    {
        Environment.SetEnvironmentVariable("DISPLAY", display);
        // The window library reads the process's own environment, which the line above does not change.
        _ = SetEnv("DISPLAY", display, 1);
    }

    // Asked to end, the server removes its socket and lock file; killed, it would leave them behind.
    private static void Stop(Process process)
    {
        if (!process.HasExited) _ = Signal(process.Id, Terminate);
        if (!process.WaitForExit(StartTime)) process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private const int Terminate = 15;

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Signal(int pid, int signal);

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnv([MarshalAs(UnmanagedType.LPUTF8Str)] string name, [MarshalAs(UnmanagedType.LPUTF8Str)] string value, int overwrite);
}
