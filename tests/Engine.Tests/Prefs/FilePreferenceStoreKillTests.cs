using System.Diagnostics;
using Engine.Prefs;

namespace Engine.Tests.Prefs;

/// <summary>A writer process killed in the middle of its writes never leaves a file that fails to load or mixes two writes.</summary>
public sealed class FilePreferenceStoreKillTests : IDisposable
{
    private const int Kills = 50;
    private static readonly TimeSpan startLimit = TimeSpan.FromSeconds(30);

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_killed_writer_leaves_the_file_of_one_complete_write()
    {
        var path = folder.File("preferences.json");
        var random = new Random(7);
        var previous = 0;
        for (var kill = 0; kill < Kills; kill++)
        {
            KillWhileWriting(path, TimeSpan.FromMilliseconds(random.Next(20, 300)));

            using var log = new LogCapture();
            var store = new FilePreferenceStore(path);
            var write = store.GetInt(CrashWriterValues.Counter, 0);
            Assert.Empty(log.Lines);
            Assert.True(write > previous, $"Kill {kill} left write {write}, not one after {previous}.");
            Assert.Empty(CrashWriterValues.Mismatches(store, write));
            previous = write;
        }
        Assert.Empty(Directory.GetFiles(folder.Root, "*.damaged-*"));
    }

    private static void KillWhileWriting(string path, TimeSpan delay)
    {
        var start = new ProcessStartInfo(DotnetHost(), [WriterAssembly(), path])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var writer = Process.Start(start)!;
        var started = writer.StandardOutput.ReadLineAsync();
        var writing = started.Wait(startLimit) && started.Result == CrashWriterValues.Started;
        if (writing) Thread.Sleep(delay);
        writer.Kill();
        writer.WaitForExit();
        Assert.True(writing, $"The writer did not start writing: {writer.StandardError.ReadToEnd()}");
    }

    private static string WriterAssembly() => Path.Combine(AppContext.BaseDirectory, "PrefsCrashWriter", "PrefsCrashWriter.dll");

    // The test host runs under the dotnet muxer; starting the writer through it avoids depending on where the runtime lives.
    private static string DotnetHost() =>
        Environment.ProcessPath is { } host && Path.GetFileNameWithoutExtension(host) == "dotnet" ? host : "dotnet";
}
