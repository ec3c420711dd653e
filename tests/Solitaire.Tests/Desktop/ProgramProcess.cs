using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace Solitaire.Tests.Desktop;

/// <summary>The real program in a process of its own, its output read as it comes so that a full pipe never stalls it; killed on dispose.</summary>
internal sealed partial class ProgramProcess : IDisposable
{
    private const int SignalInterrupt = 2;

    private readonly Process process;
    private readonly StringBuilder stdoutSoFar = new();
    private readonly Task<string> stdout;
    private readonly Task<string> stderr;

    /// <param name="args">The command line.</param>
    /// <param name="environment">Variables to set; a null value removes the variable.</param>
    /// <param name="interruptible">
    /// Let <see cref="Interrupt"/> reach the program even where the tests run with Ctrl+C ignored (started in the
    /// background by a script), which the program would inherit.
    /// </param>
    public ProgramProcess(IEnumerable<string> args, IReadOnlyDictionary<string, string?>? environment = null, bool interruptible = false)
    {
        var start = new ProcessStartInfo(interruptible ? "env" : "dotnet")
        {
            RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false,
        };
        if (interruptible)
        {
            start.ArgumentList.Add("--default-signal=INT");
            start.ArgumentList.Add("dotnet");
        }
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Solitaire.Desktop.dll"));
        foreach (var arg in args) start.ArgumentList.Add(arg);
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
        {
            if (value == null) start.Environment.Remove(name);
            else start.Environment[name] = value;
        }
        process = Process.Start(start)!;
        stdout = ReadAll(process.StandardOutput, stdoutSoFar);
        stderr = process.StandardError.ReadToEndAsync();
    }

    public bool HasExited => process.HasExited;

    /// <summary>What the program has written to its standard output until now.</summary>
    public string StdoutSoFar
    {
        get
        {
            lock (stdoutSoFar) return stdoutSoFar.ToString();
        }
    }

    /// <summary>Sends the program what Ctrl+C in its terminal sends.</summary>
    public void Interrupt() => Assert.Equal(0, SendSignal(process.Id, SignalInterrupt));

    /// <summary>Ends the program as a crash would, without a word.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    /// <summary>Waits up to <paramref name="seconds"/> for the program to end and answers its exit code and output.</summary>
    public (int code, string stdout, string stderr) Finish(int seconds = 60)
    {
        Assert.True(process.WaitForExit(seconds * 1000), "the program did not end");
        return (process.ExitCode, stdout.Result, stderr.Result);
    }

    private static async Task<string> ReadAll(StreamReader reader, StringBuilder soFar)
    {
        var buffer = new char[4096];
        int count;
        while ((count = await reader.ReadAsync(buffer)) > 0)
            lock (soFar) soFar.Append(buffer, 0, count);
        lock (soFar) return soFar.ToString();
    }

    [LibraryImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static partial int SendSignal(int pid, int signal);

    public void Dispose()
    {
        if (!process.HasExited) Kill();
        process.Dispose();
    }
}
