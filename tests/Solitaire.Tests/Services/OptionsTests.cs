/*
 * Checks that the steps and toggles in Options reach both the stored settings and the sound
 * players. The constructor builds the sound system on the host and starts music and ambience, so
 * each test begins with both players running. The tests then set a stored value, make a step and
 * compare the two sides.
 */
using Engine.Hosting;
using Engine.Prefs;
using Solitaire.Profile;
using Solitaire.Services;

namespace Solitaire.Tests.Services;

public class OptionsTests
{
    private readonly HeadlessHost host = new();
    private readonly SoundSystem sound;

    public OptionsTests()
    {
        sound = SoundFixture.Build();
        host.Step();
        sound.StartMenuMusic();
        sound.StartAmbient();
    }

    [Fact]
    public void Music_below_zero_pauses_and_coming_back_resumes()
    {
        // At 0 the step down can't lower the stored volume, which stays 0; it pauses the player
        // instead. The step up resumes it at 1, a player volume of 0.01.
        UserSystem.SetMusicVolume(0);
        Options.ChangeMusicVolume(-1);
        Assert.True(sound.musicPlayer!.isPaused);
        Assert.Equal(0, UserSystem.GetMusicVolume());

        Options.ChangeMusicVolume(+1);
        Assert.True(sound.musicPlayer.isPlaying);
        Assert.Equal(1, UserSystem.GetMusicVolume());
        Assert.Equal(0.01f, sound.musicPlayer.volume, 5);
    }

    /// <summary>
    /// Reaching 0 is not yet below zero: the player goes on running, and only a further step down
    /// would pause it.
    /// </summary>
    [Fact]
    public void Music_from_one_to_zero_keeps_playing_silently()
    {
        UserSystem.SetMusicVolume(1);
        Options.ChangeMusicVolume(-1);

        Assert.Equal(0, UserSystem.GetMusicVolume());
        Assert.True(sound.musicPlayer!.isPlaying);
    }

    [Fact]
    public void Sounds_below_zero_pause_the_ambience_only()
    {
        UserSystem.SetSoundsVolume(0);
        Options.ChangeSoundsVolume(-1);

        Assert.True(sound.ambientPlayer!.isPaused);
        Assert.True(sound.musicPlayer!.isPlaying);
    }

    [Fact]
    public void A_step_past_full_volume_changes_and_stores_nothing()
    {
        var store = (MemoryPreferenceStore)host.Preferences;
        // With nothing stored, music is already at full volume, so the step is dropped and no key
        // is written. Ambience is first brought to 100 and then stays there, where its player's
        // volume is 0.7.
        Options.ChangeMusicVolume(+1);
        Options.ChangeAmbientVolume(+100);
        Options.ChangeAmbientVolume(+1);

        Assert.False(store.HasKey(UserSystem.KEY_MUSIC_VOLUME));
        Assert.Equal(100, UserSystem.GetAmbientVolume());
        Assert.Equal(0.7f, sound.ambientPlayer!.volume, 5);
    }

    /// <summary>
    /// The three tracks are 0 to 2, so a step down from 0 gives 2 and a step up from 2 gives 0.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 2)]
    [InlineData(2, +1, 0)]
    [InlineData(1, +1, 2)]
    public void Music_track_steps_wrap_over_the_tracks(int stored, int step, int expected)
    {
        UserSystem.SetMusicID(stored);
        Options.ChangeMusicTrack(step);
        Assert.Equal(expected, UserSystem.GetMusicID());
    }

    [Fact]
    public void Toggles_are_stored_at_once()
    {
        Options.ChangeCamera();
        Options.StepAnimationSpeed(-1);
        Options.ChangeHideHUD();

        // Reads the raw preference, so the check does not depend on the getter in UserSystem.
        Assert.Equal(1, PlayerPrefs.GetInt(UserSystem.KEY_CAMERA));
        Assert.True(UserSystem.GetIsAnimationSkipped());
        Assert.True(UserSystem.GetIsHideHUD());
    }
}
