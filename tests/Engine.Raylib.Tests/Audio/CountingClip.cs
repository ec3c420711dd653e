using Engine.Audio;

namespace Engine.Raylib.Tests.Audio;

/// <summary>A streamed clip whose every sample is its own index from the clip's start, so order and gaps show at once.</summary>
public sealed class CountingClip : IClipReader
{
    private readonly int channels;
    private long next;

    private CountingClip(long startFrame, int channels)
    {
        this.channels = channels;
        next = startFrame * channels;
    }

    /// <summary>The thread each playback was opened on.</summary>
    public static List<int> openedOn { get; } = new();

    public static AudioClip Make(int channels = 2) => AudioClip.Streamed("counting", 1_000_000, 44100, channels, start =>
    {
        lock (openedOn) openedOn.Add(Environment.CurrentManagedThreadId);
        return new CountingClip(start, channels);
    });

    public void Read(Span<float> buffer)
    {
        for (var i = 0; i < buffer.Length; i++) buffer[i] = next++;
    }
}
