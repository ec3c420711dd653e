namespace Solitaire.Profile;

/// <summary>
/// The achievement records in the order of <see cref="AchiIds.All"/>: the icon, the progress needed and the experience a
/// claim pays. A win already pays about one level, so small feats pay a fraction of an early level, milestones about one
/// level at the stage where they are usually reached, and no claim is worth more than two wins.
/// </summary>
public static class AchievementRecords
{
    public static List<Achievement> All() => new()
    {
        new(AchievementType.PlayedGamesPerGameMode, 1, 700),                        // PLAY_CLASSIC
        new(AchievementType.PlayedGamesPerGameMode, 1, 700),                        // PLAY_VEGAS
        new(AchievementType.WonGames, 1, 1500),                                     // WIN_GAME_1
        new(AchievementType.WonGames, 10, 5000),                                    // WIN_GAME_10
        new(AchievementType.WonGames, 100, 20000),                                  // WIN_GAME_100
        new(AchievementType.LostGames, 3, 1000),                                    // LOSE_GAME_3
        new(AchievementType.PlayedGames, 3, 1000),                                  // RESTART_GAME_3
        new(AchievementType.Level, 10, 10500),                                      // LEVEL_10
        new(AchievementType.Level, 30, 15000),                                      // LEVEL_30
        new(AchievementType.Level, 50, 20000),                                      // LEVEL_50
        // Level 99 is one point short of the last level: any reward completes the career.
        new(AchievementType.Level, 99, 1000),                                       // LEVEL_99
        new(AchievementType.PercentOfCollectedEQ, 1, 700),                          // EQ_CHANGE
        new(AchievementType.PlayedGames, 1, 500),                                   // USE_UNDO
        new(AchievementType.PercentOfCollectedEQ, UserCareer.TABLE_COUNT, 10000),   // USE_ALL_TABLE
        new(AchievementType.PercentOfCollectedEQ, UserCareer.MUSIC_COUNT, 10000),   // USE_ALL_MUSIC
        new(AchievementType.PercentOfCollectedEQ, UserCareer.AVERSE_COUNT, 10000),  // USE_ALL_AVERSE
        new(AchievementType.PercentOfCollectedEQ, UserCareer.REVERSE_COUNT, 10000), // USE_ALL_REVERSE
        new(AchievementType.PlayedGames, 1, 500),                                   // USE_HINT
        new(AchievementType.TimeSpendInSingleGame, 1, 2000),                        // WIN_TIME_15
        new(AchievementType.TimeSpendInSingleGame, 1, 3000),                        // WIN_TIME_10
        new(AchievementType.TimeSpendInSingleGame, 1, 5000),                        // WIN_TIME_5
    };
}
