namespace Solitaire;

public sealed partial class UserCareer_Stats
{
    /// <summary>Key suffixes of the games with records of their own, by game variant id; Klondike's keys use the draw count instead.</summary>
    public static readonly IReadOnlyDictionary<int, string> PREF_BUILDER_VARIANTS = new Dictionary<int, string>
    {
        [TableVariants.FreeCell] = "_freecell",
        [TableVariants.Spider] = "_spider",
    };

    public int GetGamesWonPerVariant(int gameVariant, int countingMethod) => Get(VariantKey(WON_PERTYPE, countingMethod, gameVariant));
    public int GetGamesLostPerVariant(int gameVariant, int countingMethod) => Get(VariantKey(LOST_PERTYPE, countingMethod, gameVariant));
    public int GetBestPointsPerVariant(int gameVariant, int countingMethod) => Get(VariantKey(BEST_PERTYPE, countingMethod, gameVariant));
    public int GetTotalPointsPerVariant(int gameVariant, int countingMethod) => Get(VariantKey(TOTAL_PERTYPE, countingMethod, gameVariant));
    public int GetAveragePointsPerVariant(int gameVariant, int countingMethod) => Get(VariantKey(AVERAGE_PERTYPE, countingMethod, gameVariant));
    public int GetGamesPlayedPerVariant(int gameVariant, int countingMethod) =>
        StoredCounter.Sum(GetGamesWonPerVariant(gameVariant, countingMethod), GetGamesLostPerVariant(gameVariant, countingMethod));

    /// <summary>The lines of FreeCell or Spider (<paramref name="gameVariant"/> 1 or 2) for table index <paramref name="scoringID"/> (1 standard, 2 Vegas).</summary>
    public List<StatModel> GetGameVariantStats(int scoringID, int gameVariant) =>
        RecordLines(baseName => VariantKey(baseName, scoringID - 1, gameVariant));

    /// <summary>The lines of FreeCell or Spider over both counting methods: the best of their best scores, the average of all their games.</summary>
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

    /// <summary>The record key of the game being played: Klondike's by draw count, the others' by game.</summary>
    private static string CurrentKey(string baseName)
    {
        var variant = UserSystem.GetGameVariant();
        var counting = UserSystem.GetCountingMethod();
        return variant == TableVariants.Klondike
            ? PerTypeKey(baseName, counting, UserSystem.GetGameType())
            : VariantKey(baseName, counting, variant);
    }

    private static string VariantKey(string baseName, int countingMethod, int gameVariant) =>
        baseName + PREF_BUILDER_SCORINGSYSTEMS[countingMethod] + PREF_BUILDER_VARIANTS[gameVariant];
}
