using System.Diagnostics;

namespace Solitaire.Tests.Desktop;

/// <summary>The real program in a process of its own, its output read as it comes so that a full pipe never stalls it; killed on dispose.</summary>
internal sealed class ProgramProcess : IDisposable
{
    private readonly Process process;
    private readonly Task<string> stdout;
    private readonly Task<string> stderr;

    /// <param name="args">The command line.</param>
    /// <param name="environment">Variables to set; a null value removes the variable.</param>
    public ProgramProcess(IEnumerable<string> args, IReadOnlyDictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Solitaire.Desktop.dll"));
        foreach (var arg in args) start.ArgumentList.Add(arg);
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
        {
            if (value == null) start.Environment.Remove(name);
            else start.Environment[name] = value;
        }
        process = Process.Start(start)!;
        stdout = process.StandardOutput.ReadToEndAsync();
        stderr = process.StandardError.ReadToEndAsync();
    }

    public bool HasExited => process.HasExited;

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

    public void Dispose()
    {
        if (!process.HasExited) Kill();
        process.Dispose();
    }
}
