/*
 * Turns the given game object into the sound system: Build adds the SoundSystem component, puts
 * eight audio sources beside it and fills its clip fields from GameAudio. The finished component
 * goes back to the caller, and no clip is started here.
 */
using Engine.Audio;
using Engine.Core;
using Solitaire.Content.Audio;
using Solitaire.Services;

namespace Solitaire.Scenes;

/// <summary>The sound system's players (music, ambience, a pool of effect players) and the game's generated clips.</summary>
public static class SoundSystemBuilder
{
    private const int EffectPlayers = 6;

    public static SoundSystem Build(GameObject go)
    {
        var sound = go.AddComponent<SoundSystem>();
        sound.musicPlayer = go.AddComponent<AudioSource>();
        sound.ambientPlayer = go.AddComponent<AudioSource>();
        // ToArray runs the lazy query once, here, so the six sources are added to the object now
        // and the array keeps those same six.
        sound.soundPlayers = Enumerable.Range(0, EffectPlayers).Select(_ => go.AddComponent<AudioSource>()).ToArray();
        sound.menuMusicClip = GameAudio.MenuTrack;
        // The array position is the track id: entry 2 is GameAudio.Track(2). The ambience below
        // follows the same rule.
        sound.musicClips = Enumerable.Range(0, GameAudio.trackCount).Select(id => (AudioClip?)GameAudio.Track(id)).ToArray();
        sound.ambientClips = Enumerable.Range(0, GameAudio.ambientCount).Select(id => (AudioClip?)GameAudio.Ambient(id)).ToArray();
        sound.SongNames = GameAudio.SongNames.ToArray();
        sound.buttonClickSound = GameAudio.buttonClickSound;
        sound.pickupCardSound = GameAudio.pickupCardSound;
        sound.realeaseCardSound = GameAudio.realeaseCardSound;
        sound.startCardSound = GameAudio.startCardSound;
        sound.shuffleCardsSound = GameAudio.shuffleCardsSound;
        sound.shakeCardsSound = GameAudio.shakeCardsSound;
        sound.cardHitTableSound = GameAudio.cardHitTableSound;
        return sound;
    }
}
