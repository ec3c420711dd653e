using Engine;

namespace Solitaire;

/// <summary>
/// The generated ambient loops, one per table background id, as streamed clips. A loop is rendered the first
/// time it is read and kept while it is one of the last two heard.
/// </summary>
public static class AmbientLibrary
{
    private static readonly LoopCache cache = new(2, Render);
    private static readonly Lazy<AudioClip>[] loops =
        Enumerable.Range(0, AmbientCatalog.Loops.Length).Select(id => new Lazy<AudioClip>(() => Clip(id))).ToArray();

    public static int loopCount => loops.Length;

    /// <summary>The ambient loop of a table background id, 0 up to <see cref="loopCount"/> − 1; the same clip every time.</summary>
    public static AudioClip Loop(int id) => loops[id].Value;

    /// <summary>Renders a loop in the background ahead of its first read, so starting it does not stall a frame.</summary>
    public static Task Prepare(int id) => cache.Prepare(id);

    /// <summary>Renders a loop afresh, bypassing the cache: the samples its clip plays.</summary>
    public static PcmLoop Render(int id) => AmbientRenderer.Render(AmbientCatalog.Loops[id]);

    /// <summary>Bytes of rendered ambience held right now.</summary>
    public static long cachedBytes => cache.sizeBytes;

    private static AudioClip Clip(int id)
    {
        var recipe = AmbientCatalog.Loops[id];
        var frames = (long)recipe.seconds * AudioFormat.SampleRate;
        return AudioClip.Streamed(recipe.name, frames, AudioFormat.SampleRate, 2, frame => new LoopCacheReader(cache, id, frame));
    }
}
