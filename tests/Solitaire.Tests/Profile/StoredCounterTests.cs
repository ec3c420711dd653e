/*
 * Starts a career from one stored counter at an extreme value, plays a single won game and checks
 * what the store then holds. Each case writes the counter to a RecordingStore, builds a CareerRun
 * on that store and sends the game through PlayAndWin. LogLines is opened before the CareerRun, so
 * lines logged while it is being built are counted too.
 */
using Solitaire.Profile;
using Solitaire.Tests.Services;

namespace Solitaire.Tests.Profile;

public class StoredCounterTests
{
    private const int Points = 250;
    private const int Experience = 500;

    /// <summary>
    /// Counts stop at int.MaxValue: int.MaxValue - 100 plus 250 points would overflow, so the
    /// maximum is expected. The achievement count stops at its own goal of 100 instead. A negative
    /// count starts again from 0, so -5000 plus 500 experience gives 500, not -4500.
    /// </summary>
    [Theory]
    [InlineData("stats_wongames_general", int.MaxValue, int.MaxValue, false)]
    [InlineData("stats_lostgames_general", int.MaxValue, int.MaxValue, false)]
    [InlineData("stats_wongames_pertype_general_1card", int.MaxValue, int.MaxValue, false)]
    [InlineData("stats_pointsgained_general", int.MaxValue - 100, int.MaxValue, false)]
    [InlineData("stats_totalpoints_pertype_general_1card", int.MaxValue - 100, int.MaxValue, false)]
    [InlineData("stats_fav_averse0_general", int.MaxValue, int.MaxValue, false)]
    [InlineData("achi_win_100_current", int.MaxValue, 100, false)]
    [InlineData(UserCareer.KEY_TOTAL_EXP, -5000, Experience, true)]
    [InlineData("stats_wongames_general", -3, 1, true)]
    [InlineData("achi_win_100_current", -7, 1, true)]
    public void A_won_game_adds_to_every_count_without_wrapping_and_a_negative_count_reads_as_0_with_one_log_line(
        string key, int stored, int after, bool logged)
    {
        var store = new RecordingStore();
        store.SetInt(key, stored);
        using var log = new LogLines();
        var run = new CareerRun(store);

        PlayAndWin(run);

        Assert.Equal(after, store.GetInt(key, 0));
        Assert.Equal(logged ? 1 : 0, log.lines.Count(line => line.Contains($"{key} = {stored} is outside 0..{int.MaxValue}")));
        // A sum that had wrapped would be displayed with a minus sign, so this also covers
        // statistics other than the seeded key.
        Assert.DoesNotContain(run.Stats.GetGeneralStats().Concat(run.Stats.GetGameTypeStats(1, 0)), line => line.value.StartsWith('-'));
    }

    /// <summary>What a standard draw-one game that is started and won adds to the career.</summary>
    private static void PlayAndWin(CareerRun run)
    {
        run.Stats.AddPointToFavoriteAverse(0);
        run.Stats.AddGameWon();
        run.Achievements.CallAchivement(AchiIds.WIN_GAME_100, 1);
        run.Career.AddExperianceGetLevelsUp(Experience);
        run.Stats.TotalPoints(Points);
        run.Stats.NewRecord(Points);
        run.Stats.NewAveragePoints();
    }
}
