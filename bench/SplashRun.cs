using System.Globalization;
using System.Text.RegularExpressions;
using Solitaire;
using Solitaire.Table;

namespace Bench;

/// <summary>
/// One start of the program in its first scene, on a virtual display of its own: when each scene of the start-up first
/// showed, as the program logs it (seconds from its process's start), up to the menu.
/// </summary>
public static partial class SplashRun
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(40);
    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(20);

    /// <summary>The scenes in the order they showed, with their times.</summary>
    public static IReadOnlyList<(string Scene, double Shown)> Measure(string program)
    {
        using var display = new VirtualDisplay(StartupRun.Width, StartupRun.Height);
        using var game = new GameProcess(program, display.Name, null, []);
        StartupRun.WaitForWindow(game, display.Name, SolitaireGame.Title);
        while (game.SinceStart.Elapsed < Limit)
        {
            var shown = Shown(game.LogLines());
            if (shown.Any(s => s.Scene == Constants.SCENE_MENU)) return shown;
            game.CheckRunning();
            Thread.Sleep(Poll);
        }
        throw new TimeoutException($"'{Constants.SCENE_MENU}' did not show within {Limit.TotalSeconds:F0} s");
    }

    private static List<(string Scene, double Shown)> Shown(IEnumerable<string> lines) => lines
        .Select(line => SceneShown().Match(line))
        .Where(match => match.Success)
        .Select(match => (match.Groups[1].Value, double.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture)))
        .ToList();

    [GeneratedRegex(@"Scene '([^']+)' first on screen ([0-9.]+) s after the process started")]
    private static partial Regex SceneShown();
}
