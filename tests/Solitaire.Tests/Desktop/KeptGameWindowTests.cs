/*
 * Plays one move in the real program through xdotool, closes its window, then starts the program
 * again with --continue and compares the kept game before and after. The kept-game file in a
 * temporary preference folder is the only view the test has of the table, so WaitForKept polls it
 * to learn that a deal or a move has happened. Both starts share that folder, and the first must
 * have ended before the second begins.
 */
using System.Diagnostics;
using System.Globalization;
using Solitaire.Game;
using Solitaire.Services;

namespace Solitaire.Tests.Desktop;

/// <summary>The real program: a game played in its window, the window closed, and the game continued in the next start.</summary>
public sealed class KeptGameWindowTests : IDisposable
{
    private const string Title = SolitaireGame.Title;
    /// <summary>
    /// Pixels from the window's top left corner, as xdotool counts them with --window; they must
    /// lie on the stock in the window size the program opens with.
    /// </summary>
    private const int StockX = 363;
    private const int StockY = 125;

    private readonly string prefs = Directory.CreateTempSubdirectory("kept-window-").FullName;

    private string KeptPath => Path.Combine(prefs, KeptGameFile.FileName);

    public void Dispose() => Directory.Delete(prefs, recursive: true);

    [SkippableFact]
    public void A_game_whose_window_was_closed_is_there_again_after_continue()
    {
        WindowSteps.SkipWithoutDisplay();
        Skip.If(!File.Exists("/usr/bin/xdotool"), "xdotool is not installed");
        TableSnapshot dealt;
        // The block disposes the first program before the second start, so the two never run on
        // the folder together.
        using (var first = Start("--scene", "GameKlondike", "--set", "animationsAreSkipped=1"))
        {
            var window = WaitForWindow(first);
            // Any kept game will do here: the first one found is the deal that the later layouts
            // are compared with.
            dealt = WaitForKept(first, _ => true);
            // The table takes the pointer once the cover over the deal has faded: the click is made again until it draws.
            WaitForKept(first, kept => !kept.Layout.Equals(dealt.Layout),
                () => XDoTool("mousemove", "--window", window.ToString(CultureInfo.InvariantCulture), Pixel(StockX), Pixel(StockY), "click", "1"));
            WindowClose.Request(window);
            // A close request must end the program normally; a crash or a kill would give another
            // code.
            Assert.Equal(0, first.Finish().code);
        }
        Assert.True(File.Exists(KeptPath), "closing the window ended the kept game");
        var played = Read();
        Assert.NotEqual(dealt.Layout, played.Layout);

        // Nobody closes this window: Finish counts on the screenshot run ending by itself within
        // its default 60 seconds.
        using var second = Start("--continue", "--screenshot", Path.Combine(prefs, "continued.png"), "--screenshot-after", "6");
        var (code, _, stderr) = second.Finish();

        Assert.True(code == 0, stderr);
        var continued = Read();
        // The clock runs on after the game is continued, so it is levelled on both sides here and
        // checked by range below.
        Assert.Equal(played with { Clock = 0 }, continued with { Clock = 0 });
        // Allows ten units of play in the second run: a game kept at 12 may come back with 12 to
        // 22.
        Assert.InRange(continued.Clock, played.Clock, played.Clock + 10);
        Assert.DoesNotContain("No game is kept", File.ReadAllText(Path.Combine(prefs, "solitaire.log")), StringComparison.Ordinal);
    }

    private ProgramProcess Start(params string[] arguments) => new(["--prefs", prefs, .. arguments]);

    private TableSnapshot Read() => KeptGameJson.Read(File.ReadAllBytes(KeptPath));

    /// <summary>The kept game once it is one that <paramref name="wanted"/> takes, <paramref name="poke"/> made every second and a half meanwhile.</summary>
    private TableSnapshot WaitForKept(ProgramProcess program, Func<TableSnapshot, bool> wanted, Action? poke = null)
    {
        var until = DateTime.UtcNow.AddSeconds(30);
        var pokeAt = DateTime.UtcNow;
        while (DateTime.UtcNow < until && !program.HasExited)
        {
            // The first poke comes on the first pass, since pokeAt starts at the present; later
            // ones wait 1.5 seconds, while the file is still looked at about every 100 ms.
            if (poke != null && DateTime.UtcNow >= pokeAt)
            {
                poke();
                pokeAt = DateTime.UtcNow.AddSeconds(1.5);
            }
            // The var pattern matches whatever Read returns and only names it, so that wanted
            // alone decides.
            if (File.Exists(KeptPath) && Read() is var kept && wanted(kept)) return kept;
            Thread.Sleep(100);
        }
        // Reached on timeout and also when the program ends early, which stops the loop without
        // waiting out the 30 seconds.
        throw new Xunit.Sdk.XunitException("the game was not kept as expected");
    }

    private static ulong WaitForWindow(ProgramProcess program)
    {
        var until = DateTime.UtcNow.AddSeconds(30);
        while (DateTime.UtcNow < until && !program.HasExited)
        {
            // xdotool prints one decimal window id a line, and nothing while no visible window
            // matches; the first id is taken.
            var found = XDoTool("search", "--onlyvisible", "--name", Title).Split('\n', StringSplitOptions.RemoveEmptyEntries);
            if (found.Length > 0) return ulong.Parse(found[0], CultureInfo.InvariantCulture);
            Thread.Sleep(100);
        }
        throw new Xunit.Sdk.XunitException("the window did not open");
    }

    private static string XDoTool(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        // Read to the end before waiting: a tool blocked on a full pipe would never exit.
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output;
    }

    private static string Pixel(int v) => v.ToString(CultureInfo.InvariantCulture);
}
