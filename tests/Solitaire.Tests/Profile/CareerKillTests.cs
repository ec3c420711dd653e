/*
 * Runs the crash writer ten times on one preferences file, each time with a delay drawn from a
 * seeded sequence, and opens what is left in a new store. The won games are read first and the
 * other career keys are checked against that count, so a partly written frame shows as a mismatch.
 * The file carries over between rounds, so the count has to grow.
 */
using Engine.Logging;
using Engine.Prefs;
using Engine.Tests.Prefs;
using Debug = Engine.Logging.Debug;

namespace Solitaire.Tests.Profile;

/// <summary>A game killed while its career is being written leaves the career of a whole number of games, never a broken file.</summary>
public sealed class CareerKillTests : IDisposable
{
    private const int Kills = 10;

    private readonly string folder = Directory.CreateTempSubdirectory("career-kill-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_killed_game_leaves_the_career_of_its_last_whole_frame()
    {
        var path = Path.Combine(folder, "preferences.json");
        var random = new Random(11);
        var previous = 0;
        for (var kill = 0; kill < Kills; kill++)
        {
            KillWhilePlaying(path, TimeSpan.FromMilliseconds(random.Next(20, 300)));

            var logged = new List<string>();
            void Listen(LogLevel level, string message) => logged.Add(message);
            // The listener is attached just while the constructor runs, so a line logged on
            // opening the file fails the round.
            Debug.LineLogged += Listen;
            var store = new FilePreferenceStore(path);
            Debug.LineLogged -= Listen;
            var games = CareerCrashGames.Games(store);
            Assert.Empty(logged);
            Assert.True(games > previous, $"Kill {kill} left {games} games, not more than {previous}.");
            Assert.Empty(CareerCrashGames.Mismatches(store, games));
            previous = games;
        }
        Assert.Empty(Directory.GetFiles(folder, "*.damaged-*"));
    }

    private static void KillWhilePlaying(string path, TimeSpan delay) =>
        Assert.Equal(CareerCrashGames.Started, KilledWriter.Run("CareerCrashWriter", delay, path)[0]);
}
