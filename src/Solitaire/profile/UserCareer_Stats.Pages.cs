namespace Solitaire.Profile;

/// <summary>The statistics pages as shown: each table's lines with the win rate and the best time of a won game.</summary>
public sealed partial class UserCareer_Stats
{
    public const string BEST_TIME = "stats_besttime";
    public const string BEST_TIME_PERTYPE = "stats_besttime_pertype";
    /// <summary>What a rate or a time shows while there is none.</summary>
    public const string NONE = "—";
    /// <summary>The best time while no won game has one.</summary>
    public const int NO_TIME = -1;

    /// <summary>Keeps a won game's <paramref name="seconds"/> as the career's and its own table's best time, each where it is lower.</summary>
    public void NewBestTime(int seconds)
    {
        if (seconds < 0) return;
        foreach (var key in new[] { CareerKey(BEST_TIME), CurrentKey(BEST_TIME_PERTYPE) })
        {
            var best = GetTime(key);
            if (best == NO_TIME || seconds < best) NintendoSwitch.SetInt(key, seconds);
        }
    }

    /// <summary>Seconds, or <see cref="NO_TIME"/>.</summary>
    public int GetBestTime() => GetTime(CareerKey(BEST_TIME));

    /// <summary>Seconds, or <see cref="NO_TIME"/>.</summary>
    public int GetBestTimePerType(int countingMethod, int cardsAmount) => GetTime(PerTypeKey(BEST_TIME_PERTYPE, countingMethod, cardsAmount));

    /// <summary>Seconds, or <see cref="NO_TIME"/>.</summary>
    public int GetBestTimePerVariant(int gameVariant, int countingMethod) => GetTime(VariantKey(BEST_TIME_PERTYPE, countingMethod, gameVariant));

    public List<StatModel> GetGeneralPage() => WithRateAndTime(GetGeneralStats(), GetTotalGamesWon(), GetTotalGamesLost(), GetBestTime());

    /// <summary>Klondike's page for table index <paramref name="scoringID"/> (1 standard, 2 Vegas) and draw count <paramref name="cardsAmountID"/>.</summary>
    public List<StatModel> GetGameTypePage(int scoringID, int cardsAmountID)
    {
        var counting = scoringID - 1;
        return WithRateAndTime(GetGameTypeStats(scoringID, cardsAmountID), GetGamesWonPerType(counting, cardsAmountID),
            GetGamesLostPerType(counting, cardsAmountID), GetBestTimePerType(counting, cardsAmountID));
    }

    /// <summary>The page of FreeCell or Spider over both counting methods.</summary>
    public List<StatModel> GetGameVariantPage(int gameVariant)
    {
        var counting = Enumerable.Range(0, UserSystem.COUNTING_TYPE_NAMES.Length).ToArray();
        var times = counting.Select(c => GetBestTimePerVariant(gameVariant, c)).Where(t => t != NO_TIME).ToArray();
        return WithRateAndTime(GetGameVariantStats(gameVariant), counting.Sum(c => GetGamesWonPerVariant(gameVariant, c)),
            counting.Sum(c => GetGamesLostPerVariant(gameVariant, c)), times.Length == 0 ? NO_TIME : times.Min());
    }

    /// <summary>Won games in whole per cent of all games, rounded down, so that a single loss never shows 100%.</summary>
    public static string WinRate(int won, int lost)
    {
        var played = (long)won + lost;
        return played <= 0 ? NONE : Math.Clamp(100L * won / played, 0, 100) + "%";
    }

    /// <summary>Minutes and seconds, with the hours in front from an hour on.</summary>
    public static string Duration(int seconds)
    {
        if (seconds < 0) return NONE;
        var time = TimeSpan.FromSeconds(seconds);
        return seconds < 3600 ? $"{(int)time.TotalMinutes}:{time.Seconds:00}" : $"{(int)time.TotalHours}:{time.Minutes:00}:{time.Seconds:00}";
    }

    // The win rate follows the games lost; the best time follows the best score, or the win rate on a page without one.
    private static List<StatModel> WithRateAndTime(List<StatModel> lines, int won, int lost, int bestSeconds)
    {
        var rateAt = lines.FindIndex(line => line.name == "TID_STATS_GAMESLOST") + 1;
        lines.Insert(rateAt, new StatModel("TID_STATS_WINRATE", WinRate(won, lost)));
        var scoreAt = lines.FindIndex(line => line.name == "TID_STATS_BESTSCORE");
        lines.Insert((scoreAt < 0 ? rateAt : scoreAt) + 1, new StatModel("TID_STATS_BESTTIME", Duration(bestSeconds)));
        return lines;
    }

    // A stored time below zero was never written by the game: it reads as none.
    private static int GetTime(string key) => Math.Max(NO_TIME, NintendoSwitch.GetInt(key, NO_TIME));
}
