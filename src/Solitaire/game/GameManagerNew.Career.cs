/*
 * Reports a game's choices and its win to the career achievements and statistics. The first-use
 * steps all go through FirstUse, which pairs an achievement with a stored played flag for each id.
 * Both services are reached through an Instance that may be null, and then the method does
 * nothing. WinAchievements runs from WaitAndTryFinishGame, whose check of Phase.Ended keeps a won
 * game from being counted twice.
 */
using Solitaire.Profile;

namespace Solitaire.Game;

public abstract partial class GameManagerNew
{
    private const int FiveMinutes = 300;
    private const int TenMinutes = 600;
    private const int FifteenMinutes = 900;

    /// <summary>The first-use step towards playing every music track; counts once per track.</summary>
    public void AddAchiForMusic(int id)
    {
        if (Career_Achivements.Instance is { } achievements)
            FirstUse(achievements, AchiIds.USE_ALL_MUSIC, id, UserSystem.IsMusicPlayed, UserSystem.SetMusicPlayed);
    }

    /// <summary>The counting method's achievement and the first-use steps of the chosen card faces, back, table and music.</summary>
    private void StartAchievements()
    {
        if (Career_Achivements.Instance is not { } achievements) return;
        switch (UserSystem.GetCountingMethod())
        {
            // A counting method other than 0 or 1 reports neither achievement, but the first-use
            // steps below still run.
            case 0:
                achievements.CallAchivement(AchiIds.PLAY_CLASSIC, 1);
                break;
            case 1:
                achievements.CallAchivement(AchiIds.PLAY_VEGAS, 1);
                break;
        }
        FirstUse(achievements, AchiIds.USE_ALL_AVERSE, UserSystem.GetAverseSetId(), UserSystem.IsAversePlayed, UserSystem.SetAversePlayed);
        FirstUse(achievements, AchiIds.USE_ALL_REVERSE, UserSystem.GetReverseSetId(), UserSystem.IsReversePlayed, UserSystem.SetReversePlayed);
        FirstUse(achievements, AchiIds.USE_ALL_TABLE, UserSystem.GetBGId(), UserSystem.IsBackgroundPlayed, UserSystem.SetBackgroundPlayed);
        AddAchiForMusic(UserSystem.GetMusicID());
    }

    /// <summary>
    /// The flag is set only along with the report, so an id used while no achievements instance
    /// exists stays unplayed and can still count later.
    /// </summary>
    private static void FirstUse(Career_Achivements achievements, string achievement, int id, Func<int, bool> isPlayed, Action<int, int> setPlayed)
    {
        if (isPlayed(id)) return;
        achievements.CallAchivement(achievement, 1);
        setPlayed(id, 1);
    }

    /// <summary>
    /// Unlike the first-use steps, this checks no flag, so every call gives the current choices
    /// another point.
    /// </summary>
    private static void StartStatistics()
    {
        if (UserCareer_Stats.Instance is not { } stats) return;
        stats.AddPointToFavoriteAverse(UserSystem.GetAverseSetId());
        stats.AddPointToFavoriteReverse(UserSystem.GetReverseSetId());
        stats.AddPointToFavoriteBG(UserSystem.GetBGId());
        stats.AddPointToFavoriteMusic(UserSystem.GetMusicID());
    }

    /// <summary>The win counts and, for a quick game, the time achievements: a four-minute win counts for all three.</summary>
    private void WinAchievements()
    {
        if (Career_Achivements.Instance is not { } achievements) return;
        achievements.CallAchivement(AchiIds.WIN_GAME_1, 1);
        achievements.CallAchivement(AchiIds.WIN_GAME_10, 1);
        achievements.CallAchivement(AchiIds.WIN_GAME_100, 1);
        // The limits are inclusive and tested independently: 300 seconds earns all three, 450 only
        // the ten- and fifteen-minute ones, 901 none.
        if (timePlayInSeconds <= FiveMinutes) achievements.CallAchivement(AchiIds.WIN_TIME_5, 1);
        if (timePlayInSeconds <= TenMinutes) achievements.CallAchivement(AchiIds.WIN_TIME_10, 1);
        if (timePlayInSeconds <= FifteenMinutes) achievements.CallAchivement(AchiIds.WIN_TIME_15, 1);
    }
}
