using Engine.Audio;
using Solitaire.Content.Audio.Music;
using Solitaire.Content.Audio.Synth;

namespace Solitaire.Content.Audio;

/// <summary>
/// The generated music: the menu track and the gameplay tracks by music id, as streamed clips. A track is
/// arranged and synthesised only while something plays it, by a <see cref="LoopStream"/> per playback.
/// </summary>
public static class MusicLibrary
{
    public const int MenuId = -1;
    private static readonly Lazy<AudioClip> menu = new(() => Clip(MenuId));
    private static readonly Lazy<AudioClip>[] tracks =
        Enumerable.Range(0, TrackCatalog.Gameplay.Length).Select(id => new Lazy<AudioClip>(() => Clip(id))).ToArray();

    public static int trackCount => tracks.Length;

    public static AudioClip menuTrack => menu.Value;

    /// <summary>The gameplay track of a music id, 0 up to <see cref="trackCount"/> − 1; the same clip every time.</summary>
    public static AudioClip Track(int id) => tracks[id].Value;

    /// <summary>Starts playing a track (<see cref="MenuId"/> for the menu track) from <paramref name="startFrame"/>.</summary>
    internal static LoopStream Open(int id, long startFrame, double? gainDb = null)
    {
        var score = Compose(id);
        return new LoopStream(score, [], startFrame, gainDb ?? LoopLevels.GainDb(score.name, score.master.loudnessDb));
    }

    internal static Score Compose(int id)
    {
        var recipe = Recipe(id);
        return recipe.style(recipe);
    }

    private static TrackRecipe Recipe(int id) => id == MenuId ? TrackCatalog.Menu : TrackCatalog.Gameplay[id];

    private static AudioClip Clip(int id)
    {
        var recipe = Recipe(id);
        return AudioClip.Streamed(recipe.title, recipe.frames, AudioFormat.SampleRate, 2, frame => Open(id, frame));
    }
}
