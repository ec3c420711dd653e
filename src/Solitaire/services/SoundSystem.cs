/*
 * Plays music, table ambience and effects through the players held in its public fields, with
 * volumes taken from the user's settings as percentages. A faded music change is two chained
 * coroutines: FadeOutThenIn lowers the music player to silence, then starts FadeIn, which swaps
 * the clip and raises the volume again. Their handles sit in two fields so that a newer change can
 * stop whichever half is running. Menu music and ambience switch at once, by setting the clip and
 * then calling the matching play method.
 */
using System.Collections;
using Engine.Audio;
using Engine.Routines;
using Engine.Timing;
using Solitaire.Game;
using Solitaire.Profile;

namespace Solitaire.Services;

/// <summary>
/// Three layers of sound: one looped music track, one ambient loop for the table, and short effects on a small pool
/// of players. Track changes fade out and in over real time, so they also run while a game is paused.
/// </summary>
public sealed class SoundSystem : Singleton<SoundSystem>
{
    /// <summary>
    /// Keeps the ambient layer quieter than its setting: 100 gives a volume of 0.7 and 50 gives
    /// 0.35.
    /// </summary>
    private const float AmbientShare = 0.7f;

    public AudioSource? musicPlayer;
    public AudioSource? ambientPlayer;
    public AudioSource[] soundPlayers = Array.Empty<AudioSource>();
    public AudioClip? menuMusicClip;
    public AudioClip?[] musicClips = Array.Empty<AudioClip?>();
    public AudioClip?[] ambientClips = Array.Empty<AudioClip?>();
    public string[] SongNames = Array.Empty<string>();
    public AudioClip? buttonClickSound;
    public AudioClip? pickupCardSound;
    public AudioClip? realeaseCardSound;
    public AudioClip? startCardSound;
    public AudioClip? shuffleCardsSound;
    public AudioClip? shakeCardsSound;
    public AudioClip? cardHitTableSound;

    private Coroutine? fadeOut;
    private Coroutine? fadeIn;

    public AudioSource? GetMusicPlayer() => musicPlayer;

    public void StartMenuMusic()
    {
        if (musicPlayer == null) return;
        musicPlayer.clip = menuMusicClip;
        PlayMusicClip();
    }

    public void StartAmbient() => PlayAmbientClip(UserSystem.GetBGId());

    /// <summary>
    /// The null test covers both a missing player and a player without a clip, so callers need not
    /// check either.
    /// </summary>
    public void PlayMusicClip()
    {
        if (musicPlayer?.clip == null) return;
        musicPlayer.loop = true;
        musicPlayer.Play();
    }

    public void PlayAmbientClip()
    {
        if (ambientPlayer?.clip == null) return;
        ambientPlayer.loop = true;
        ambientPlayer.Play();
    }

    /// <summary>
    /// An id outside the array leaves the player with a null clip, and PlayAmbientClip then returns
    /// without starting anything.
    /// </summary>
    public void PlayAmbientClip(int ambientClipId)
    {
        ChangeAmbientClip(ambientClipId);
        PlayAmbientClip();
    }

    public void ChangeAmbientClip(int ambientClipId)
    {
        if (ambientPlayer != null) ambientPlayer.clip = ClipAt(ambientClips, ambientClipId);
    }

    public void ChangeMusicTrackWithFade(int clipID, float changeTime) => ChangeMusicTrackWithFade(ClipAt(musicClips, clipID), changeTime);

    /// <summary>
    /// Both halves are stopped first, because an old fade in would raise the volume while the new
    /// fade out lowers it, and that loop might not end. The new fade starts from whatever volume
    /// the old one had reached.
    /// </summary>
    public void ChangeMusicTrackWithFade(AudioClip? clip, float changeTime)
    {
        StopCoroutine(fadeOut);
        StopCoroutine(fadeIn);
        fadeOut = StartCoroutine(FadeOutThenIn(clip, changeTime));
    }

    /// <summary>The button click, when the sound component exists.</summary>
    public static void PlayClick() => Instance?.PlaySingle(Instance.buttonClickSound);

    /// <summary>Gives the effect to the first idle player; when every player is busy the effect is dropped.</summary>
    public void PlaySingle(AudioClip? audioClip)
    {
        if (audioClip == null) return;
        foreach (var player in soundPlayers)
        {
            if (player.isPlaying) continue;
            player.clip = audioClip;
            player.loop = false;
            player.Play();
            return;
        }
    }

    public void SetMusicVolume(int volume)
    {
        if (musicPlayer != null) musicPlayer.volume = volume / 100f;
    }

    public void SetSoundsVolume(int volume)
    {
        foreach (var player in soundPlayers) player.volume = volume / 100f;
    }

    public void SetAmbientVolume(int volume)
    {
        if (ambientPlayer != null) ambientPlayer.volume = volume * AmbientShare / 100f;
    }

    public void PauseMusic(bool pause) => Pause(musicPlayer, pause);
    public void PauseAmbient(bool pause) => Pause(ambientPlayer, pause);
    public void StopMusic() => musicPlayer?.Stop();
    public void StopAmbient() => ambientPlayer?.Stop();

    protected override void Awake()
    {
        base.Awake();
        // Checked after the base call, so that just the component registered as Instance is kept
        // across scene loads.
        if (Instance == this) DontDestroyOnLoad(gameObject);
    }

    protected override void Start()
    {
        SetMusicVolume(UserSystem.GetMusicVolume());
        SetAmbientVolume(UserSystem.GetAmbientVolume());
        SetSoundsVolume(UserSystem.GetSoundsVolume());
    }

    private IEnumerator FadeOutThenIn(AudioClip? clip, float changeTime)
    {
        var player = musicPlayer;
        if (player == null) yield break;
        var start = UserSystem.GetMusicVolume() / 100f;
        // The floor of one millisecond keeps a change time of zero from dividing by zero below;
        // such a change is practically immediate.
        var half = Math.Max(changeTime * 0.5f, 1e-3f);
        // With nothing to fade from, a volume left above zero would never reach it: go straight to the new clip.
        if (start <= 0) player.volume = 0;
        while (player.volume > 0)
        {
            // The step is scaled to the full music volume: at 80 % with a change time of 2 s,
            // start is 0.8 and half is 1 s, so a frame of 0.02 s takes off 0.016 and silence comes
            // after about 50 frames.
            player.volume -= start * Time.unscaledDeltaTime / half;
            yield return null;
        }
        fadeIn = StartCoroutine(FadeIn(player, clip, start, half));
    }

    /// <summary>
    /// Runs once the player is silent, so the clip swap is not heard as a cut. With a target of
    /// zero the loop is skipped and the new clip plays on silently, ready for the volume to be
    /// raised.
    /// </summary>
    private static IEnumerator FadeIn(AudioSource player, AudioClip? clip, float target, float half)
    {
        player.clip = clip;
        player.Play();
        while (player.volume < target)
        {
            player.volume += target * Time.unscaledDeltaTime / half;
            yield return null;
        }
        // The last step can overshoot by part of a frame, so the volume is set to the exact
        // target.
        player.volume = target;
    }

    private static void Pause(AudioSource? player, bool pause)
    {
        if (player == null) return;
        if (pause) player.Pause();
        else player.UnPause();
    }

    /// <summary>
    /// Turns a bad id into null instead of an exception; callers treat null as no clip.
    /// </summary>
    private static AudioClip? ClipAt(AudioClip?[] clips, int id) => id >= 0 && id < clips.Length ? clips[id] : null;
}
