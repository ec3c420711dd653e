/*
 * Names each achievement by a string that Achievement also uses as the prefix of its stored keys,
 * such as "achi_win_1_isDone", so changing a value loses the player's saved state for it.
 * Achievement.Setup picks its id from All by position, and AchievementRecords lists its records in
 * the same order. A new or moved id therefore needs the same change there and in the numbered
 * texts: LEVEL_10 at position 7 reads "TID_ACHIVEMENT_8".
 */
namespace Solitaire.Profile;

/// <summary>The achievement ids, and their order in the achievements list.</summary>
public static class AchiIds
{
    public const string PLAY_CLASSIC = "achi_play_classic";
    public const string PLAY_VEGAS = "achi_play_vegas";
    public const string WIN_GAME_1 = "achi_win_1";
    public const string WIN_GAME_10 = "achi_win_10";
    public const string WIN_GAME_100 = "achi_win_100";
    public const string LOSE_GAME_3 = "achi_lose_3";
    public const string RESTART_GAME_3 = "achi_restart_3";
    public const string LEVEL_10 = "achi_level_10";
    public const string LEVEL_30 = "achi_level_30";
    public const string LEVEL_50 = "achi_level_50";
    public const string LEVEL_99 = "achi_level_99";
    public const string EQ_CHANGE = "achi_eq_change";
    public const string USE_UNDO = "achi_use_undo";
    public const string USE_ALL_TABLE = "achi_use_all_table";
    public const string USE_ALL_MUSIC = "achi_use_all_music";
    public const string USE_ALL_AVERSE = "achi_use_all_averse";
    public const string USE_ALL_REVERSE = "achi_use_all_reverse";
    public const string USE_HINT = "achi_use_hint";
    /// <summary>
    /// The number in these three ids is no progress target: their records require 1, so a single
    /// step completes them.
    /// </summary>
    public const string WIN_TIME_15 = "achi_win_time_15";
    public const string WIN_TIME_10 = "achi_win_time_10";
    public const string WIN_TIME_5 = "achi_win_time_5";

    /// <summary>Every id in list order; the position + 1 numbers the achievement's text ids.</summary>
    public static readonly IReadOnlyList<string> All = Array.AsReadOnly(new[]
    {
        PLAY_CLASSIC, PLAY_VEGAS, WIN_GAME_1, WIN_GAME_10, WIN_GAME_100, LOSE_GAME_3, RESTART_GAME_3,
        LEVEL_10, LEVEL_30, LEVEL_50, LEVEL_99, EQ_CHANGE, USE_UNDO,
        USE_ALL_TABLE, USE_ALL_MUSIC, USE_ALL_AVERSE, USE_ALL_REVERSE, USE_HINT,
        WIN_TIME_15, WIN_TIME_10, WIN_TIME_5,
    });
}
