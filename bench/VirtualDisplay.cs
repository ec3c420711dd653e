using System.Diagnostics;

namespace Bench;

/// <summary>A virtual X display of its own, on a number the server picks among the free ones; stopped on dispose.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan StopLimit = TimeSpan.FromSeconds(5);
    private readonly Process server;

    public VirtualDisplay(int width, int height)
    {
        // The server writes the display number it took to the given descriptor once it accepts connections. Without
        // -noreset it resets whenever its last client leaves, and a program connecting at that moment fails to start.
        string[] args = ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp", "-noreset"];
        server = Tools.Start(Tools.Server, null, args);
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var number = server.StandardOutput.ReadLineAsync();
        if (!number.Wait(StartLimit) || string.IsNullOrWhiteSpace(number.Result))
        {
            Dispose();
            throw new InvalidOperationException($"{Tools.Server} did not report a display within {StartLimit.TotalSeconds:F0} s");
        }
        Name = ":" + number.Result.Trim();
    }

    /// <summary>The display's name for DISPLAY, e.g. ":3".</summary>
    public string Name { get; } = "";

    /// <summary>Stops the server by a signal it handles, so that it removes its socket and lock file.</summary>
    public void Dispose()
    {
        if (!server.HasExited && !(Signal.Terminate(server.Id) && server.WaitForExit(StopLimit))) server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
