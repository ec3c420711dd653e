using Engine;

namespace Solitaire;

/// <summary>The sound system's players: music, ambience and a pool of effect players.</summary>
public static class SoundSystemBuilder
{
    private const int EffectPlayers = 6;

    public static SoundSystem Build(GameObject go)
    {
        var sound = go.AddComponent<SoundSystem>();
        sound.musicPlayer = go.AddComponent<AudioSource>();
        sound.ambientPlayer = go.AddComponent<AudioSource>();
        sound.soundPlayers = Enumerable.Range(0, EffectPlayers).Select(_ => go.AddComponent<AudioSource>()).ToArray();
        return sound;
    }
}
