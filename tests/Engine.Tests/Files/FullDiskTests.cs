/*
 * Fills a small mounted file system to make a preference save fail, then frees the space and
 * flushes again. Fresh stores opened on the same path show what is really on disk, as opposed to
 * what the first store holds in memory.
 */
using Engine.Logging;
using Engine.Prefs;

namespace Engine.Tests.Files;

public sealed class FullDiskTests
{
    [SkippableFact]
    public void A_change_made_on_a_full_disk_is_saved_once_space_comes_back_and_the_old_file_stays_whole_meanwhile()
    {
        using var disk = new Tmpfs(kilobytes: 64);
        using var log = new Prefs.LogCapture();
        var path = Path.Combine(disk.Root, "preferences.json");
        var store = new FilePreferenceStore(path);
        store.SetInt("wins", 1);
        store.Flush();
        var filler = disk.Fill();

        store.SetInt("wins", 2);
        // The long value makes the new content far larger than the old file.
        store.SetString("padding", new string('x', 8192));
        store.Flush();

        Assert.Equal(1, new FilePreferenceStore(path).GetInt("wins", 0));
        Assert.Contains(log.Lines, line => line.level == LogLevel.Error && line.message.Contains(path));

        File.Delete(filler);
        // No value is set since the failure, so this writes only if the failed change was kept
        // pending.
        store.Flush();

        Assert.Equal(2, new FilePreferenceStore(path).GetInt("wins", 0));
        Assert.StartsWith("Saved preferences", log.Lines[^1].message);
        Assert.Equal(["preferences.json"], Directory.GetFiles(disk.Root).Select(Path.GetFileName));
    }
}
