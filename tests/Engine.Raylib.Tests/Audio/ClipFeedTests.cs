/*
 * Checks a clip feed without a worker thread: the test itself calls FillBlock to make samples and
 * TryTake to drain them. CountingClip gives each sample its own index as value, so a lost,
 * repeated or reordered sample shows up in the comparison.
 */
namespace Engine.Raylib.Tests.Audio;

public sealed class ClipFeedTests
{
    private const int Block = FeedWorker.BlockFrames * 2;

    [Fact]
    public void A_feed_hands_out_what_was_made_in_order_round_its_ring_and_never_more_than_is_waiting()
    {
        var feed = new ClipFeed(CountingClip.Make(), 10, 3 * FeedWorker.BlockFrames);
        Assert.False(feed.TryTake(new float[2]));

        var made = 0;
        while (feed.FillBlock()) made++;
        var taken = new List<float>();
        // The first two sizes straddle block borders. With the 2 they take 2 * Block + 2 samples,
        // leaving Block - 2 waiting.
        foreach (var size in new[] { Block + 6, Block - 6, 2 })
        {
            var buffer = new float[size];
            Assert.True(feed.TryTake(buffer));
            taken.AddRange(buffer);
        }
        // Two more blocks bring the feed to 3 * Block - 2 samples; the 2 free places cannot hold a
        // third.
        Assert.True(feed.FillBlock() && feed.FillBlock());
        Assert.False(feed.FillBlock());
        var rest = new float[Block * 3 - 2];
        // A request for more than is waiting must fail without consuming anything, or the exact
        // take after it would come up short.
        Assert.False(feed.TryTake(new float[Block * 3]));
        Assert.True(feed.TryTake(rest));
        taken.AddRange(rest);

        Assert.Equal(3, made);
        // The clip opens at frame 10 in stereo, so the first sample is 10 * 2 = 20.
        Assert.Equal(Enumerable.Range(20, 5 * Block).Select(i => (float)i), taken);
        Assert.False(feed.Holds(1));
    }

    [Fact]
    public void A_closed_feed_makes_no_more()
    {
        var feed = new ClipFeed(CountingClip.Make(), 0, 3 * FeedWorker.BlockFrames);
        Assert.True(feed.FillBlock());

        feed.Close();

        Assert.True(feed.isClosed);
        Assert.False(feed.FillBlock());
        Assert.True(feed.Holds(Block) && !feed.Holds(Block + 1));
    }
}
