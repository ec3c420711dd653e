/*
 * Checks that the lock file in a preference folder admits one game at a time. In the first test
 * the test process itself holds the lock; in the second a real game holds it and is then killed.
 * Each time a second program must exit with 2 and write a single line to stderr, and the folder
 * must be lockable again after the kill.
 */
using Engine.Files;

namespace Solitaire.Tests.Desktop;

/// <summary>Two games on one preference folder: the second is refused before it opens a window or touches a file, so neither erases the other's progress.</summary>
public sealed class SharedFolderTests : IDisposable
{
    private const string AnotherGame = "Another game is running on the preferences folder";

    private readonly string prefs = Directory.CreateTempSubdirectory("shared-folder-").FullName;

    public void Dispose() => Directory.Delete(prefs, recursive: true);

    [Fact]
    public void A_start_on_a_folder_another_game_holds_says_so_in_one_line_and_exits_2()
    {
        // Gives the folder a file of an earlier game, so that the listing at the end has something
        // besides the lock.
        File.WriteAllText(Path.Combine(prefs, "preferences.json"), "{ \"TotalPlayerExp\": { \"int\": 103740 } }");
        using var held = FolderLock.TryTake(Path.Combine(prefs, "solitaire.lock"), out _, out var reason);
        Assert.True(held != null, reason);

        using var second = Start("--scene", "Menu");
        var (code, _, stderr) = second.Finish();

        Assert.Equal(2, code);
        // Assert.Single hands back the one line it found, so this checks both the count and the
        // beginning.
        Assert.StartsWith(AnotherGame, Assert.Single(Lines(stderr)));
        // The exact listing shows that the refused start left no log or other new file; it is
        // sorted because GetFiles promises no order.
        Assert.Equal(["preferences.json", "solitaire.lock"], Directory.GetFiles(prefs).Select(Path.GetFileName).Order());
    }

    [SkippableFact]
    public void A_second_game_is_refused_while_the_first_runs_and_a_killed_first_frees_the_folder()
    {
        WindowSteps.SkipWithoutDisplay();
        using var first = Start("--scene", "Menu", "--screenshot", Path.Combine(prefs, "first.png"), "--screenshot-after", "60");
        var log = Path.Combine(prefs, "solitaire.log");
        // A log with content is the sign that the first game is up; the loop also stops if that
        // game ends or 30 seconds pass.
        var until = DateTime.UtcNow.AddSeconds(30);
        while (!(File.Exists(log) && new FileInfo(log).Length > 0) && !first.HasExited && DateTime.UtcNow < until) Thread.Sleep(100);
        Assert.False(first.HasExited, "the first game ended early");

        using var second = Start("--scene", "Menu");
        var (code, _, stderr) = second.Finish();
        // Kill returns only after the process is gone, so the lock is not tried below while the
        // game is still dying.
        first.Kill();

        Assert.Equal(2, code);
        Assert.StartsWith(AnotherGame, Assert.Single(Lines(stderr)));
        // A killed process runs no cleanup, so the hold has to end with the process itself and not
        // with code that releases it.
        using var free = FolderLock.TryTake(Path.Combine(prefs, "solitaire.lock"), out _, out var reason);
        Assert.True(free != null, $"the killed game still holds the folder: {reason}");
    }

    private ProgramProcess Start(params string[] arguments) => new(["--prefs", prefs, .. arguments]);

    private static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
}
