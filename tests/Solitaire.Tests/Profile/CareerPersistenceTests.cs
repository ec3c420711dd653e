/*
 * Plays part of a career in one CareerRun, runs one frame, then builds a second run with a new
 * store on the same file and compares what it reads. Both stores share nothing but the file in the
 * temporary folder, which Dispose removes.
 */
using Engine.Prefs;
using Solitaire.Profile;

namespace Solitaire.Tests.Profile;

public sealed class CareerPersistenceTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("career-").FullName;

    private string PreferencesFile => Path.Combine(folder, "preferences.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Experience_statistics_and_achievement_progress_survive_a_restart_of_the_program()
    {
        var first = new CareerRun(new FilePreferenceStore(PreferencesFile));
        // 76,650 + 123 points lie inside level 10, which is 10,500 wide.
        first.Career.AddExperianceGetLevelsUp(first.TotalAt(10) + 123);
        first.Stats.AddGameWon();
        first.Stats.TotalPoints(250);
        first.Achievements.CallAchivement(AchiIds.WIN_GAME_10, 1);
        first.Achievements.CallAchivement(AchiIds.WIN_GAME_1, 1);
        CareerRun.Achievement(AchiIds.WIN_GAME_1).DoClaim();
        var total = first.Career.GetTotalExp();
        first.Host.Step();

        var second = new CareerRun(new FilePreferenceStore(PreferencesFile));

        Assert.Equal(total, second.Career.GetTotalExp());
        Assert.Equal(10, second.Career.GetCurrentLevelFromPrefs());
        Assert.Equal((1, 250), (second.Stats.GetTotalGamesWon(), second.Stats.GetTotalPointsGained()));
        // Achievement looks through the static Career_Achivements.Instance when called, so these
        // checks must follow the building of the second run.
        Assert.Equal("1/10", CareerRun.Achievement(AchiIds.WIN_GAME_10).GetCompleteInString());
        Assert.True(CareerRun.Achievement(AchiIds.LEVEL_10).IsDone);
        Assert.True(CareerRun.Achievement(AchiIds.WIN_GAME_1).IsClaimed);
    }
}
