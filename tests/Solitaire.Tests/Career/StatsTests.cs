/*
 * Fixes the storage keys and figures of UserCareer_Stats by feeding it finished games and reading
 * the store back. Each test has its own RecordingStore and CareerRun, chooses counting method,
 * game type or variant through the static UserSystem, and then calls EndGame or adds favourites.
 * The settings must come first, because EndGame passes none of them on and the keys depend on
 * them.
 */
namespace Solitaire.Tests.Career;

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
    /// Reports a finished game in the order the figures need: the average comes last because it
    /// gets no score and so rests on the games and points already recorded.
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
    /// The write log tells which keys were touched, the store their latest value. Distinct is
    /// needed because a key written in two games would make ToDictionary throw. A key never written
    /// is absent, not zero, so comparing the whole dictionary also catches a stray stats key.
    /// </summary>
    private Dictionary<string, int> StatsKeys() =>
        store.IntWrites.Select(w => w.key).Where(k => k.StartsWith("stats_")).Distinct().ToDictionary(k => k, k => store.GetInt(k, 0));

    [Fact]
    public void A_won_and_a_conceded_standard_draw_three_game_land_under_the_general_and_3card_keys()
    {
        // Counting method 0 puts "general" into the per-type keys, and game type 1 puts "3card".
        // The "general" that ends the career-wide keys does not depend on the method, as the
        // FreeCell and Spider test shows.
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

        // The lost game still adds its points: 250 + 50 = 300, and over 2 games the average is
        // 150. The best stays at 250, as 50 is lower.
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
        // The first argument here is the counting method plus one, so method 0 is asked for as 1;
        // the second is the game type unchanged. The PerType getters take the method itself.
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
        // The same game type under counting method 0 stays empty, so the two methods do not mix.
        Assert.Equal(0, Stats.GetGamesPlayedPerType(0, 0));
        Assert.Equal("1", Stats.GetGameTypeStats(2, 0)[0].value);
    }

    [Theory]
    [InlineData(TableVariants.FreeCell, "_freecell")]
    [InlineData(TableVariants.Spider, "_spider")]
    public void FreeCell_and_Spider_count_in_the_career_and_in_keys_of_their_own_never_in_Klondikes(int variant, string suffix)
    {
        UserSystem.SetGameVariant(variant);
        UserSystem.SetCountingMethod(1);
        // For Klondike this would lead to a 3card key; for these variants their own suffix takes
        // that place, whatever the game type.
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
        // These getters take the variant first and the counting method second, while
        // GetGameVariantStats takes the method plus one first and the variant second.
        Assert.Equal(2, Stats.GetGamesPlayedPerVariant(variant, 1));
        Assert.Equal(75, Stats.GetAveragePointsPerVariant(variant, 1));
        Assert.Equal(0, Stats.GetGamesPlayedPerVariant(variant, 0));
        Assert.Equal(new[] { "2", "1", "1", "120", "150", "75" }, Stats.GetGameVariantStats(2, variant).Select(line => line.value));
        // Klondike with the same counting method and game type must still show no games.
        Assert.Equal(0, Stats.GetGamesPlayedPerType(1, 1));
    }

    [Fact]
    public void The_favourite_is_the_most_used_item_and_a_tie_goes_to_the_lower_id()
    {
        // Backs 5 and 3 get two points each, with 5 first, so a tie settled by first use would
        // give 5 instead of 3.
        foreach (var back in new[] { 5, 3, 5, 3 }) Stats.AddPointToFavoriteReverse(back);
        Stats.AddPointToFavoriteMusic(7);

        Assert.Equal(3, Stats.GetFavoriteReverseID());
        Assert.Equal(7, Stats.GetFavoriteMusicID());
        // With no points for any background, the answer is id 0.
        Assert.Equal(0, Stats.GetFavoriteBGID());
        Assert.Equal(2, store.GetInt("stats_fav_reverse3_general", 0));
    }

    [Fact]
    public void A_fresh_install_shows_zeros_the_start_equipment_and_the_first_item_of_each_kind()
    {
        run.Career.UpdatePerctenageEQ();

        // The sequences are compared in order, so this also fixes the order of the lines. The
        // favourites read 1 although nothing has been used yet.
        Assert.Equal(
            new[]
            {
                ("TID_STATS_GAMES", "0"), ("TID_STATS_GAMESWON", "0"), ("TID_STATS_GAMESLOST", "0"), ("TID_STATS_TOTALPOINTS", "0"),
                ("TID_STATS_EQUNLOCKED", "10%"), ("TID_STATS_LEVEL", "0"), ("TID_STATS_FAV_AVERSE", "1"), ("TID_STATS_FAV_REVERSE", "1"),
                ("TID_STATS_FAV_BG", "1"), ("TID_STATS_FAV_MUSIC", "1"),
            },
            Stats.GetGeneralStats().Select(line => (line.name, line.value)));
    }
}
