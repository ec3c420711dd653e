/*
 * Puts different things at the preference path, starts a FilePreferenceStore on it, writes one
 * value and flushes, then checks what happened on disk and in the log. Make builds the entry and
 * returns the bytes written, Describe takes a snapshot to compare before and after, and Outcome
 * selects the assertions that apply. Content that was read is kept and extended, damaged content
 * is set aside under a dated name, and an entry left alone must look the same afterwards.
 */
using System.Runtime.Versioning;
using System.Text;
using Engine.Logging;
using Engine.Prefs;

namespace Engine.Tests.Prefs;

/// <summary>Whatever sits at the preference path, the store starts; it moves only damage, and never writes over what it could not read.</summary>
public sealed class UnusualPreferenceFileTests : IDisposable
{
    private const string Stored = "{ \"a\": { \"int\": 5 } }";
    private static readonly DateTime damageTime = new(2025, 3, 14, 9, 26, 53);
    /// <summary>
    /// Follows from damageTime, which the test hands to the store as its clock: 2025-03-14 09:26:53
    /// becomes 20250314-092653.
    /// </summary>
    private const string AsideSuffix = ".damaged-20250314-092653";

    private readonly TempFolder folder = new();
    private readonly LogCapture log = new();
    private readonly string path;

    public UnusualPreferenceFileTests() => path = folder.File("preferences.json");

    public enum Outcome
    {
        Read,
        Damage,
        LeftAlone,
    }

    public static TheoryData<string, Outcome> Cases => new()
    {
        { "valid", Outcome.Read },
        { "link to a valid file", Outcome.Read },
        { "not parsing", Outcome.Damage },
        { "valid but oversized", Outcome.Damage },
        { "folder", Outcome.LeftAlone },
        { "pipe", Outcome.LeftAlone },
        { "link to an endless device", Outcome.LeftAlone },
    };

    public void Dispose()
    {
        log.Dispose();
        folder.Dispose();
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_store_starts_and_keeps_only_what_it_may(string kind, Outcome outcome)
    {
        var original = Make(kind);
        // Taken before the store exists, so that opening, setting and flushing all fall between
        // the two snapshots.
        var before = Describe();

        // Opening a pipe blocks until its other end is opened, so the constructor runs under the
        // guard and a mistake fails the test after the limit.
        var store = Pipe.WithinLimit(() => new FilePreferenceStore(path, () => damageTime), path);
        store.SetInt("b", 2);
        store.Flush();

        // Only a readable file supplies the stored 5; otherwise the store starts empty and logs
        // exactly one warning.
        Assert.Equal(outcome == Outcome.Read ? 5 : 0, store.GetInt("a", 0));
        Assert.Equal(outcome == Outcome.Read ? 0 : 1, log.Lines.Count);
        Assert.All(log.Lines, line => Assert.Equal(LogLevel.Warning, line.level));
        if (outcome == Outcome.LeftAlone) Assert.Equal(before, Describe());
        // The path itself is the single entry, so nothing was moved aside and no extra file was
        // left next to it.
        if (outcome == Outcome.LeftAlone) Assert.Single(Directory.GetFileSystemEntries(folder.Root));
        if (outcome == Outcome.Damage) Assert.Equal(original, File.ReadAllBytes(path + AsideSuffix));
        // After damage the path is free again, so the flushed value must be found there by a
        // second store.
        if (outcome != Outcome.LeftAlone) Assert.Equal(2, new FilePreferenceStore(path).GetInt("b", 0));
    }

    [FileModeFact]
    [UnsupportedOSPlatform("windows")]
    public void A_file_without_read_permission_is_left_for_when_it_can_be_read_again()
    {
        File.WriteAllText(path, Stored);
        File.SetUnixFileMode(path, UnixFileMode.None);

        var store = new FilePreferenceStore(path);
        store.SetInt("b", 2);
        store.Flush();

        Assert.Equal(0, store.GetInt("a", 0));
        var warning = Assert.Single(log.Lines);
        Assert.Contains(path, warning.message);
        // Permission has to come back before the test itself can read the file; the unchanged text
        // then shows that Flush wrote nothing over it.
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        Assert.Equal(Stored, File.ReadAllText(path));
        Assert.Equal(5, new FilePreferenceStore(path).GetInt("a", 0));
    }

    private byte[] Make(string kind)
    {
        switch (kind)
        {
            case "valid":
                return Write(path, Stored);
            case "link to a valid file":
                // The link dangles until the next statement writes its target, which lies in the
                // same folder.
                File.CreateSymbolicLink(path, folder.File("elsewhere.json"));
                return Write(folder.File("elsewhere.json"), Stored);
            case "not parsing":
                return Write(path, "{ \"a\": { \"int\": 5 ");
            case "valid but oversized":
                // Trailing spaces keep the JSON valid, so size alone makes this damage: the 21
                // bytes of Stored put it 21 over the limit.
                return Write(path, Stored + new string(' ', FilePreferenceStore.MaxFileBytes));
            case "folder":
                Directory.CreateDirectory(path);
                return [];
            case "pipe":
                Pipe.Make(path);
                return [];
            default:
                File.CreateSymbolicLink(path, "/dev/zero");
                return [];
        }
    }

    private static byte[] Write(string file, string content)
    {
        var bytes = Encoding.UTF8.GetBytes(content);
        File.WriteAllBytes(file, bytes);
        return bytes;
    }

    private string Describe()
    {
        var entry = new FileInfo(path);
        // FileInfo.Exists is false for a folder and Length would throw there, hence the -1.
        return $"link {entry.LinkTarget}, folder {Directory.Exists(path)}, size {(entry.Exists ? entry.Length : -1)}, written {entry.LastWriteTimeUtc:O}";
    }
}
