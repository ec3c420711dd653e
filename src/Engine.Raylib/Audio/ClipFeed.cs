using Engine.Audio;

namespace Engine.Raylib;

/// <summary>
/// One playback of a streamed clip, made ahead into a ring by the <see cref="FeedWorker"/> and taken out by the
/// voice on the main thread. The clip's reader is opened and read on the worker alone, so making the sound
/// never costs the game a frame; the lock guards only the ring's two counts and the copies in and out.
/// </summary>
internal sealed class ClipFeed
{
    private readonly AudioClip clip;
    private readonly long startFrame;
    private readonly float[] ring;
    private readonly float[] block;
    private readonly object gate = new();
    private IClipReader? reader;
    private int first;
    private int count;
    private volatile bool closed;

    /// <param name="capacityFrames">How far ahead the worker may make the sound.</param>
    public ClipFeed(AudioClip clip, long startFrame, int capacityFrames)
    {
        this.clip = clip;
        this.startFrame = startFrame;
        ring = new float[capacityFrames * clip.channels];
        block = new float[FeedWorker.BlockFrames * clip.channels];
    }

    public bool isClosed => closed;

    /// <summary>Stops the feed; the worker lets it go at its next look.</summary>
    public void Close() => closed = true;

    /// <summary>Whether at least <paramref name="samples"/> are made and waiting.</summary>
    public bool Holds(int samples)
    {
        lock (gate) return count >= samples;
    }

    /// <summary>Main thread: fills <paramref name="buffer"/> from the ring if that much is waiting, else leaves it and answers false.</summary>
    public bool TryTake(float[] buffer)
    {
        lock (gate)
        {
            if (count < buffer.Length) return false;
            Copy(ring.AsSpan(), first, buffer.AsSpan(), toRing: false);
            first = (first + buffer.Length) % ring.Length;
            count -= buffer.Length;
            return true;
        }
    }

    /// <summary>Worker: makes one more block if the ring has room for it; answers whether it did.</summary>
    public bool FillBlock()
    {
        if (closed || !HasRoom()) return false;
        reader ??= clip.Open(startFrame);
        reader.Read(block);
        lock (gate)
        {
            Copy(ring.AsSpan(), (first + count) % ring.Length, block.AsSpan(), toRing: true);
            count += block.Length;
        }
        return true;
    }

    private bool HasRoom()
    {
        lock (gate) return ring.Length - count >= block.Length;
    }

    /// <summary>Copies between <paramref name="other"/> and the ring from <paramref name="at"/>, wrapping round its end.</summary>
    private static void Copy(Span<float> ring, int at, Span<float> other, bool toRing)
    {
        var head = Math.Min(other.Length, ring.Length - at);
        if (toRing)
        {
            other[..head].CopyTo(ring[at..]);
            other[head..].CopyTo(ring);
        }
        else
        {
            ring.Slice(at, head).CopyTo(other);
            ring[..(other.Length - head)].CopyTo(other[head..]);
        }
    }
}
