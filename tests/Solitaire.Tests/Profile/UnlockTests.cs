/*
 * Checks which items a career has unlocked at given levels, counting four quarters as one complete
 * item. The tests raise experience to an exact level with the totals from CareerRun.TotalAt, then
 * read the unlock dictionaries, the queue, the percentage or the reward table.
 */
using Solitaire.Profile;

namespace Solitaire.Tests.Profile;

public class UnlockTests
{
    private readonly CareerRun run = new();

    private UserCareer Career => run.Career;

    [Fact]
    public void At_level_0_exactly_the_seven_start_items_are_usable()
    {
        Assert.Equal(new Dictionary<int, int> { [0] = 4, [1] = 4 }, Career.GetAverseUnlocks());
        Assert.Equal(new Dictionary<int, int> { [0] = 4, [1] = 4 }, Career.GetReverseUnlocks());
        Assert.Equal(new Dictionary<int, int> { [0] = 4 }, Career.GetTableUnlocks());
        Assert.Equal(new Dictionary<int, int> { [0] = 4, [1] = 4 }, Career.GetMusicUnlocks());
    }

    [Fact]
    public void Quarters_of_one_item_add_up_across_levels_and_a_start_item_stays_at_four()
    {
        // Replaces the reward table with one entry for each of levels 1 to 3. Item 5 gets 2
        // quarters at level 1 and 2 more at level 3. Item 0 is complete from the start, so its 3
        // extra quarters leave it at 4.
        Career.Items = new List<UnlockItem>
        {
            new(UnlockType.Reverse, 5, 2),
            new(UnlockType.Reverse, 0, 3),
            new(UnlockType.Reverse, 5, 2),
        };

        Career.AddExperianceGetLevelsUp(run.TotalAt(2));
        Assert.Equal(2, Career.GetReverseUnlocks()[5]);
        Career.AddExperianceGetLevelsUp(Career.GetExpLeftForNextLevel());

        Assert.Equal(new[] { 2, 4, 4 }, Career.unlockQueue.Select(item => item.actualPart));
        Assert.Equal(new Dictionary<int, int> { [0] = 4, [1] = 4, [5] = 4 }, Career.GetReverseUnlocks());
    }

    /// <summary>
    /// The seven start items count, so level 0 gives 7/67 = 10.4, shown as 10. Fractions are cut,
    /// not rounded: 34/67 is 50.7 and shows as 50.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(43, 49)]
    [InlineData(44, 50)]
    [InlineData(100, 100)]
    public void The_equipment_percentage_counts_complete_items_out_of_all_67(int level, int percentage)
    {
        Career.SetExperiance(run.TotalAt(level));

        Career.UpdatePerctenageEQ();

        Assert.Equal(percentage, Career.GetPercentageValue());
    }

    /// <summary>
    /// Entry n is the reward for going from level n to n + 1, so at level 0 the next reward is
    /// entry 0 and there is no last one.
    /// </summary>
    [Fact]
    public void The_reward_queries_answer_the_levels_entries_and_null_off_the_table()
    {
        Assert.Null(Career.GetUnlockTypeOnLastLevel());
        Assert.Same(Career.Items[0], Career.GetUnlockTypeOnNextLevel());
        Assert.Same(Career.Items[99], Career.GetUnlockTypeOnLevel(99));
        Assert.Null(Career.GetUnlockTypeOnLevel(100));
        Assert.Null(Career.GetUnlockTypeOnLevel(-1));
    }
}
