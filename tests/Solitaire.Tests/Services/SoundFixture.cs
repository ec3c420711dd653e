/*
 * Builds a SoundSystem with its players and clips on one game object and fills its fields before
 * returning, so that they are in place when the host's next step starts it.
 */
using Engine.Audio;
using Engine.Core;
using Solitaire.Services;

namespace Solitaire.Tests.Services;

/// <summary>A sound system with its players and short silent clips, as a scene would set it up.</summary>
public static class SoundFixture
{
    /// <summary>
    /// At 100 samples a second the default clip is only 500 zeros, yet lasts its full five seconds
    /// of playing time.
    /// </summary>
    public static AudioClip Clip(string name, float seconds = 5) => AudioClip.FromSamples(name, new float[(int)(seconds * 100)], 100);

    public static SoundSystem Build(int effectPlayers = 2, int tracks = 3)
    {
        var go = new GameObject("SoundSystem");
        var sound = go.AddComponent<SoundSystem>();
        sound.musicPlayer = go.AddComponent<AudioSource>();
        sound.ambientPlayer = go.AddComponent<AudioSource>();
        sound.soundPlayers = Enumerable.Range(0, effectPlayers).Select(_ => go.AddComponent<AudioSource>()).ToArray();
        sound.musicClips = Enumerable.Range(0, tracks).Select(i => (AudioClip?)Clip($"track {i}")).ToArray();
        sound.ambientClips = new AudioClip?[] { Clip("room") };
        sound.menuMusicClip = Clip("menu");
        return sound;
    }
}
