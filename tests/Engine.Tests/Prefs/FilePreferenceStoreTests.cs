/*
 * Checks how FilePreferenceStore loads, keeps and saves its JSON file. Most tests set values on
 * one store, flush it and open a second store on the same path, because only a fresh store shows
 * what reached the disk. The rest prepare the folder first, with damaged content, links, leftover
 * files or a file in the way, and then look at the store, the folder and the captured log. Tests
 * of damaged files pass in a fixed clock, so the name of the copy kept aside is known beforehand.
 */
using System.Globalization;
using System.Text;
using Engine.Hosting;
using Engine.Logging;
using Engine.Prefs;

namespace Engine.Tests.Prefs;

public sealed class FilePreferenceStoreTests : IDisposable
{
    private static readonly DateTime damageTime = new(2025, 3, 14, 9, 26, 53);
    /// <summary>
    /// damageTime written as year, month, day, then hour, minute, second; the two must be changed
    /// together.
    /// </summary>
    private const string AsideSuffix = ".damaged-20250314-092653";

    private readonly TempFolder folder = new();
    private readonly LogCapture log = new();
    private readonly string path;

    public FilePreferenceStoreTests() => path = folder.File("preferences.json");

    public void Dispose()
    {
        log.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void Values_survive_a_reload_exactly()
    {
        int[] ints = [0, -1, int.MinValue, int.MaxValue];
        float[] floats = [-2.5f, 0.1f, -1e-7f, float.MaxValue, -0f, float.NaN, float.PositiveInfinity, float.NegativeInfinity];
        string[] strings = ["", "say \"hi\" \\ back", "two\nlines\r\n\ttab", "Кириллица", "🂡 ace", "{\"int\": 1}"];
        var store = new FilePreferenceStore(path);
        for (var i = 0; i < ints.Length; i++) store.SetInt($"int {i}", ints[i]);
        for (var i = 0; i < floats.Length; i++) store.SetFloat($"float \"{i}\"", floats[i]);
        for (var i = 0; i < strings.Length; i++) store.SetString($"строка.{i}", strings[i]);
        store.Flush();

        var reloaded = new FilePreferenceStore(path);
        // The fallback 42 is not among the saved values, so a lost key cannot pass as a saved one.
        for (var i = 0; i < ints.Length; i++) Assert.Equal(ints[i], reloaded.GetInt($"int {i}", 42));
        // Compares bits because -0f equals 0f as a number, and a lost sign would go unseen.
        for (var i = 0; i < floats.Length; i++)
            Assert.Equal(BitConverter.SingleToInt32Bits(floats[i]), BitConverter.SingleToInt32Bits(reloaded.GetFloat($"float \"{i}\"", 42f)));
        for (var i = 0; i < strings.Length; i++) Assert.Equal(strings[i], reloaded.GetString($"строка.{i}", "?"));
        Assert.Contains("Кириллица", File.ReadAllText(path));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_file_edited_by_hand_is_read()
    {
        // The comment and the comma after the last entry are not strict JSON, but a person editing
        // the file may well leave them.
        const string edited = """
            {
              // raised by hand
              "HighScore": { "int": 1200 },
              "Volume": { "float": 0.75 },
              "Name": { "string": "Анна" },
            }
            """;
        // Some editors put a byte order mark at the start, so the reader has to accept one.
        File.WriteAllText(path, edited, new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));

        var store = new FilePreferenceStore(path);

        Assert.Equal(1200, store.GetInt("HighScore", 0));
        Assert.Equal(0.75f, store.GetFloat("Volume", 0f));
        Assert.Equal("Анна", store.GetString("Name", ""));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void Flush_writes_only_after_a_change()
    {
        var store = new FilePreferenceStore(path);
        store.Flush();
        Assert.False(File.Exists(path));

        store.SetInt("a", 1);
        store.Flush();
        // Opened while the file exists, to show further down that loading values does not count as
        // a change.
        var reopened = new FilePreferenceStore(path);
        // With the file gone, any needless write would show by bringing it back.
        File.Delete(path);
        store.Flush();
        reopened.Flush();
        // Setting the value already held and deleting a missing key both leave the store
        // unchanged, so the flush after them writes nothing.
        store.SetInt("a", 1);
        store.DeleteKey("missing");
        store.Flush();
        Assert.False(File.Exists(path));

        store.SetInt("a", 2);
        store.Flush();
        Assert.Equal(2, new FilePreferenceStore(path).GetInt("a", 0));
    }

    [Fact]
    public void The_engine_loop_flushes_player_prefs_at_the_end_of_the_frame()
    {
        var host = new HeadlessHost(preferences: new FilePreferenceStore(path));
        PlayerPrefs.SetInt("level", 3);
        // Setting a value changes memory only; the file appears when the frame ends.
        Assert.False(File.Exists(path));

        host.Step();

        Assert.Equal(3, new FilePreferenceStore(path).GetInt("level", 0));
    }

    /// <summary>
    /// The cases cover text that is not JSON, a cut-off or overlong document, a wrong root or entry
    /// shape, a wrong value type, numbers out of range (3000000000 is above int's 2147483647, 1e39
    /// above float's 3.4e38) and half a surrogate pair. Several hold a good "a" beside the bad
    /// part, to show that the file is rejected as a whole.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("\0\0\0\0\0\0")]
    [InlineData("{\n  \"a\": { \"int\": 1 },\n  \"b\": { \"str")]
    [InlineData("{ \"a\": { \"int\": 1 } } trailing")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{ \"a\": { \"int\": 1 }, \"b\": 5 }")]
    [InlineData("{ \"a\": { \"int\": 1 }, \"b\": { \"bool\": true } }")]
    [InlineData("{ \"a\": { \"int\": 1 }, \"b\": { \"int\": 1, \"float\": 2 } }")]
    [InlineData("{ \"a\": { \"int\": 1 }, \"b\": { } }")]
    [InlineData("{ \"a\": { \"int\": 1.5 } }")]
    [InlineData("{ \"a\": { \"int\": \"5\" } }")]
    [InlineData("{ \"a\": { \"int\": 3000000000 } }")]
    [InlineData("{ \"a\": { \"float\": 1e39 } }")]
    [InlineData("{ \"a\": { \"float\": \"0.5\" } }")]
    [InlineData("{ \"a\": { \"string\": 7 } }")]
    [InlineData("{ \"a\": { \"string\": \"\\uD800\" } }")]
    public void A_damaged_file_is_kept_aside_and_the_store_starts_empty(string content)
    {
        var damaged = Encoding.UTF8.GetBytes(content);
        File.WriteAllBytes(path, damaged);

        var store = new FilePreferenceStore(path, () => damageTime);

        Assert.False(store.HasKey("a"));
        Assert.False(File.Exists(path));
        Assert.Equal(damaged, File.ReadAllBytes(path + AsideSuffix));
        var warning = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Warning, warning.level);
        // The space matters: the aside name begins with the same path, so without it that name
        // alone would satisfy this check.
        Assert.Contains(path + " ", warning.message);
        Assert.Contains(path + AsideSuffix, warning.message);

        store.SetInt("fresh", 1);
        store.Flush();
        Assert.Equal(1, new FilePreferenceStore(path).GetInt("fresh", 0));
        // Saving afresh must leave the copy kept aside as it was.
        Assert.Equal(damaged, File.ReadAllBytes(path + AsideSuffix));
    }

    [Fact]
    public void Files_damaged_within_one_second_are_all_kept()
    {
        File.WriteAllText(path, "first");
        // The clock gives the same second each time, so the second and third copies need the
        // endings -2 and -3 to keep from overwriting the first.
        _ = new FilePreferenceStore(path, () => damageTime);
        File.WriteAllText(path, "second");
        _ = new FilePreferenceStore(path, () => damageTime);
        File.WriteAllText(path, "third");
        _ = new FilePreferenceStore(path, () => damageTime);

        Assert.Equal("first", File.ReadAllText(path + AsideSuffix));
        Assert.Equal("second", File.ReadAllText(path + AsideSuffix + "-2"));
        Assert.Equal("third", File.ReadAllText(path + AsideSuffix + "-3"));
    }

    [Theory]
    [InlineData("th-TH")]
    [InlineData("ar-SA")]
    public void A_damaged_file_is_kept_aside_under_the_same_name_whatever_the_machine_s_calendar(string culture)
    {
        File.WriteAllText(path, "damaged");
        var before = CultureInfo.CurrentCulture;
        // Under the Thai calendar 2025 is 2568, so a name formatted by the current culture would
        // differ from AsideSuffix.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            _ = new FilePreferenceStore(path, () => damageTime);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }

        Assert.Equal("damaged", File.ReadAllText(path + AsideSuffix));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData(" \r\n\t")]
    public void A_missing_or_empty_file_starts_empty_and_quietly(string? content)
    {
        // Null stands for no file at all.
        if (content != null) File.WriteAllText(path, content);

        var store = new FilePreferenceStore(path);

        Assert.False(store.HasKey(""));
        Assert.Empty(log.Lines);
        // An empty file stays where it is, with no copy aside, and a missing one is not created by
        // loading.
        string[] expected = content == null ? [] : ["preferences.json"];
        Assert.Equal(expected, Directory.GetFiles(folder.Root).Select(file => Path.GetFileName(file)));
    }

    [Fact]
    public void A_failed_write_is_logged_once_and_kept_for_the_next_flush()
    {
        var blocker = folder.File("blocker");
        File.WriteAllText(blocker, "a file where the folder should be");
        // The path runs through a regular file, so the folder it needs cannot be created and each
        // flush fails.
        var blocked = Path.Combine(blocker, "preferences.json");
        var store = new FilePreferenceStore(blocked);

        store.SetInt("a", 1);
        store.Flush();
        store.SetInt("b", 2);
        // This second failure adds no log line, as the single error below shows.
        store.Flush();

        var error = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Error, error.level);
        Assert.Contains(blocked, error.message);
        Assert.Equal(1, store.GetInt("a", 0));

        File.Delete(blocker);
        // Nothing has been set since the failure, so this writes only because both changes are
        // still pending. It also has to create the folder where the blocker stood.
        store.Flush();
        var reloaded = new FilePreferenceStore(blocked);
        Assert.Equal([1, 2], new[] { "a", "b" }.Select(key => reloaded.GetInt(key, 0)));
        Assert.Equal(2, log.Lines.Count);
        Assert.StartsWith("Saved preferences", log.Lines[1].message);
    }

    /// <summary>
    /// The link stands once at a plain temporary name and once at the preference file itself.
    /// </summary>
    [Theory]
    [InlineData("preferences.json.tmp")]
    [InlineData("preferences.json")]
    public void A_planted_link_never_carries_a_write_out_of_the_folder(string linkName)
    {
        using var outside = new TempFolder();
        var target = outside.File("elsewhere.json");
        const string theirs = "{ \"a\": { \"int\": 5 } }";
        File.WriteAllText(target, theirs);
        File.CreateSymbolicLink(folder.File(linkName), target);

        var store = new FilePreferenceStore(path);
        store.SetInt("b", 2);
        store.Flush();

        Assert.Equal(theirs, File.ReadAllText(target));
        // A null LinkTarget means the path is now an ordinary file: the save replaced the link
        // instead of writing through it.
        Assert.Null(new FileInfo(path).LinkTarget);
        Assert.Equal(2, new FilePreferenceStore(path).GetInt("b", 0));
        Assert.DoesNotContain(log.Lines, line => line.level == LogLevel.Error);
    }

    [Fact]
    public void Stores_writing_one_file_at_once_all_succeed_and_leave_no_temporary_file()
    {
        // All stores are opened before any write, so each starts empty and has changes of its own
        // to save.
        var stores = Enumerable.Range(0, 32).Select(_ => new FilePreferenceStore(path)).ToList();

        Parallel.For(0, stores.Count, new ParallelOptions { MaxDegreeOfParallelism = stores.Count }, i =>
        {
            for (var write = 1; write <= 20; write++)
            {
                stores[i].SetInt("writer", i * 100 + write);
                stores[i].Flush();
            }
        });

        // Each store ends on i * 100 + 20, so whichever writes last leaves a remainder of 20;
        // store 31, for instance, leaves 3120.
        Assert.Equal(20, new FilePreferenceStore(path).GetInt("writer", 0) % 100);
        Assert.Equal(["preferences.json"], Directory.GetFiles(folder.Root).Select(Path.GetFileName));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_temporary_file_left_by_a_killed_writer_is_removed_once_stale()
    {
        // Both names have the same shape, so only their age can tell them apart.
        var stale = folder.File("preferences.json.0123456789abcdef0123456789abcdef.tmp");
        var fresh = folder.File("preferences.json.fedcba9876543210fedcba9876543210.tmp");
        File.WriteAllText(stale, "{");
        File.WriteAllText(fresh, "{");
        // An hour without a write marks it as abandoned; the fresh one might belong to a writer
        // still at work.
        File.SetLastWriteTimeUtc(stale, DateTime.UtcNow.AddHours(-1));

        // Opening the store is enough to clear the stale file; no flush is needed.
        _ = new FilePreferenceStore(path);

        Assert.False(File.Exists(stale));
        Assert.True(File.Exists(fresh));
    }

    [Theory]
    [InlineData("new/nested", true)]
    [InlineData("blocker/below", false)]
    public void CheckWritableFolder_creates_the_folder_and_leaves_nothing_behind(string folderName, bool writable)
    {
        // Makes "blocker/below" impossible to create, while "new/nested" needs two levels of
        // folders made.
        File.WriteAllText(folder.File("blocker"), "a file where a folder should be");
        var target = folder.File(folderName);

        Assert.Equal(writable, FilePreferenceStore.CheckWritableFolder(target, out var reason));

        // The reason is empty exactly when the folder is writable.
        Assert.Equal(writable, reason == "");
        // Whatever the check does to try the folder, no file of its may remain there.
        if (writable) Assert.Empty(Directory.GetFileSystemEntries(target));
    }
}
