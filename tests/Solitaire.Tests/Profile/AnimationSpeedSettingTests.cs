/*
 * Pins how the animation speed and the older skip flag, two separate preference keys, combine into
 * the one speed the game reads. The first theory stores settings in order through
 * UserSystem.Store, the second writes both keys raw so that they conflict, and the third uses the
 * setters. A HeadlessHost must exist before reading, because it supplies the preferences behind
 * the static UserSystem.
 */
using Engine.Hosting;
using Engine.Prefs;
using Solitaire.Profile;

namespace Solitaire.Tests.Profile;

public class AnimationSpeedSettingTests
{
    /// <summary>Settings given in this order from outside the game, as the command line's --set stores them, and the speed the game reads.</summary>
    [Theory]
    [InlineData("", AnimationSpeed.Normal)]
    [InlineData("animationsAreSkipped=1", AnimationSpeed.Off)]
    [InlineData("animationSpeed=1", AnimationSpeed.Fast)]
    [InlineData("animationSpeed=2", AnimationSpeed.Off)]
    [InlineData("animationSpeed=1 animationsAreSkipped=1", AnimationSpeed.Off)]
    [InlineData("animationsAreSkipped=1 animationSpeed=1", AnimationSpeed.Fast)]
    [InlineData("animationSpeed=2 animationsAreSkipped=0", AnimationSpeed.Normal)]
    [InlineData("animationsAreSkipped=1 animationsAreSkipped=0", AnimationSpeed.Normal)]
    [InlineData("animationSpeed=1 animationsAreSkipped=0", AnimationSpeed.Fast)]
    public void The_later_of_the_speed_and_the_older_skip_flag_holds(string settings, AnimationSpeed read)
    {
        var store = new MemoryPreferenceStore();
        // Removing empty entries makes the empty string mean no settings at all, which reads as
        // Normal.
        foreach (var setting in settings.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = setting.Split('=');
            // Store is what makes order count. Skip flag 0 after speed 2 turns Off into Normal,
            // but after speed 1 it leaves Fast alone.
            UserSystem.Store(store, parts[0], int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture));
        }
        _ = new HeadlessHost(preferences: store);

        Assert.Equal(read, UserSystem.GetAnimationSpeed());
        Assert.Equal(read == AnimationSpeed.Off, UserSystem.GetIsAnimationSkipped());
    }

    [Theory]
    [InlineData(0, 2, AnimationSpeed.Off)]
    [InlineData(1, 0, AnimationSpeed.Off)]
    [InlineData(0, 1, AnimationSpeed.Fast)]
    public void A_file_whose_two_keys_disagree_reads_off_when_either_says_off(int skipped, int speed, AnimationSpeed read)
    {
        var store = new MemoryPreferenceStore();
        // Writing straight to the store bypasses UserSystem.Store, which is how the two keys can
        // disagree: flag 0 with speed 2 still reads Off.
        store.SetInt(UserSystem.KEY_ANIMATIONS_SKIPPED, skipped);
        store.SetInt(UserSystem.KEY_ANIMATION_SPEED, speed);
        _ = new HeadlessHost(preferences: store);

        Assert.Equal(read, UserSystem.GetAnimationSpeed());
    }

    [Theory]
    [InlineData(AnimationSpeed.Fast, false, AnimationSpeed.Fast)]
    [InlineData(AnimationSpeed.Off, false, AnimationSpeed.Normal)]
    [InlineData(AnimationSpeed.Fast, true, AnimationSpeed.Off)]
    public void Switching_animations_on_by_the_older_flag_keeps_a_fast_speed(AnimationSpeed before, bool skipped, AnimationSpeed after)
    {
        _ = new HeadlessHost();
        UserSystem.SetAnimationSpeed(before);

        // Clearing the flag turns Off into Normal but keeps Fast, while setting it overrides Fast
        // with Off.
        UserSystem.SetAnimationSkipped(skipped);

        Assert.Equal(after, UserSystem.GetAnimationSpeed());
        Assert.Equal(skipped ? 1 : 0, PlayerPrefs.GetInt(UserSystem.KEY_ANIMATIONS_SKIPPED));
    }
}
