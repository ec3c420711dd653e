using Solitaire.Content.Audio.Instruments;

namespace Solitaire.Tests.Content.Audio;

/// <summary>Reads the memory of the whole process, so it runs with no other test beside it.</summary>
[Collection(AloneCollection.Name)]
public sealed class LoopStreamMemoryTests
{
    [Fact]
    public void The_memory_a_stream_holds_stays_the_same_pass_after_pass()
    {
        var kicks = TinyLoop.Of(Kick.Soft, Enumerable.Range(0, 64).Select(i => i / 16.0).ToArray());
        var before = GC.GetTotalMemory(forceFullCollection: true);
        var stream = TinyLoop.Open(kicks);
        Streams.Skip(stream, 2 * TinyLoop.Frames);
        var settled = GC.GetTotalMemory(forceFullCollection: true);

        Streams.Skip(stream, 15 * TinyLoop.Frames);
        var later = GC.GetTotalMemory(forceFullCollection: true);

        Assert.InRange(settled - before, 0, 2_000_000);
        // Only growth tells of a leak: what earlier tests left running may free memory meanwhile.
        Assert.True(later - settled < 65_536, $"the stream grew by {later - settled} bytes");
        GC.KeepAlive(stream);
    }
}
