using System.Collections.Concurrent;
using System.Diagnostics;

namespace Bench;

/// <summary>
/// One run of the program on a display with a fresh preference folder, in a scene or the first, or of the peer with
/// a fresh home; killed and cleaned up on dispose.
/// </summary>
public sealed class GameProcess : IDisposable
{
    private readonly Process process;
    private readonly string prefs = Directory.CreateTempSubdirectory("startup-bench-").FullName;
    private readonly ConcurrentQueue<string> lines = new();

    public GameProcess(string program, string display, string? scene, IEnumerable<string> settings)
    {
        var args = new List<string> { "--prefs", prefs };
        if (scene != null) args.AddRange(["--scene", scene]);
        foreach (var setting in settings) args.AddRange(["--set", setting]);
        SinceStart = Stopwatch.StartNew();
        process = Tools.Start(program, display, args);
        Drain();
    }

    /// <summary>The peer, its home and configuration in the fresh folder and its settings held in memory, so that every run starts as a first one.</summary>
    private GameProcess(string peer, string display)
    {
        var environment = new Dictionary<string, string>
        {
            ["HOME"] = prefs,
            ["XDG_CONFIG_HOME"] = prefs,
            ["XDG_DATA_HOME"] = prefs,
            ["GSETTINGS_BACKEND"] = "memory",
        };
        SinceStart = Stopwatch.StartNew();
        process = Tools.Start(peer, display, [], environment);
        Drain();
    }

    public static GameProcess Peer(string program, string display) => new(program, display);

    /// <summary>Time since just before the process was started.</summary>
    public Stopwatch SinceStart { get; }

    public int Pid => process.Id;

    /// <summary>The lines of the program's log file so far; the figures the program logs go there, not to the terminal.</summary>
    public IEnumerable<string> LogLines()
    {
        var log = Path.Combine(prefs, "solitaire.log");
        if (!File.Exists(log)) return [];
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    /// <summary>Throws if the program has ended, with its last line of output.</summary>
    public void CheckRunning()
    {
        if (process.HasExited) throw new InvalidOperationException($"the program exited with code {process.ExitCode}: {lines.LastOrDefault()}");
    }

    /// <summary>Waits until <paramref name="at"/> after the start.</summary>
    public void WaitUntil(TimeSpan at)
    {
        var left = at - SinceStart.Elapsed;
        if (left > TimeSpan.Zero) Thread.Sleep(left);
        CheckRunning();
    }

    public void Dispose()
    {
        if (!process.HasExited) process.Kill();
        process.WaitForExit();
        process.Dispose();
        Directory.Delete(prefs, true);
    }

    /// <summary>Drained so that a full pipe never stalls the game; the last line explains an early exit.</summary>
    private void Drain()
    {
        process.OutputDataReceived += Remember;
        process.ErrorDataReceived += Remember;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    private void Remember(object sender, DataReceivedEventArgs line)
    {
        if (string.IsNullOrWhiteSpace(line.Data)) return;
        lines.Enqueue(line.Data);
    }
}
