using Engine.Audio;
using Solitaire.Profile;

namespace Solitaire.Services;

/// <summary>The steps and toggles behind the option controls: each keeps its setting in range, stores it at once and applies it.</summary>
public static class Options
{
    private const float TrackChangeSeconds = 1f;

    private static SoundSystem? Sound => SoundSystem.Instance;

    public static void ChangeMusicVolume(int changeValue) =>
        StepVolume(UserSystem.GetMusicVolume(), changeValue, Sound?.musicPlayer, v => Sound?.SetMusicVolume(v), UserSystem.SetMusicVolume);

    /// <summary>The effects volume; going below zero pauses the ambient loop, coming back above zero resumes it.</summary>
    public static void ChangeSoundsVolume(int changeValue) =>
        StepVolume(UserSystem.GetSoundsVolume(), changeValue, Sound?.ambientPlayer, v => Sound?.SetSoundsVolume(v), UserSystem.SetSoundsVolume);

    public static void ChangeAmbientVolume(int changeValue)
    {
        var old = UserSystem.GetAmbientVolume();
        var next = Math.Clamp(old + changeValue, 0, 100);
        if (next == old) return;
        Sound?.SetAmbientVolume(next);
        UserSystem.SetAmbientVolume(next);
    }

    public static void ChangeCamera() => UserSystem.SetCameraTypeId(UserSystem.GetCameraTypeId() == 0 ? 1 : 0);

    /// <summary>The next animation speed for a positive <paramref name="step"/>, the previous one else: normal, fast, off, round again.</summary>
    public static void StepAnimationSpeed(int step) => UserSystem.SetAnimationSpeed((AnimationSpeed)Wrap((int)UserSystem.GetAnimationSpeed() + Math.Sign(step), (int)AnimationSpeed.Off));

    /// <summary>The next scale for a positive <paramref name="step"/>, the previous one else: automatic, 75 % to 200 %, round again.</summary>
    public static void StepUiScale(int step) => UserSystem.SetUiScale(Wrap(UserSystem.GetUiScale() + Math.Sign(step), UserSystem.UI_SCALE_STEPS));

    public static void ChangeHideHUD() => UserSystem.SetHideHUD(!UserSystem.GetIsHideHUD());

    public static void ChangeLanguage(int changeValue)
    {
        if (changeValue == 1) LanguagePack.nextLanguage();
        else LanguagePack.previousLanguage();
        UserSystem.SetSavedLanguageID(LanguagePack.current);
        if (!UserSystem.GetLangChanged()) UserSystem.SetLangChanged(true);
    }

    /// <summary>Wraps <paramref name="id"/> over the gameplay tracks, stores it and fades to that track.</summary>
    public static void PlayMusicTrack(int id)
    {
        var last = (Sound?.musicClips.Length ?? 0) - 1;
        if (id > last) id = 0;
        else if (id < 0) id = Math.Max(last, 0);
        UserSystem.SetMusicID(id);
        Sound?.ChangeMusicTrackWithFade(id, TrackChangeSeconds);
    }

    public static void ChangeMusicTrack(int next) => PlayMusicTrack(UserSystem.GetMusicID() + next);

    private static int Wrap(int value, int max) => value < 0 ? max : value > max ? 0 : value;

    private static void StepVolume(int old, int changeValue, AudioSource? player, Action<int> apply, Action<int> store)
    {
        var next = old + changeValue;
        if (next < 0)
        {
            player?.Pause();
            next = 0;
        }
        else
        {
            next = Math.Min(next, 100);
            if (old <= 0 && next > 0) player?.UnPause();
        }
        if (next == old) return;
        apply(next);
        store(next);
    }
}
