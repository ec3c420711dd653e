/*
 * Checks SoundSystem's volumes, its choice of effect player, its music fades and its single
 * instance. Stored volumes are set through UserSystem before the system is built, as they are
 * applied when the first host step starts it. The fade tests then stop partway to read the music
 * player's volume and clip.
 */
using Engine.Hosting;
using Engine.Timing;
using Solitaire.Profile;
using Solitaire.Services;

namespace Solitaire.Tests.Services;

public class SoundSystemTests
{
    private readonly HeadlessHost host = new();

    [Fact]
    public void Start_applies_the_stored_volumes_with_ambience_at_seventy_percent()
    {
        var sound = SoundFixture.Build();
        host.Step();

        Assert.Equal(1f, sound.musicPlayer!.volume, 4);
        // 0.7 of a stored ambient volume of 0.25 is 0.175.
        Assert.Equal(0.175f, sound.ambientPlayer!.volume, 4);
        Assert.All(sound.soundPlayers, p => Assert.Equal(1f, p.volume, 4));
    }

    [Fact]
    public void Effects_take_the_first_idle_player_and_are_dropped_when_all_are_busy()
    {
        var sound = SoundFixture.Build(effectPlayers: 2);
        var click = SoundFixture.Clip("click", 1);
        sound.PlaySingle(click);
        sound.PlaySingle(click);
        // Playing again would give a player a new playId, so unchanged ids prove that the third
        // click neither restarted nor replaced a sound.
        var busy = sound.soundPlayers.Select(p => p.playId).ToArray();

        sound.PlaySingle(click);

        Assert.Equal(busy, sound.soundPlayers.Select(p => p.playId).ToArray());
        Assert.All(sound.soundPlayers, p => Assert.True(p.isPlaying));
    }

    [Fact]
    public void A_track_change_fades_out_over_half_the_time_then_in_to_the_stored_volume_in_real_time()
    {
        UserSystem.SetMusicVolume(80);
        var sound = SoundFixture.Build();
        host.Step();
        sound.musicPlayer!.clip = sound.musicClips[0];
        sound.PlayMusicClip();
        // Game time stands still from here, so only a fade that counts real time can move on.
        Time.timeScale = 0;

        sound.ChangeMusicTrackWithFade(1, 1f);
        host.RunFor(0.25);
        // Fading out takes half of the 1 s. After 0.25 s it is half done, so 0.8 has come down to
        // about 0.4 and the old clip still plays.
        Assert.InRange(sound.musicPlayer.volume, 0.35f, 0.45f);
        Assert.Same(sound.musicClips[0], sound.musicPlayer.clip);

        // 0.55 s in all, just past the middle, where the clips are swapped at silence.
        host.RunFor(0.3);
        Assert.Same(sound.musicClips[1], sound.musicPlayer.clip);
        host.RunFor(0.6);
        Assert.Equal(0.8f, sound.musicPlayer.volume, 5);
        Assert.True(sound.musicPlayer.loop);
    }

    [Fact]
    public void With_music_at_zero_a_track_change_goes_straight_to_the_new_clip_silently()
    {
        UserSystem.SetMusicVolume(0);
        var sound = SoundFixture.Build();
        host.Step();

        sound.ChangeMusicTrackWithFade(2, 1f);
        host.Step(2);

        Assert.Same(sound.musicClips[2], sound.musicPlayer!.clip);
        Assert.Equal(0f, sound.musicPlayer.volume);
    }

    [Fact]
    public void A_second_change_during_a_fade_stops_the_first_and_fades_from_where_it_is()
    {
        var sound = SoundFixture.Build();
        host.Step();
        sound.ChangeMusicTrackWithFade(1, 1f);
        host.RunFor(0.25);
        var midway = sound.musicPlayer!.volume;

        sound.ChangeMusicTrackWithFade(2, 1f);
        host.Step();
        // A fade that began again from the stored volume of 1 would be well above the midway value
        // after one frame.
        Assert.True(sound.musicPlayer.volume < midway);
        host.RunFor(1.2);
        Assert.Same(sound.musicClips[2], sound.musicPlayer.clip);
        Assert.Equal(1f, sound.musicPlayer.volume, 5);
    }

    [Fact]
    public void A_second_sound_system_destroys_itself()
    {
        var first = SoundFixture.Build();
        var second = SoundFixture.Build();
        host.Step();

        // The step above lets the second system start and be destroyed; the first one stays the
        // instance.
        Assert.True(second.gameObject.IsDestroyed);
        Assert.Same(first, SoundSystem.Instance);
    }
}
