/*
 * Checks the table of career rewards against the items the game makes, without starting a host.
 * The entry at index n - 1 is the reward for level n, and its partFraction counts quarters, so an
 * item becomes usable when its parts add up to 4. The tests cover the item counts, the
 * completeness of the table, the part sizes and the pacing over the levels.
 */
using Solitaire.Content.Audio;
using Solitaire.Content.Cards;
using Solitaire.Content.Tables;
using Solitaire.Profile;

namespace Solitaire.Tests.Profile;

public class RewardTableTests
{
    private static readonly List<UnlockItem> items = CareerRewards.Items();

    private static readonly Dictionary<UnlockType, int> kindSizes = new()
    {
        [UnlockType.Averse] = UserCareer.AVERSE_COUNT,
        [UnlockType.Reverse] = UserCareer.REVERSE_COUNT,
        [UnlockType.Table] = UserCareer.TABLE_COUNT,
        [UnlockType.Music] = UserCareer.MUSIC_COUNT,
    };

    [Fact]
    public void The_kinds_have_as_many_items_as_the_game_makes()
    {
        Assert.Equal(UserCareer.AVERSE_COUNT, CardFaceGenerator.SetCount);
        Assert.Equal(UserCareer.REVERSE_COUNT, CardBackGenerator.Count);
        Assert.Equal(UserCareer.TABLE_COUNT, TableLibrary.Count);
        Assert.Equal(UserCareer.MUSIC_COUNT, GameAudio.trackCount);
        // The 67 items here and the 60 locked ones below leave seven that are usable from the
        // start.
        Assert.Equal(67, UserCareer.ITEM_COUNT);
    }

    [Fact]
    public void Every_item_not_usable_from_the_start_is_completed_exactly_and_the_start_items_get_nothing()
    {
        Assert.Equal(100, items.Count);
        var quarters = items.GroupBy(i => (i.unlockType, i.itemId)).ToDictionary(g => g.Key, g => g.Sum(i => i.partFraction));
        // Lists every kind and id and takes away the start items, leaving what the rewards have to
        // cover.
        var lockedAtStart = kindSizes
            .SelectMany(kind => Enumerable.Range(0, kind.Value).Select(id => (kind.Key, id)))
            .Except(UserCareer.StartItems)
            .ToList();

        Assert.Equal(60, lockedAtStart.Count);
        // Compares the keys both ways: a locked item without a reward fails, and so does a reward
        // for a start item. Both sides are sorted since the table is in level order.
        Assert.Equal(lockedAtStart.OrderBy(k => k), quarters.Keys.OrderBy(k => k));
        Assert.All(quarters, q => Assert.Equal(4, q.Value));
    }

    [Fact]
    public void Faces_and_backs_come_in_quarters_of_one_to_four_and_tables_and_music_whole()
    {
        Assert.All(items, item =>
        {
            var whole = item.unlockType is UnlockType.Table or UnlockType.Music;
            Assert.InRange(item.partFraction, whole ? 4 : 1, 4);
        });
        // The range above would also accept faces and backs given whole, so at least one real part
        // of each kind is required.
        Assert.Contains(items, item => item.unlockType is UnlockType.Averse && item.partFraction < 4);
        Assert.Contains(items, item => item.unlockType is UnlockType.Reverse && item.partFraction < 4);
    }

    [Fact]
    public void Something_becomes_usable_at_level_1_and_then_at_least_every_third_level_and_no_item_comes_two_levels_running()
    {
        var collected = new Dictionary<(UnlockType, int), int>();
        var lastCompletion = 0;
        for (var level = 1; level <= items.Count; level++)
        {
            var item = items[level - 1];
            var key = (item.unlockType, item.itemId);
            // Adds up the quarters per item as a player climbing the levels would collect them.
            // The level where the sum reaches 4 is a completion, and the next must follow within
            // three levels.
            collected[key] = collected.GetValueOrDefault(key) + item.partFraction;
            if (collected[key] == 4)
            {
                Assert.True(level - lastCompletion <= 3, $"Nothing became usable between levels {lastCompletion} and {level}.");
                lastCompletion = level;
            }
            if (level > 1) Assert.False(key == (items[level - 2].unlockType, items[level - 2].itemId), $"Level {level} repeats the item of the level before.");
        }
        // An index plus one is a level. Without any whole item FindIndex gives -1, and the
        // resulting 0 fails the check.
        Assert.Equal(1, items.FindIndex(i => i.partFraction == 4) + 1);
        Assert.Equal(100, lastCompletion);
    }
}
