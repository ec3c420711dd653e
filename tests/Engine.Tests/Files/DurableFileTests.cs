/*
 * Checks when DurableFile writes, what it does after a failed write and what it logs. Each test
 * marks a change, then saves through a callback that supplies the bytes, and reads the result from
 * disk and from the captured log. Time comes from a field the test advances itself, so pauses pass
 * without sleeping.
 */
using Engine.Files;
using Engine.Logging;
using Engine.Tests.Prefs;

namespace Engine.Tests.Files;

public sealed class DurableFileTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly LogCapture log = new();
    /// <summary>
    /// Starts at zero; the lambda passed to DurableFile reads this field on each call, so a later
    /// addition is seen at once.
    /// </summary>
    private TimeSpan now;

    public void Dispose()
    {
        log.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void A_failed_write_stays_pending_is_retried_after_a_pause_and_its_success_is_logged()
    {
        var path = folder.File("game.json");
        var file = new DurableFile(path, "the game", () => now);
        // A folder with something in it cannot be replaced by renaming a file over it, so writes
        // fail until it is deleted.
        var inTheWay = Directory.CreateDirectory(path);
        File.WriteAllText(Path.Combine(path, "keeps the rename out"), "");

        file.MarkChanged();
        file.SaveWhenDue(() => "first"u8.ToArray());
        file.SaveWhenDue(() => "second"u8.ToArray());
        now += TimeSpan.FromSeconds(1);
        // Only "first" and "third" are really tried: "second" falls within the pause and a second
        // later the pause is over. Hence the 2 failed attempts in the final message, though one
        // error was logged.
        file.SaveWhenDue(() => "third"u8.ToArray());

        var error = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Error, error.level);
        Assert.Contains(path, error.message);
        Assert.True(file.Pending);

        inTheWay.Delete(recursive: true);
        file.SaveWhenDue(() => "too soon"u8.ToArray());
        Assert.False(File.Exists(path));
        // Save does not wait for the pause that has just held back "too soon".
        file.Save(() => "at exit"u8.ToArray());

        Assert.Equal("at exit", File.ReadAllText(path));
        Assert.False(file.Pending);
        Assert.Equal((LogLevel.Info, $"Saved the game to {path} after 2 failed attempts."), log.Lines[^1]);
        Assert.Equal(["game.json"], Directory.GetFileSystemEntries(folder.Root).Select(Path.GetFileName));
    }

    [Fact]
    public void Nothing_is_written_until_a_change()
    {
        var path = folder.File("game.json");
        var file = new DurableFile(path, "the game", () => now);

        // The callback throws if it is called, so passing shows that the content is not even asked
        // for without a change.
        file.Save(() => throw new InvalidOperationException("read without a change"));
        file.MarkChanged();
        file.Save(() => "one"u8.ToArray());
        file.Save(() => throw new InvalidOperationException("read twice"));

        Assert.Equal("one", File.ReadAllText(path));
        Assert.Empty(log.Lines);
    }
}
