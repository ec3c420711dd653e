using Engine.Prefs;
using Solitaire.Profile;

namespace Solitaire.Tests.Profile;

/// <summary>
/// What the career crash writer plays each frame, shared by the writer and the kill test: one won game of 10 points
/// and 100 experience, so a file left by a complete frame holds the career of a whole number of games.
/// </summary>
internal static class CareerCrashGames
{
    public const string Started = "playing";
    private const int Points = 10;
    private const int Experience = 100;

    public static void Play()
    {
        UserCareer_Stats.Instance!.AddGameWon();
        UserCareer_Stats.Instance.TotalPoints(Points);
        Career_Achivements.Instance!.CallAchivement(AchiIds.WIN_GAME_100, 1);
        UserCareer.Instance!.AddExperianceGetLevelsUp(Experience);
    }

    public static int Games(IPreferenceStore store) => store.GetInt("stats_wongames_general", 0);

    /// <summary>The keys that do not hold the career of <paramref name="games"/> games.</summary>
    public static IEnumerable<string> Mismatches(IPreferenceStore store, int games)
    {
        var expected = new Dictionary<string, int>
        {
            ["stats_pointsgained_general"] = games * Points,
            ["stats_wongames_pertype_general_1card"] = games,
            ["stats_totalpoints_pertype_general_1card"] = games * Points,
            [UserCareer.KEY_TOTAL_EXP] = games * Experience,
            [AchiIds.WIN_GAME_100 + "_current"] = Math.Min(games, 100),
            [AchiIds.WIN_GAME_100 + "_isDone"] = games >= 100 ? 1 : 0,
        };
        return expected.Where(e => store.GetInt(e.Key, -1) != e.Value && !(e.Value == 0 && !store.HasKey(e.Key))).Select(e => e.Key);
    }
}
