/*
 * Runs --solve as a separate process and checks its JSON lines against positions and rules built
 * in the test. Every program here starts without DISPLAY, so solving has to work with no window.
 * One test solves a short range while the preference folder is locked and replays the moves of
 * each won deal; the other interrupts an endless-looking range and checks that the summary still
 * matches the lines printed.
 */
using System.Text.Json;
using Engine.Files;
using Solitaire.Solver;
using Solitaire.Solver.Tests;

namespace Solitaire.Tests.Desktop;

/// <summary>--solve in the real program: no window, no preference folder, one JSON line a deal that a table of the game's rules can replay.</summary>
public sealed class SolveProcessTests : IDisposable
{
    private readonly string prefs = Directory.CreateTempSubdirectory("solve-process-").FullName;

    public void Dispose() => Directory.Delete(prefs, recursive: true);

    /// <summary>
    /// Each row holds the arguments, the game name expected in the output and the cards drawn at a
    /// time: gameType=1 means three for Klondike, and FreeCell has no draw, hence null.
    /// </summary>
    public static TheoryData<string[], string, int?> Games => new()
    {
        { new[] { "--game", "freecell" }, "freecell", null },
        { new[] { "--game", "klondike", "--set", "gameType=1" }, "klondike", 3 },
    };

    [Theory]
    [MemberData(nameof(Games))]
    public void Three_deals_print_a_line_each_whose_moves_win_from_its_layout_then_the_summary(string[] game, string name, int? draw)
    {
        // Held as a running game holds it: --solve neither waits for the folder nor is refused by it.
        using var held = FolderLock.TryTake(Path.Combine(prefs, "solitaire.lock"), out _, out var reason);
        Assert.True(held != null, reason);

        var (code, stdout, stderr) = Run(["--solve", "1-3", "--prefs", prefs, .. game]);

        // Compared as a pair, so that a failure shows the error output beside the exit code.
        Assert.Equal((0, ""), (code, stderr));
        var lines = Lines(stdout);
        // Three deals and the summary, which comes last; deal n stands at index n - 1.
        Assert.Equal(4, lines.Count);
        for (var deal = 1; deal <= 3; deal++)
        {
            var line = lines[deal - 1];
            var position = Deal(name, draw, deal);
            Assert.Equal((deal, name), (line.GetProperty("deal").GetInt32(), line.GetProperty("game").GetString()));
            // The layout must equal the one dealt here from the same number, so the moves are
            // replayed on a position that does not come from the output.
            Assert.Equal(position.ToString(), line.GetProperty("layout").GetString());
            // Moves belong to won deals only: a lost or unknown one must leave the property out
            // altogether.
            if (line.GetProperty("result").GetString() == "won") AssertWins(position, line.GetProperty("moves"));
            else Assert.False(line.TryGetProperty("moves", out _));
        }
        var summary = lines[3];
        Assert.True(summary.GetProperty("summary").GetBoolean());
        Assert.Equal(3, summary.GetProperty("deals").GetInt32());
        // Recounts the results from the deal lines: two won and one unknown must give won 2, lost
        // 0, unknown 1.
        foreach (var result in new[] { "won", "lost", "unknown" })
            Assert.Equal(lines.Take(3).Count(l => l.GetProperty("result").GetString() == result), summary.GetProperty(result).GetInt32());
        // Only the lock taken above may be in the folder, so a preference file, a log or a
        // subfolder would fail here.
        Assert.Equal(["solitaire.lock"], Directory.GetFileSystemEntries(prefs).Select(Path.GetFileName));
    }

    [Fact]
    public void Ctrl_c_stops_solving_after_the_summary_of_the_deals_done()
    {
        // The range runs to int.MaxValue, so the program cannot finish before it is stopped;
        // interruptible undoes an ignored Ctrl+C inherited from the test run.
        using var program = Start(["--solve", "1-2147483647", "--game", "freecell", "--prefs", prefs], interruptible: true);
        // Waits for three complete lines, so that the interrupt arrives when there are finished
        // deals to sum up.
        var until = DateTime.UtcNow.AddSeconds(60);
        while (program.StdoutSoFar.Count(c => c == '\n') < 3 && !program.HasExited && DateTime.UtcNow < until) Thread.Sleep(50);
        Assert.False(program.HasExited, "the program ended before it was stopped");

        program.Interrupt();
        var (code, stdout, stderr) = program.Finish();

        // 130 is the shell convention for an end by Ctrl+C: 128 plus signal number 2.
        Assert.Equal((130, ""), (code, stderr));
        var lines = Lines(stdout);
        Assert.InRange(lines.Count, 4, int.MaxValue);
        // The deals must run from 1 without gap or repeat, the summary left out: with five lines,
        // they are 1, 2, 3 and 4.
        Assert.Equal(Enumerable.Range(1, lines.Count - 1), lines.SkipLast(1).Select(l => l.GetProperty("deal").GetInt32()));
        Assert.Equal(lines.Count - 1, lines[^1].GetProperty("deals").GetInt32());
    }

    /// <summary>
    /// Plays the moves in order on a table with the rules. Play answers null for a move it accepts,
    /// and the table must be won after the last.
    /// </summary>
    private static void AssertWins(SolverPosition position, JsonElement moves)
    {
        var table = new ReferenceTable(position);
        foreach (var move in moves.EnumerateArray().Select(m => m.GetString()!))
            Assert.True(table.Play(move) == null, $"The rules refuse {move}: {table.Refusal(move)}");
        Assert.True(table.IsWon);
    }

    /// <summary>
    /// Klondike needs a draw count, so draw may be null only for FreeCell.
    /// </summary>
    private static SolverPosition Deal(string game, int? draw, int number) =>
        game == "freecell" ? Deals.FreeCell(number) : Deals.Klondike(number, draw!.Value);

    /// <summary>
    /// Parses every line, so any text that is not JSON on standard output fails the test.
    /// </summary>
    private static List<JsonElement> Lines(string stdout) =>
        stdout.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => JsonDocument.Parse(line).RootElement).ToList();

    // Without a display the program could not open a window if it tried.
    private static ProgramProcess Start(string[] args, bool interruptible = false) =>
        new(args, new Dictionary<string, string?> { ["DISPLAY"] = null }, interruptible);

    private static (int code, string stdout, string stderr) Run(string[] args)
    {
        using var program = Start(args);
        return program.Finish();
    }
}
