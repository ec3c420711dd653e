/*
 * Checks how finished games turn into stored statistics and how those are shown on the statistics
 * pages. EndGame makes the calls for one finished game under the current variant, counting method
 * and game type, and StatsKeys collects the resulting keys from the RecordingStore. Comparing that
 * whole dictionary catches a value stored under a wrong key as well as a wrong value. The
 * remaining tests cover favourites, best times, line order and the formatting of rates and times.
 */
using Solitaire.Profile;
using Solitaire.Variants;

namespace Solitaire.Tests.Profile;

public class StatsTests
{
    private readonly RecordingStore store = new();
    private readonly CareerRun run;

    public StatsTests()
    {
        run = new CareerRun(store);
    }

    private UserCareer_Stats Stats => run.Stats;

    /// <summary>
    /// The settings must be chosen before this call, since they decide the keys. The average comes
    /// last, after the game and its points are counted: 250 and 50 over two games give 150.
    /// </summary>
    private void EndGame(bool won, int score)
    {
        if (won) Stats.AddGameWon();
        else Stats.AddGameLose();
        Stats.TotalPoints(score);
        Stats.NewRecord(score);
        Stats.NewAveragePoints();
    }

    /// <summary>
    /// Starts from the keys written so far, not from a list of known ones, so an unexpected key
    /// fails the comparison. The prefix leaves out experience, achievements and settings, and the
    /// values are the current ones.
    /// </summary>
    private Dictionary<string, int> StatsKeys() =>
        store.IntWrites.Select(w => w.key).Where(k => k.StartsWith("stats_", StringComparison.Ordinal)).Distinct().ToDictionary(k => k, k => store.GetInt(k, 0));

    [Fact]
    public void A_won_and_a_conceded_standard_draw_three_game_land_under_the_general_and_3card_keys()
    {
        // Counting method 0 gives "general" in the key and game type 1 gives "3card". Method 1 and
        // type 0 give "default" and "1card".
        UserSystem.SetCountingMethod(0);
        UserSystem.SetGameType(1);

        EndGame(won: true, 250);
        Assert.Equal(new Dictionary<string, int>
        {
            ["stats_wongames_general"] = 1,
            ["stats_pointsgained_general"] = 250,
            ["stats_wongames_pertype_general_3card"] = 1,
            ["stats_totalpoints_pertype_general_3card"] = 250,
            ["stats_bestpoints_pertype_general_3card"] = 250,
            ["stats_averageresults_pertype_general_3card"] = 250,
        }, StatsKeys());

        // The lost game adds its 50 points to the total and lowers the average, but the best score
        // stays at 250.
        EndGame(won: false, 50);
        Assert.Equal(new Dictionary<string, int>
        {
            ["stats_wongames_general"] = 1,
            ["stats_lostgames_general"] = 1,
            ["stats_pointsgained_general"] = 300,
            ["stats_wongames_pertype_general_3card"] = 1,
            ["stats_lostgames_pertype_general_3card"] = 1,
            ["stats_totalpoints_pertype_general_3card"] = 300,
            ["stats_bestpoints_pertype_general_3card"] = 250,
            ["stats_averageresults_pertype_general_3card"] = 150,
        }, StatsKeys());
        // The first argument here is the counting method plus one, so 1 stands for method 0. The
        // PerType getters take the method itself.
        Assert.Equal(
            new[] { ("TID_STATS_GAMES", "2"), ("TID_STATS_GAMESWON", "1"), ("TID_STATS_GAMESLOST", "1"), ("TID_STATS_BESTSCORE", "250"), ("TID_STATS_TOTALPOINTS", "300"), ("TID_STATS_AVERAGEPOINTS", "150") },
            Stats.GetGameTypeStats(1, 1).Select(line => (line.name, line.value)));
    }

    [Fact]
    public void Vegas_counting_is_stored_under_default_and_read_back_by_its_counting_method()
    {
        UserSystem.SetCountingMethod(1);
        UserSystem.SetGameType(0);

        EndGame(won: true, 52);

        Assert.Equal(1, store.GetInt("stats_wongames_pertype_default_1card", 0));
        Assert.Equal(1, Stats.GetGamesWonPerType(1, 0));
        Assert.Equal(52, Stats.GetBestPointsPerType(1, 0));
        // The same game type under the other counting method must stay empty.
        Assert.Equal(0, Stats.GetGamesPlayedPerType(0, 0));
        Assert.Equal("1", Stats.GetGameTypeStats(2, 0)[0].value);
    }

    [Theory]
    [InlineData(GameVariants.FreeCell, "_freecell")]
    [InlineData(GameVariants.Spider, "_spider")]
    public void FreeCell_and_Spider_count_in_the_career_and_in_keys_of_their_own_never_in_Klondikes(int variant, string suffix)
    {
        UserSystem.SetGameVariant(variant);
        UserSystem.SetCountingMethod(1);
        // Game type 1 would give "_3card" for Klondike. For these variants the suffix of the
        // variant takes its place, so the draw count leaves no trace in the keys.
        UserSystem.SetGameType(1);

        EndGame(won: true, 120);
        EndGame(won: false, 30);

        Assert.Equal(new Dictionary<string, int>
        {
            ["stats_wongames_general"] = 1,
            ["stats_lostgames_general"] = 1,
            ["stats_pointsgained_general"] = 150,
            ["stats_wongames_pertype_default" + suffix] = 1,
            ["stats_lostgames_pertype_default" + suffix] = 1,
            ["stats_totalpoints_pertype_default" + suffix] = 150,
            ["stats_bestpoints_pertype_default" + suffix] = 120,
            ["stats_averageresults_pertype_default" + suffix] = 75,
        }, StatsKeys());
        Assert.Equal(2, Stats.GetGamesPlayedPerVariant(variant, 1));
        Assert.Equal(75, Stats.GetAveragePointsPerVariant(variant, 1));
        Assert.Equal(0, Stats.GetGamesPlayedPerVariant(variant, 0));
        // The values are games, won, lost, best, total and average; the last is (120 + 30) / 2 =
        // 75.
        Assert.Equal(new[] { "2", "1", "1", "120", "150", "75" }, Stats.GetGameVariantStats(2, variant).Select(line => line.value));
        // Asks for Klondike under the same counting method and game type, where a game stored
        // without its variant would turn up.
        Assert.Equal(0, Stats.GetGamesPlayedPerType(1, 1));
    }

    [Fact]
    public void The_favourite_is_the_most_used_item_and_a_tie_goes_to_the_lower_id()
    {
        // Backs 5 and 3 are used twice each, and 5 comes first, so neither the order of use nor
        // the last use may decide the tie.
        foreach (var back in new[] { 5, 3, 5, 3 }) Stats.AddPointToFavoriteReverse(back);
        Stats.AddPointToFavoriteMusic(7);

        Assert.Equal(3, Stats.GetFavoriteReverseID());
        Assert.Equal(7, Stats.GetFavoriteMusicID());
        // No background was used, and the answer is then id 0.
        Assert.Equal(0, Stats.GetFavoriteBGID());
        Assert.Equal(2, store.GetInt("stats_fav_reverse3_general", 0));
    }

    [Fact]
    public void A_fresh_install_shows_zeros_the_start_equipment_and_the_first_item_of_each_kind()
    {
        // Brings the unlocked share up to date before the page reads it. The expected 10% agrees
        // with 7 start items out of 67, rounded down.
        run.Career.UpdatePerctenageEQ();

        // The favourites are shown counting from 1, so the default id 0 appears as "1".
        Assert.Equal(
            new[]
            {
                ("TID_STATS_GAMES", "0"), ("TID_STATS_GAMESWON", "0"), ("TID_STATS_GAMESLOST", "0"), ("TID_STATS_TOTALPOINTS", "0"),
                ("TID_STATS_EQUNLOCKED", "10%"), ("TID_STATS_LEVEL", "0"), ("TID_STATS_FAV_AVERSE", "1"), ("TID_STATS_FAV_REVERSE", "1"),
                ("TID_STATS_FAV_BG", "1"), ("TID_STATS_FAV_MUSIC", "1"),
            },
            Stats.GetGeneralStats().Select(line => (line.name, line.value)));
    }

    [Fact]
    public void A_won_games_time_becomes_the_best_of_its_table_and_of_the_career_only_when_lower_beside_the_keys_that_were()
    {
        UserSystem.SetCountingMethod(0);
        UserSystem.SetGameType(1);
        // 300 is stored since there is no time yet, 200 replaces it, and 250 is slower and changes
        // nothing.
        foreach (var seconds in new[] { 300, 200, 250 })
        {
            EndGame(won: true, 100);
            Stats.NewBestTime(seconds);
        }
        UserSystem.SetGameVariant(GameVariants.FreeCell);
        UserSystem.SetCountingMethod(1);
        EndGame(won: true, 100);
        // 400 is the first FreeCell time and so the best of that table, but the career keeps its
        // 200.
        Stats.NewBestTime(400);

        Assert.Equal(new Dictionary<string, int>
        {
            ["stats_wongames_general"] = 4,
            ["stats_pointsgained_general"] = 400,
            ["stats_wongames_pertype_general_3card"] = 3,
            ["stats_totalpoints_pertype_general_3card"] = 300,
            ["stats_bestpoints_pertype_general_3card"] = 100,
            ["stats_averageresults_pertype_general_3card"] = 100,
            ["stats_wongames_pertype_default_freecell"] = 1,
            ["stats_totalpoints_pertype_default_freecell"] = 100,
            ["stats_bestpoints_pertype_default_freecell"] = 100,
            ["stats_averageresults_pertype_default_freecell"] = 100,
            ["stats_besttime_general"] = 200,
            ["stats_besttime_pertype_general_3card"] = 200,
            ["stats_besttime_pertype_default_freecell"] = 400,
        }, StatsKeys());
        Assert.Equal(("100%", "3:20"), Page(Stats.GetGameTypePage(1, 1)));
        Assert.Equal(("100%", "6:40"), Page(Stats.GetGameVariantPage(GameVariants.FreeCell)));
        // Spider has no games, so both lines show a dash instead of 0% and 0:00.
        Assert.Equal(("—", "—"), Page(Stats.GetGameVariantPage(GameVariants.Spider)));
        Assert.Equal(("100%", "3:20"), Page(Stats.GetGeneralPage()));
    }

    [Fact]
    public void The_pages_keep_their_lines_in_order_with_the_win_rate_after_the_games_lost_and_the_best_time_after_the_best_score()
    {
        Assert.Equal(
            new[] { "TID_STATS_GAMES", "TID_STATS_GAMESWON", "TID_STATS_GAMESLOST", "TID_STATS_WINRATE", "TID_STATS_BESTSCORE", "TID_STATS_BESTTIME", "TID_STATS_TOTALPOINTS", "TID_STATS_AVERAGEPOINTS" },
            Stats.GetGameTypePage(2, 0).Select(line => line.name));
        Assert.Equal(
            new[] { "TID_STATS_GAMES", "TID_STATS_GAMESWON", "TID_STATS_GAMESLOST", "TID_STATS_WINRATE", "TID_STATS_BESTTIME" },
            Stats.GetGeneralPage().Take(5).Select(line => line.name));
        // The general page has two lines more than the general statistics: the win rate and the
        // best time.
        Assert.Equal(Stats.GetGeneralStats().Count + 2, Stats.GetGeneralPage().Count);
    }

    /// <summary>
    /// 2 of 3 is 66.67 and 199 of 200 is 99.5, both cut down. The two largest ints overflow an int
    /// when added, so the sum needs a wider type. -3 and 1 make fewer than one game and show the
    /// dash, while five lost games are a real 0%.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "—")]
    [InlineData(1, 1, "50%")]
    [InlineData(2, 1, "66%")]
    [InlineData(199, 1, "99%")]
    [InlineData(0, 5, "0%")]
    [InlineData(int.MaxValue, int.MaxValue, "50%")]
    [InlineData(-3, 1, "—")]
    public void The_win_rate_is_whole_per_cent_rounded_down_and_none_before_a_game(int won, int lost, string shown) =>
        Assert.Equal(shown, UserCareer_Stats.WinRate(won, lost));

    /// <summary>
    /// Zero is a real time and a negative one is none. Minutes are padded to two digits once hours
    /// are shown: 36125 = 10 × 3600 + 2 × 60 + 5 gives "10:02:05".
    /// </summary>
    [Theory]
    [InlineData(-1, "—")]
    [InlineData(0, "0:00")]
    [InlineData(59, "0:59")]
    [InlineData(200, "3:20")]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "1:00:00")]
    [InlineData(36125, "10:02:05")]
    public void A_time_reads_minutes_and_seconds_with_hours_from_an_hour_on(int seconds, string shown) =>
        Assert.Equal(shown, UserCareer_Stats.Duration(seconds));

    [Fact]
    public void A_stored_best_time_below_zero_reads_as_none_and_the_next_win_replaces_it()
    {
        // -50 is lower than any real time, so a plain comparison would keep it for good. It has to
        // read as NO_TIME for 90 to replace it.
        NintendoSwitch.SetInt("stats_besttime_general", -50);
        Assert.Equal(UserCareer_Stats.NO_TIME, Stats.GetBestTime());
        Stats.NewBestTime(90);
        Assert.Equal(90, Stats.GetBestTime());
    }

    /// <summary>
    /// Single throws when a line is missing or appears twice, so this also checks that both lines
    /// occur exactly once.
    /// </summary>
    private static (string rate, string time) Page(List<StatModel> lines) =>
        (lines.Single(l => l.name == "TID_STATS_WINRATE").value, lines.Single(l => l.name == "TID_STATS_BESTTIME").value);
}
