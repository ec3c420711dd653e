/*
 * Checks where Debug sends its lines: to the log file and to stderr, with and without a file set,
 * and when the file cannot be used. Each test swaps stderr for a StringWriter, sets a log file in
 * a temporary folder, logs a few lines and compares both outputs. The log file and Console.Error
 * are state of the whole process, so Dispose puts both back.
 */
using System.Globalization;
using System.Runtime.Versioning;
using System.Text.RegularExpressions;
using Engine.Logging;
using Engine.Tests.Prefs;

namespace Engine.Tests.Logging;

public sealed class DebugLogTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly StringWriter stderr = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the real stderr and not
    /// the writer put in its place.
    /// </summary>
    private readonly TextWriter realStderr = Console.Error;

    public DebugLogTests() => Console.SetError(stderr);

    public void Dispose()
    {
        // The log file is let go before its folder is deleted.
        Debug.SetLogFile(null);
        Console.SetError(realStderr);
        folder.Dispose();
    }

    [Fact]
    public void Lines_are_appended_to_the_log_file_while_one_is_set_and_only_warnings_and_errors_reach_stderr_then()
    {
        var path = folder.File("game.log");
        Debug.SetLogFile(path);
        Debug.Log("first");
        Debug.SetLogFile(null);
        // No file is set here, so even a plain line goes to stderr and the file never gets it.
        Debug.Log("between files");
        Debug.SetLogFile(path);
        Debug.LogWarning("second");
        Debug.LogError("third");
        Debug.SetLogFile(null);

        // "first" is missing because a plain line goes only to the file while one is set.
        Assert.Equal(["between files", "Warning: second", "Error: third"], Lines(stderr.ToString()));
        var logged = File.ReadAllLines(path);
        // The stamp takes 24 characters: 10 for the date, a space, 12 for the time with
        // milliseconds, and a space.
        Assert.Equal(["first", "Warning: second", "Error: third"], logged.Select(line => line[24..]));
        Assert.All(logged, line => Assert.Matches(new Regex(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} "), line));
    }

    [Theory]
    [InlineData("fi-FI")]
    [InlineData("ar-SA")]
    public void The_log_file_s_clock_reads_the_same_whatever_the_machine_s_culture(string culture)
    {
        var path = folder.File("game.log");
        Debug.SetLogFile(path);
        var before = CultureInfo.CurrentCulture;
        // Finnish writes times with dots, and the Saudi culture's default calendar counts
        // different years, so a stamp formatted by the current culture would not match the pattern
        // below.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            Debug.Log("first");
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
            Debug.SetLogFile(null);
        }

        // [0-9] is used because \d in .NET also accepts the digits of other scripts.
        Assert.Matches(new Regex("^20[0-9]{2}-[0-9]{2}-[0-9]{2} [0-9]{2}:[0-9]{2}:[0-9]{2}\\.[0-9]{3} first$"), File.ReadAllLines(path).Single());
    }

    [Theory]
    [InlineData("folder", true)]
    [InlineData("below a file", true)]
    [InlineData("pipe", true)]
    [InlineData("full device", false)]
    public void A_log_file_that_cannot_be_used_is_said_once_and_the_log_goes_on_to_stderr(string kind, bool failsToOpen)
    {
        var path = Make(kind);

        // Opening a pipe that nobody reads can block for ever, hence the call through
        // Pipe.WithinLimit.
        Pipe.WithinLimit(() => Debug.SetLogFile(path), path);
        Debug.Log("first");
        Debug.LogError("second");

        var lines = Lines(stderr.ToString());
        var notice = Assert.Single(lines, line => line.Contains(path));
        Assert.StartsWith("Warning: ", notice);
        // Neither line is lost: the one whose write to the file fails still comes out on stderr.
        Assert.Equal(["first", "Error: second"], lines.Where(line => line != notice));
        // A file that fails to open is reported by SetLogFile, before "first". The full device
        // opens and fails at the first write, so there the notice comes second.
        Assert.Equal(failsToOpen ? 0 : 1, Array.IndexOf(lines, notice));
        Assert.Null(Debug.LogFilePath);
    }

    [FileModeFact]
    [UnsupportedOSPlatform("windows")]
    public void A_read_only_log_file_is_said_once_and_left_unchanged()
    {
        var path = folder.File("game.log");
        File.WriteAllText(path, "old\n");
        File.SetUnixFileMode(path, UnixFileMode.UserRead);

        Debug.SetLogFile(path);
        Debug.Log("first");

        // Cutting at " (" drops the system's own reason, whose wording varies.
        Assert.Equal([$"Warning: Cannot open the log file {path}", "first"], Lines(stderr.ToString()).Select(line => line.Split(" (")[0]));
        Assert.Equal("old\n", File.ReadAllText(path));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_log_file_that_is_a_link_is_refused_and_its_target_left_alone(bool dangling)
    {
        var outside = new TempFolder();
        var target = outside.File("elsewhere.txt");
        if (!dangling) File.WriteAllText(target, "not the game's\n");
        var path = folder.File("game.log");
        // When dangling, the target is missing, and an open that followed the link could create
        // it.
        File.CreateSymbolicLink(path, target);

        Debug.SetLogFile(path);
        Debug.Log("first");

        Assert.Equal([$"Warning: Cannot open the log file {path} (it is a symbolic link)", "first"], Lines(stderr.ToString()).Select(line => line.Split(";")[0]));
        // A null stands for a missing target, so the dangling case also checks that none was made.
        Assert.Equal(dangling ? null : "not the game's\n", File.Exists(target) ? File.ReadAllText(target) : null);
        outside.Dispose();
    }

    private string Make(string kind)
    {
        var path = folder.File("game.log");
        switch (kind)
        {
            case "folder":
                Directory.CreateDirectory(path);
                return path;
            case "below a file":
                File.WriteAllText(path, "a file where the folder should be");
                // The path goes through a regular file, so it cannot be opened or created.
                return Path.Combine(path, "game.log");
            case "pipe":
                Pipe.Make(path);
                return path;
            default:
                // This Linux device opens normally, but every write to it fails for lack of space.
                return "/dev/full";
        }
    }

    private static string[] Lines(string text) => text.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
}
