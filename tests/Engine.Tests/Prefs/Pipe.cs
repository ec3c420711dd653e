using System.Diagnostics;

namespace Engine.Tests.Prefs;

/// <summary>A named pipe for tests of code that must never open one, with a guard that fails such a test instead of hanging the run.</summary>
public static class Pipe
{
    private static readonly TimeSpan hangLimit = TimeSpan.FromSeconds(30);

    public static void Make(string path)
    {
        using var process = Process.Start("mkfifo", [path]);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }

    /// <summary>Runs <paramref name="action"/>, and when it is still waiting after a generous time, opens <paramref name="pipe"/> from the other end to free it and fails.</summary>
    public static T WithinLimit<T>(Func<T> action, string pipe)
    {
        var run = Task.Run(action);
        if (run.Wait(hangLimit)) return run.Result;
        Release(pipe);
        Assert.Fail($"Still waiting on {pipe} after {hangLimit.TotalSeconds} s.");
        return default!;
    }

    public static void WithinLimit(Action action, string pipe) => WithinLimit(() =>
    {
        action();
        return true;
    }, pipe);

    private static void Release(string pipe)
    {
        // Opened read-write, the pipe has both ends at once, which frees a reader or a writer blocked on it.
        using var other = new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite);
    }
}
