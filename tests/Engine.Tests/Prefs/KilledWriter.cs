using System.Collections.Concurrent;
using System.Diagnostics;

namespace Engine.Tests.Prefs;

/// <summary>A child program of the tests' own that writes files, killed while it writes; the game's tests use it too.</summary>
internal static class KilledWriter
{
    private static readonly TimeSpan startLimit = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Starts the program <paramref name="name"/> built beside the tests with <paramref name="args"/>, lets it run
    /// <paramref name="delay"/> past its first line of output, kills it and answers every line it wrote; fails when no
    /// line comes within 60 s, with what it wrote to standard error.
    /// </summary>
    public static IReadOnlyList<string> Run(string name, TimeSpan delay, params string[] args)
    {
        var start = new ProcessStartInfo(DotnetHost(), [Path.Combine(AppContext.BaseDirectory, name, name + ".dll"), .. args])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var lines = new ConcurrentQueue<string>();
        using var first = new ManualResetEventSlim();
        using var writer = new Process { StartInfo = start };
        writer.OutputDataReceived += (_, e) =>
        {
            if (e.Data == null) return;
            lines.Enqueue(e.Data);
            first.Set();
        };
        writer.Start();
        writer.BeginOutputReadLine();
        var errors = writer.StandardError.ReadToEndAsync();
        var started = first.Wait(startLimit);
        if (started) Thread.Sleep(delay);
        writer.Kill();
        writer.WaitForExit();
        Assert.True(started, $"{name} did not start: {errors.Result}");
        return lines.ToList();
    }

    // The test host runs under the dotnet muxer; starting the writer through it avoids depending on where the runtime lives.
    private static string DotnetHost() =>
        Environment.ProcessPath is { } host && Path.GetFileNameWithoutExtension(host) == "dotnet" ? host : "dotnet";
}
