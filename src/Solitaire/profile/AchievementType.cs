namespace Solitaire.Profile;

/// <summary>What an achievement is about; it only chooses the icon, named after the member.</summary>
public enum AchievementType
{
    PointsGained = 0,
    PlayedGames = 1,
    WonGames = 2,
    LostGames = 3,
    BestScorePerGameMode = 4,
    TotalScorePerGameMode = 5,
    PlayedGamesPerGameMode = 6,
    PercentOfCollectedEQ = 7,
    TotalTimeSpendInGame = 8,
    TimeSpendInSingleGame = 9,
    TimeSpendInSingleGamePerGameMode = 10,
    Level = 11,
}
