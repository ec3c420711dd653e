/*
 * Checks how a stored experience total turns into a level, and what adding points does on the way
 * up to level 100. A CareerRun over a RecordingStore is built for each test, so the intermediate
 * totals can be read from the order of the writes as well as the final one.
 */
using Solitaire.Profile;

namespace Solitaire.Tests.Profile;

public class LevelTests
{
    private readonly RecordingStore store = new();
    private readonly CareerRun run;

    public LevelTests()
    {
        run = new CareerRun(store);
    }

    private UserCareer Career => run.Career;

    /// <summary>
    /// Level 1 starts at 700 and level 2 at 700 + 3500 = 4200. Level 99 is one point wide, and
    /// beyond level 100 the surplus still counts as progress: 2,000,000 - 1,129,976 = 870,024, with
    /// a level size of 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 700)]
    [InlineData(699, 0, 699, 700)]
    [InlineData(700, 1, 0, 3500)]
    [InlineData(76_650, 10, 0, 10_500)]
    [InlineData(579_075, 50, 0, 19_950)]
    [InlineData(1_129_975, 99, 0, 1)]
    [InlineData(1_129_976, 100, 0, 0)]
    [InlineData(2_000_000, 100, 870_024, 0)]
    public void The_level_and_its_progress_follow_from_the_stored_total(int total, int level, int onLevel, int levelSize)
    {
        Career.SetExperiance(total);

        Assert.Equal(level, Career.GetCurrentLevelFromPrefs());
        Assert.Equal(onLevel, Career.GetMyCurrentExpOnCurrentLevel());
        Assert.Equal(levelSize, Career.GetExpTotalForNextLevel());
        Assert.Equal(levelSize, Career.GetExpTotalForLevel(level));
    }

    [Fact]
    public void Adding_5000_at_zero_stops_at_each_level_start_queues_both_rewards_in_order_and_answers_2()
    {
        var levels = Career.AddExperianceGetLevelsUp(5000);

        Assert.Equal(2, levels);
        // Each level start is stored by a write of its own: 700, then 4200, then the remaining 800
        // points end at 5000.
        Assert.Equal(new[] { 700, 4200, 5000 }, store.WritesOf(UserCareer.KEY_TOTAL_EXP));
        Assert.Equal(2, Career.GetCurrentLevelFromPrefs());
        Assert.Equal((800, 3850), (Career.GetMyCurrentExpOnCurrentLevel(), Career.GetExpTotalForNextLevel()));
        Assert.Equal(new[] { Career.Items[0], Career.Items[1] }, Career.unlockQueue);
        // This method queues the rewards but leaves the popup closed, unlike AddExperiance with
        // withPopup set.
        Assert.False(run.UnlockPopup.gameObject.activeSelf);
    }

    [Fact]
    public void Reaching_level_100_counts_the_level_drops_the_remaining_points_and_still_runs_the_follow_up_steps()
    {
        // Starts in level 98: 10 points reach level 99, one more reaches level 100, and the other
        // 489 are dropped.
        Career.SetExperiance(run.TotalAt(99) - 10);

        Career.AddExperiance(500, withPopup: true);

        Assert.Equal(1_129_976, Career.GetTotalExp());
        Assert.Equal(100, Career.GetCurrentLevelFromPrefs());
        Assert.True(run.UnlockPopup.gameObject.activeSelf);
        Assert.True(CareerRun.Achievement(AchiIds.LEVEL_99).IsDone);
        Assert.Equal(100, Career.percentageEQ);
        Career.SetExperiance(run.TotalAt(99) - 10);
        Assert.Equal(2, Career.AddExperianceGetLevelsUp(500));
    }

    [Fact]
    public void At_level_100_the_add_operations_change_nothing_and_the_level_queries_answer_0()
    {
        Career.SetExperiance(run.TotalAt(100));
        // SetExperiance writes this key itself, so the baseline is taken after it.
        var writes = store.WritesOf(UserCareer.KEY_TOTAL_EXP).Count();

        Assert.Equal(0, Career.AddExperianceGetLevelsUp(5000));
        Career.AddExperiance(5000, withPopup: true);

        Assert.Equal(writes, store.WritesOf(UserCareer.KEY_TOTAL_EXP).Count());
        Assert.Empty(Career.unlockQueue);
        Assert.Equal(0, Career.GetExpLeftForNextLevel());
        Assert.Null(Career.GetUnlockTypeOnNextLevel());
        Assert.Same(Career.Items[99], Career.GetUnlockTypeOnLastLevel());
    }

    [Fact]
    public void Adding_nothing_still_sets_the_level_achievements_to_the_current_level()
    {
        Career.SetExperiance(run.TotalAt(10));

        Assert.Equal(0, Career.AddExperianceGetLevelsUp(0));

        Assert.True(CareerRun.Achievement(AchiIds.LEVEL_10).IsDone);
        // The achievements take the level itself as progress, so adding 0 points at level 10 gives
        // 10 in all four.
        Assert.Equal(
            new[] { "10/10", "10/30", "10/50", "10/99" },
            new[] { AchiIds.LEVEL_10, AchiIds.LEVEL_30, AchiIds.LEVEL_50, AchiIds.LEVEL_99 }.Select(id => CareerRun.Achievement(id).GetCompleteInString()));
        Assert.Equal(10, store.GetInt(AchiIds.LEVEL_30 + "_current", 0));
    }
}
