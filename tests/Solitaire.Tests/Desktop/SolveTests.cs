/*
 * Covers --solve without starting a process: one test parses command lines and looks at the
 * options, the other calls Launcher.Run with string writers and reads the JSON it prints. The
 * second puts preferences in the folder that contradict some of the expected games, so a run that
 * read them would give itself away.
 */
using System.Text.Json;
using Solitaire.Desktop;
using Solitaire.Scenes;

namespace Solitaire.Tests.Desktop;

/// <summary>--solve in the test's process: what the line asks for, and which game it deals.</summary>
public sealed class SolveTests : IDisposable
{
    private readonly string prefs = Directory.CreateTempSubdirectory("solve-").FullName;

    public void Dispose() => Directory.Delete(prefs, recursive: true);

    /// <summary>
    /// The rows cover a budget left out, which becomes 1000 ms, leading zeros (007 is 7), both ways
    /// of writing a value, either order, and a range of one deal at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--solve", "1-1000" }, 1, 1000, 1000)]
    [InlineData(new[] { "--solve", "007-2147483647", "--solve-ms", "5" }, 7, int.MaxValue, 5)]
    [InlineData(new[] { "--solve-ms=250", "--solve=2147483647-2147483647" }, int.MaxValue, int.MaxValue, 250)]
    public void The_solve_options_read_the_range_and_the_budget(string[] args, int first, int last, int milliseconds)
    {
        var options = new CommandLine("t").Parse(args, SolitaireGame.FirstScene, prefs, out var error);

        Assert.Null(error);
        Assert.Equal((new DealRange(first, last), milliseconds), (options!.Solve, options.SolveMilliseconds));
    }

    /// <summary>
    /// Draw is 1 unless gameType=1 makes it 3, and null for games without one, even when gameType
    /// is set, as in the spider row. The last row shows --game winning over gameVariant.
    /// </summary>
    [Theory]
    [InlineData(new string[0], "klondike", 1)]
    [InlineData(new[] { "--set", "gameType=1" }, "klondike", 3)]
    [InlineData(new[] { "--game", "freecell" }, "freecell", null)]
    [InlineData(new[] { "--set", "gameVariant=2", "--set", "gameType=1" }, "spider", null)]
    [InlineData(new[] { "--set", "gameVariant=1", "--game", "klondike", "--set", "gameType=1" }, "klondike", 3)]
    public void The_line_chooses_the_game_and_the_stored_preferences_are_neither_read_nor_touched(string[] args, string game, int? draw)
    {
        // If this were read, gameType 1 would turn the draw of the row without arguments from 1
        // into 3.
        const string stored = "{ \"gameVariant\": { \"int\": 1 }, \"gameType\": { \"int\": 1 } }";
        File.WriteAllText(Path.Combine(prefs, "preferences.json"), stored);
        var stdout = new StringWriter();

        var code = Launcher.Run(["--solve", "2-3", "--prefs", prefs, .. args], stdout, new StringWriter());

        Assert.Equal(Launcher.Ok, code);
        var lines = stdout.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => JsonDocument.Parse(l).RootElement).ToList();
        // Deals 2 and 3, then the summary, which the loop below leaves out.
        Assert.Equal(3, lines.Count);
        foreach (var line in lines.SkipLast(1))
        {
            Assert.Equal(game, line.GetProperty("game").GetString());
            // A missing property counts as null, so a game without a draw must not print one.
            Assert.Equal(draw, line.TryGetProperty("draw", out var d) ? d.GetInt32() : null);
        }
        // No lock, log or other file may appear, and the text must stay the same to the character.
        Assert.Equal(["preferences.json"], Directory.GetFileSystemEntries(prefs).Select(Path.GetFileName));
        Assert.Equal(stored, File.ReadAllText(Path.Combine(prefs, "preferences.json")));
    }
}
