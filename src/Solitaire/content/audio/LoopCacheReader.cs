/*
 * Asks the cache for the loop on every read, so a loop evicted during playback is rendered again
 * inside Read.
 */
using Engine;

namespace Solitaire;

/// <summary>Plays a cached loop in order from a frame.</summary>
internal sealed class LoopCacheReader : IClipReader
{
    private readonly LoopCache cache;
    private readonly int id;
    private long frame;

    public LoopCacheReader(LoopCache cache, int id, long frame)
    {
        this.cache = cache;
        this.id = id;
        this.frame = frame;
    }

    public void Read(Span<float> buffer)
    {
        var loop = cache.Get(id);
        loop.Read(frame, buffer);
        // Samples become frames: 512 stereo samples advance 256.
        frame = (frame + buffer.Length / loop.channels) % loop.lengthFrames;
    }
}
