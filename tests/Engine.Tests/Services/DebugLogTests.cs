/*
 * Checks that Debug sends its lines to stderr and, while a log file is set, appends them there
 * too. Both outputs are process-wide state, so the constructor redirects stderr to a StringWriter
 * and Dispose puts everything back. The one test sets, clears and sets the file again to show that
 * reopening appends.
 */
using System.Text.RegularExpressions;
using Engine.Tests.Prefs;

namespace Engine.Tests.Services;

public sealed class DebugLogTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly StringWriter stderr = new();
    private readonly TextWriter realStderr = Console.Error;

    public DebugLogTests() => Console.SetError(stderr);

    public void Dispose()
    {
        // The log file is let go first, before the folder that holds it is disposed.
        Debug.SetLogFile(null);
        Console.SetError(realStderr);
        folder.Dispose();
    }

    [Fact]
    public void Lines_go_to_stderr_and_are_appended_to_the_log_file_while_one_is_set()
    {
        var path = folder.File("game.log");
        Debug.SetLogFile(path);
        Debug.Log("first");
        Debug.SetLogFile(null);
        Debug.Log("between files");
        Debug.SetLogFile(path);
        Debug.LogWarning("second");
        Debug.LogError("third");
        Debug.SetLogFile(null);

        Assert.Equal(["first", "between files", "Warning: second", "Error: third"], Lines(stderr.ToString()));
        var logged = File.ReadAllLines(path);
        // The timestamp takes 24 characters: 10 for the date, a space, 12 for the time and a
        // space.
        Assert.Equal(["first", "Warning: second", "Error: third"], logged.Select(line => line[24..]));
        Assert.All(logged, line => Assert.Matches(new Regex(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} "), line));
    }

    private static string[] Lines(string text) => text.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
}
