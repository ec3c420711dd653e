using Engine.Devices;
using Engine.Tests.Prefs;
using Solitaire.Game;
using Solitaire.Menus;
using Solitaire.Services;
using Solitaire.Tests.Menus;
using Solitaire.Tests.Profile;

namespace Solitaire.Tests.Game;

/// <summary>A game killed at any instant of play leaves a game to continue, at most one move from the table it showed.</summary>
public sealed class KeptGameKillTests : IDisposable
{
    private const int Kills = 12;

    private readonly string folder = Directory.CreateTempSubdirectory("kept-kill-").FullName;

    public void Dispose()
    {
        KeptGameFile.Current?.Flush();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_game_killed_at_random_instants_of_play_continues_with_every_card_once_at_most_one_move_behind()
    {
        var random = new Random(22);
        for (var kill = 0; kill < Kills; kill++)
        {
            var lines = KillWhilePlaying(kill, TimeSpan.FromMilliseconds(random.Next(20, 1500)));
            var shown = lines.Where(l => l.StartsWith(KeptGameCrashPlay.Shown, StringComparison.Ordinal))
                .Select(l => l[KeptGameCrashPlay.Shown.Length..]).ToList();
            Assert.NotEmpty(shown);
            // Killed between a won game and the next deal's first line: the folder may hold that deal or nothing.
            if (lines[^1] == KeptGameCrashPlay.Won) continue;

            var table = Continue();

            // The table last shown, the one before it, or one move on when the kill came between the write and its line.
            var kept = Layout(table);
            if (kept != shown[^1] && (shown.Count < 2 || kept != shown[^2]))
            {
                Assert.True(table.manager.UndoMove(), $"Kill {kill}: the kept table is more than one move from the one shown.");
                table.host.RunFor(1.5);
                Assert.Equal(shown[^1], Layout(table));
            }
            KeptGameFile.Current!.Flush();
        }
        Assert.Empty(Directory.GetFileSystemEntries(folder, "*.damaged-*"));
    }

    private static string Layout(ArrangedTable table) => TableSnapshot.Capture(table.manager).Layout.ToString();

    /// <summary>The program started again on the folder: Continue on the main menu, and the table it opens.</summary>
    private ArrangedTable Continue()
    {
        var career = new CareerRun();
        KeptGameFile.Current = new KeptGameFile(folder);
        var run = new MenuRun(career.Host, null);
        Assert.True(((MainMenuWindow)run.Navigator.mainMenuWindow!).hasContinue, "no Continue after the kill");
        run.Tap(KeyCode.Return);
        Assert.True(run.Host.RunUntil(() => GameManagerNew.IsGameStarted, 10), "the kept game did not open");
        return ArrangedTable.Running(run.Host);
    }

    /// <summary>Starts the player on the folder, kills it <paramref name="delay"/> after its first table, and answers what it wrote.</summary>
    private IReadOnlyList<string> KillWhilePlaying(int seed, TimeSpan delay) =>
        KilledWriter.Run("KeptGameCrashWriter", delay, folder, seed.ToString(System.Globalization.CultureInfo.InvariantCulture));
}
