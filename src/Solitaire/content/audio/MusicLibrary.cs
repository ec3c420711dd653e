using Engine;

namespace Solitaire;

/// <summary>
/// The generated music: the menu track and the gameplay tracks by music id, as streamed clips. A track is
/// rendered the first time it is read and kept while it is one of the last two heard.
/// </summary>
public static class MusicLibrary
{
    public const int MenuId = -1;
    private static readonly LoopCache cache = new(2, Render);
    private static readonly Lazy<AudioClip> menu = new(() => Clip(MenuId));
    private static readonly Lazy<AudioClip>[] tracks =
        Enumerable.Range(0, TrackCatalog.Gameplay.Length).Select(id => new Lazy<AudioClip>(() => Clip(id))).ToArray();

    public static int trackCount => tracks.Length;

    public static AudioClip menuTrack => menu.Value;

    /// <summary>The gameplay track of a music id, 0 up to <see cref="trackCount"/> − 1; the same clip every time.</summary>
    public static AudioClip Track(int id) => tracks[id].Value;

    /// <summary>Renders a track in the background ahead of its first read, so starting it does not stall a frame.</summary>
    public static Task Prepare(int id) => cache.Prepare(id);

    /// <summary>Renders a track afresh, bypassing the cache (<see cref="MenuId"/> for the menu track): the loop as its clip plays it.</summary>
    public static PcmLoop Render(int id) => ScoreRenderer.Render(Compose(id));

    /// <summary>Bytes of rendered music held right now.</summary>
    public static long cachedBytes => cache.sizeBytes;

    private static Score Compose(int id)
    {
        var recipe = id == MenuId ? TrackCatalog.Menu : TrackCatalog.Gameplay[id];
        return recipe.style(recipe);
    }

    private static AudioClip Clip(int id)
    {
        var score = Compose(id);
        return AudioClip.Streamed(score.name, score.frames, AudioFormat.SampleRate, 2, frame => new LoopCacheReader(cache, id, frame));
    }
}
