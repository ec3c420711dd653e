/*
 * Keeps running counts of games, points and item use in the preference store and turns them into
 * text lines for display. Each stored value has a key made of a base name plus suffixes, and
 * writers and readers meet only because both build it through the same key helpers. A finished
 * game is added twice, once under a career key and once under the key CurrentKey gives for the
 * game in play. The average is stored rather than worked out on reading, so NewAveragePoints has
 * to run after the result and its points have been added.
 */
using System.Globalization;
using Solitaire.Game;

namespace Solitaire.Profile;

/// <summary>
/// The statistics, all kept in the preference store: career totals, games started with each item, and records per
/// counting method and game. Klondike's records are kept per draw count; FreeCell's and Spider's per game.
/// </summary>
public sealed partial class UserCareer_Stats : Singleton<UserCareer_Stats>
{
    // Index = counting method id, so standard counting is stored under "_general" and Vegas under "_default".
    public static readonly string[] PREF_BUILDER_SCORINGSYSTEMS = { "_general", "_default", "_vegas", "_timeattack" };
    /// <summary>
    /// Index = the cardsAmount argument of the per-type methods: 0 is draw one, 1 is draw three.
    /// </summary>
    public static readonly string[] PREF_BUILDER_CARDSAMOUNT = { "_1card", "_3card" };

    /// <summary>
    /// Names count from 1 while ids count from 0, so id 0 is "Averse 1". The array lengths also
    /// bound the search for the favourite of each kind.
    /// </summary>
    public static readonly string[] AVERSE_NAMES = Names("Averse", UserCareer.AVERSE_COUNT);
    public static readonly string[] REVERSE_NAMES = Names("Reverse", UserCareer.REVERSE_COUNT);
    public static readonly string[] BG_NAMES = Names("BG", UserCareer.TABLE_COUNT);
    public static readonly string[] MUSIC_NAMES = Names("Music", UserCareer.MUSIC_COUNT);

    /// <summary>
    /// These are base names, not whole keys: career wins are stored under "stats_wongames_general".
    /// Changing one leaves the values players have already saved under the old key unread.
    /// </summary>
    public const string WON_GAMES = "stats_wongames";
    public const string LOST_GAMES = "stats_lostgames";
    public const string POINTS_GAINED = "stats_pointsgained";
    public const string FAV_AVERSE = "stats_fav_averse";
    public const string FAV_REVERSE = "stats_fav_reverse";
    public const string FAV_BG = "stats_fav_bg";
    public const string FAV_MUSIC = "stats_fav_music";
    public const string WON_PERTYPE = "stats_wongames_pertype";
    public const string LOST_PERTYPE = "stats_lostgames_pertype";
    public const string BEST_PERTYPE = "stats_bestpoints_pertype";
    public const string TOTAL_PERTYPE = "stats_totalpoints_pertype";
    public const string AVERAGE_PERTYPE = "stats_averageresults_pertype";

    /// <summary>
    /// The career total and the per-type count are separate stored values, so both must be raised
    /// here; neither is derived from the other. The stored average does not follow until
    /// NewAveragePoints runs.
    /// </summary>
    public void AddGameWon()
    {
        Add(CareerKey(WON_GAMES), 1);
        Add(CurrentKey(WON_PERTYPE), 1);
    }

    public void AddGameLose()
    {
        Add(CareerKey(LOST_GAMES), 1);
        Add(CurrentKey(LOST_PERTYPE), 1);
    }

    public void TotalPoints(int score)
    {
        Add(CareerKey(POINTS_GAINED), score);
        Add(CurrentKey(TOTAL_PERTYPE), score);
    }

    /// <summary>
    /// Writes only when the score beats the stored best, so an equal score leaves the store
    /// untouched.
    /// </summary>
    public void NewRecord(int score)
    {
        var key = CurrentKey(BEST_PERTYPE);
        if (score > Get(key)) NintendoSwitch.SetInt(key, score);
    }

    /// <summary>Stores the current game's total points ÷ its games, truncated; 0 before any game.</summary>
    public void NewAveragePoints()
    {
        // The divisor is read back from the win and loss counters, so the game just ended must
        // already be in them. A total of 250 over 3 games stores 83, and -250 stores -83, as
        // integer division cuts towards zero. The zero case is caught first because dividing by it
        // would throw.
        var games = StoredCounter.Sum(Get(CurrentKey(WON_PERTYPE)), Get(CurrentKey(LOST_PERTYPE)));
        NintendoSwitch.SetInt(CurrentKey(AVERAGE_PERTYPE), games == 0 ? 0 : Get(CurrentKey(TOTAL_PERTYPE)) / games);
    }

    /// <summary>
    /// Each id has its own counter: id 3 raises "stats_fav_averse3_general". GetFavoriteAverseID
    /// later compares these counters.
    /// </summary>
    public void AddPointToFavoriteAverse(int id) => Add(FavoriteKey(FAV_AVERSE, id), 1);
    public void AddPointToFavoriteReverse(int id) => Add(FavoriteKey(FAV_REVERSE, id), 1);
    public void AddPointToFavoriteBG(int id) => Add(FavoriteKey(FAV_BG, id), 1);
    public void AddPointToFavoriteMusic(int id) => Add(FavoriteKey(FAV_MUSIC, id), 1);

    public int GetTotalGamesWon() => Get(CareerKey(WON_GAMES));
    public int GetTotalGamesLost() => Get(CareerKey(LOST_GAMES));
    public int GetTotalPointsGained() => Get(CareerKey(POINTS_GAINED));
    /// <summary>
    /// Not stored but summed from wins and losses, so a game counts as played only once it has been
    /// added as one or the other.
    /// </summary>
    public int GetTotalGamesPlayed() => StoredCounter.Sum(GetTotalGamesWon(), GetTotalGamesLost());

    /// <summary>
    /// In all the per-type getters countingMethod indexes the scoring suffixes (0 to 3) and
    /// cardsAmount the draw suffixes (0 or 1); any other value throws. The counting method here is
    /// the id itself, one less than the table index GetGameTypeStats takes.
    /// </summary>
    public int GetGamesWonPerType(int countingMethod, int cardsAmount) => Get(PerTypeKey(WON_PERTYPE, countingMethod, cardsAmount));
    public int GetGamesLostPerType(int countingMethod, int cardsAmount) => Get(PerTypeKey(LOST_PERTYPE, countingMethod, cardsAmount));
    public int GetBestPointsPerType(int countingMethod, int cardsAmount) => Get(PerTypeKey(BEST_PERTYPE, countingMethod, cardsAmount));
    public int GetTotalPointsPerType(int countingMethod, int cardsAmount) => Get(PerTypeKey(TOTAL_PERTYPE, countingMethod, cardsAmount));
    /// <summary>
    /// Returns the average as NewAveragePoints last stored it, not one worked out from the current
    /// totals.
    /// </summary>
    public int GetAveragePointsPerType(int countingMethod, int cardsAmount) => Get(PerTypeKey(AVERAGE_PERTYPE, countingMethod, cardsAmount));
    public int GetGamesPlayedPerType(int countingMethod, int cardsAmount) =>
        StoredCounter.Sum(GetGamesWonPerType(countingMethod, cardsAmount), GetGamesLostPerType(countingMethod, cardsAmount));

    public int GetFavoriteAverseID() => Favorite(FAV_AVERSE, AVERSE_NAMES.Length);
    public int GetFavoriteReverseID() => Favorite(FAV_REVERSE, REVERSE_NAMES.Length);
    public int GetFavoriteBGID() => Favorite(FAV_BG, BG_NAMES.Length);
    public int GetFavoriteMusicID() => Favorite(FAV_MUSIC, MUSIC_NAMES.Length);

    /// <summary>
    /// Answers 0 while there is no UserCareer instance, so the statistics can be listed without
    /// one.
    /// </summary>
    public int GetCurrentLevel() => UserCareer.Instance?.GetCurrentLevelFromPrefs() ?? 0;

    /// <summary>
    /// The values are turned to text at the moment of the call, so a list already handed out does
    /// not follow later changes. Favourites are shown one higher than their id, which matches the
    /// numbering of the name tables: id 0 appears as 1.
    /// </summary>
    public List<StatModel> GetGeneralStats() => new()
    {
        new("TID_STATS_GAMES", Shown(GetTotalGamesPlayed())),
        new("TID_STATS_GAMESWON", Shown(GetTotalGamesWon())),
        new("TID_STATS_GAMESLOST", Shown(GetTotalGamesLost())),
        new("TID_STATS_TOTALPOINTS", Shown(GetTotalPointsGained())),
        new("TID_STATS_EQUNLOCKED", Shown(UserCareer.Instance?.percentageEQ ?? 0) + "%"),
        new("TID_STATS_LEVEL", Shown(GetCurrentLevel())),
        new("TID_STATS_FAV_AVERSE", Shown(GetFavoriteAverseID() + 1)),
        new("TID_STATS_FAV_REVERSE", Shown(GetFavoriteReverseID() + 1)),
        new("TID_STATS_FAV_BG", Shown(GetFavoriteBGID() + 1)),
        new("TID_STATS_FAV_MUSIC", Shown(GetFavoriteMusicID() + 1)),
    };

    /// <summary>Klondike's lines for table index <paramref name="scoringID"/> (1 standard, 2 Vegas) and draw count <paramref name="cardsAmountID"/>.</summary>
    public List<StatModel> GetGameTypeStats(int scoringID, int cardsAmountID) =>
        RecordLines(baseName => PerTypeKey(baseName, scoringID - 1, cardsAmountID));

    /// <summary>Ties go to the lowest id, so a kind never used answers 0.</summary>
    private static int Favorite(string baseName, int count)
    {
        // Starting from id 0 and replacing it only on a strictly higher count is what settles
        // ties: counts of 2, 5, 5 give id 1, not 2.
        var favorite = 0;
        for (var id = 1; id < count; id++)
            if (Get(FavoriteKey(baseName, id)) > Get(FavoriteKey(baseName, favorite))) favorite = id;
        return favorite;
    }

    /// <summary>
    /// The caller supplies the way from a base name to a full key, so the same five reads serve any
    /// scheme of keys.
    /// </summary>
    private static List<StatModel> RecordLines(Func<string, string> key)
    {
        int Value(string baseName) => Get(key(baseName));
        return RecordLines(Value(WON_PERTYPE), Value(LOST_PERTYPE), Value(BEST_PERTYPE), Value(TOTAL_PERTYPE), Value(AVERAGE_PERTYPE));
    }

    /// <summary>
    /// Takes plain values, so the lines do not depend on where the numbers came from. Games played
    /// is not passed in, as it is the sum of won and lost.
    /// </summary>
    private static List<StatModel> RecordLines(int won, int lost, int best, int total, int average) => new()
    {
        new("TID_STATS_GAMES", Shown(StoredCounter.Sum(won, lost))),
        new("TID_STATS_GAMESWON", Shown(won)),
        new("TID_STATS_GAMESLOST", Shown(lost)),
        new("TID_STATS_BESTSCORE", Shown(best)),
        new("TID_STATS_TOTALPOINTS", Shown(total)),
        new("TID_STATS_AVERAGEPOINTS", Shown(average)),
    };

    /// <summary>
    /// Shares the "_general" suffix with standard counting; the two cannot collide because per-type
    /// base names differ and their keys end in a draw suffix.
    /// </summary>
    private static string CareerKey(string baseName) => baseName + PREF_BUILDER_SCORINGSYSTEMS[0];

    private static string FavoriteKey(string baseName, int id) => baseName + id + PREF_BUILDER_SCORINGSYSTEMS[0];

    /// <summary>
    /// Wins with counting method 1 and draw one give "stats_wongames_pertype_default_1card". The
    /// order of the suffixes is part of the saved format.
    /// </summary>
    private static string PerTypeKey(string baseName, int countingMethod, int cardsAmount) =>
        baseName + PREF_BUILDER_SCORINGSYSTEMS[countingMethod] + PREF_BUILDER_CARDSAMOUNT[cardsAmount];

    private static int Get(string key) => StoredCounter.Get(key);

    // Digits as every text of the game writes them, whatever culture the machine is set to.
    private static string Shown(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static void Add(string key, int amount) => StoredCounter.Add(key, amount);

    /// <summary>
    /// A count of 3 gives "BG 1", "BG 2", "BG 3"; a count of 0 gives an empty array.
    /// </summary>
    private static string[] Names(string kind, int count) => Enumerable.Range(1, count).Select(n => $"{kind} {n}").ToArray();
}
