using Solitaire.Variants;

namespace Solitaire.Profile;

public sealed partial class UserCareer_Stats
{
    public int GetGamesWonPerVariant(int gameVariant, int countingMethod) => Get(VariantKey(WON_PERTYPE, countingMethod, gameVariant));
    public int GetGamesLostPerVariant(int gameVariant, int countingMethod) => Get(VariantKey(LOST_PERTYPE, countingMethod, gameVariant));
    public int GetBestPointsPerVariant(int gameVariant, int countingMethod) => Get(VariantKey(BEST_PERTYPE, countingMethod, gameVariant));
    public int GetTotalPointsPerVariant(int gameVariant, int countingMethod) => Get(VariantKey(TOTAL_PERTYPE, countingMethod, gameVariant));
    public int GetAveragePointsPerVariant(int gameVariant, int countingMethod) => Get(VariantKey(AVERAGE_PERTYPE, countingMethod, gameVariant));
    public int GetGamesPlayedPerVariant(int gameVariant, int countingMethod) =>
        StoredCounter.Sum(GetGamesWonPerVariant(gameVariant, countingMethod), GetGamesLostPerVariant(gameVariant, countingMethod));

    /// <summary>The lines of a game with records of its own (<paramref name="gameVariant"/>, its id) for table index <paramref name="scoringID"/> (1 standard, 2 Vegas).</summary>
    public List<StatModel> GetGameVariantStats(int scoringID, int gameVariant) =>
        RecordLines(baseName => VariantKey(baseName, scoringID - 1, gameVariant));

    /// <summary>The lines of a game with records of its own over both counting methods: the best of their best scores, the average of all their games.</summary>
    public List<StatModel> GetGameVariantStats(int gameVariant)
    {
        var counting = Enumerable.Range(0, UserSystem.COUNTING_TYPE_NAMES.Length).ToArray();
        int SumOf(Func<int, int, int> count) => counting.Aggregate(0, (sum, c) => StoredCounter.Sum(sum, count(gameVariant, c)));
        var won = SumOf(GetGamesWonPerVariant);
        var lost = SumOf(GetGamesLostPerVariant);
        var total = SumOf(GetTotalPointsPerVariant);
        var best = counting.Max(c => GetBestPointsPerVariant(gameVariant, c));
        var games = StoredCounter.Sum(won, lost);
        return RecordLines(won, lost, best, total, games == 0 ? 0 : total / games);
    }

    /// <summary>The record key of the game being played: by the game's key suffix, or Klondike's by draw count.</summary>
    private static string CurrentKey(string baseName)
    {
        var variant = GameVariants.Stored;
        var counting = UserSystem.GetCountingMethod();
        return variant.StatsKeySuffix == null
            ? PerTypeKey(baseName, counting, UserSystem.GetGameType())
            : VariantKey(baseName, counting, variant.Id);
    }

    private static string VariantKey(string baseName, int countingMethod, int gameVariant) =>
        baseName + PREF_BUILDER_SCORINGSYSTEMS[countingMethod] +
        (GameVariants.All[gameVariant].StatsKeySuffix ?? throw new ArgumentException("This game keeps its records per draw count, not under a key suffix.", nameof(gameVariant)));
}
