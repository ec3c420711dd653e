/*
 * Runs a writer process on one preference file again and again, kills it after a varying delay and
 * loads what is left. The file carries over from one kill to the next. After each kill the store
 * must load without a log line and hold the values of a single write, later than the one before.
 */
using Engine.Prefs;

namespace Engine.Tests.Prefs;

/// <summary>A writer process killed in the middle of its writes never leaves a file that fails to load or mixes two writes.</summary>
public sealed class FilePreferenceStoreKillTests : IDisposable
{
    private const int Kills = 50;

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_killed_writer_leaves_the_file_of_one_complete_write()
    {
        var path = folder.File("preferences.json");
        // The fixed seed repeats the same delays, from 20 to 299 milliseconds, on every run.
        var random = new Random(7);
        var previous = 0;
        for (var kill = 0; kill < Kills; kill++)
        {
            KillWhileWriting(path, TimeSpan.FromMilliseconds(random.Next(20, 300)));

            using var log = new LogCapture();
            var store = new FilePreferenceStore(path);
            var write = store.GetInt(CrashWriterValues.Counter, 0);
            Assert.Empty(log.Lines);
            // Strictly greater, so a run that completed no write of its own fails too.
            Assert.True(write > previous, $"Kill {kill} left write {write}, not one after {previous}.");
            Assert.Empty(CrashWriterValues.Mismatches(store, write));
            previous = write;
        }
        Assert.Empty(Directory.GetFiles(folder.Root, "*.damaged-*"));
    }

    /// <summary>
    /// The writer's first line must be the agreed word, so a process that never got as far as
    /// writing fails here.
    /// </summary>
    private static void KillWhileWriting(string path, TimeSpan delay) =>
        Assert.Equal(CrashWriterValues.Started, KilledWriter.Run("PrefsCrashWriter", delay, path)[0]);
}
