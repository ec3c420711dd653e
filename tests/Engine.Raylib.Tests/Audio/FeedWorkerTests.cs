/*
 * Runs a real FeedWorker over three feeds, one of which cannot open its clip, and waits until the
 * two good ones are full. The log lines and opening threads gathered on the way show where the
 * work ran and that one failure did not stop the others.
 */
using Engine.Audio;
using Engine.Logging;

namespace Engine.Raylib.Tests.Audio;

public sealed class FeedWorkerTests
{
    private const int Capacity = 4 * FeedWorker.BlockFrames;

    [Fact]
    public void The_worker_opens_and_fills_every_feed_on_its_own_thread_and_a_failing_one_goes_silent_with_a_logged_error()
    {
        var errors = new List<string>();
        void Capture(LogLevel level, string line)
        {
            // The worker logs from its own thread, hence the lock around the list.
            if (level == LogLevel.Error) lock (errors) errors.Add(line);
        }
        var failing = new ClipFeed(AudioClip.Streamed("broken", 100, 44100, 2, _ => throw new InvalidOperationException("no notes")), 0, Capacity);
        var music = new ClipFeed(CountingClip.Make(), 0, Capacity);
        var effect = new ClipFeed(CountingClip.Make(channels: 1), 0, Capacity);
        Debug.LineLogged += Capture;
        // The list is static and shared with other tests' clips, so it must be empty before the
        // worker starts.
        CountingClip.openedOn.Clear();
        try
        {
            using var worker = new FeedWorker();
            foreach (var feed in new[] { failing, music, effect }) worker.Add(feed);
            // Capacity counts frames while Holds counts samples: the stereo feed is full at
            // Capacity * 2, the mono one at Capacity.
            Assert.True(SpinWait.SpinUntil(() => music.Holds(Capacity * 2) && effect.Holds(Capacity), TimeSpan.FromSeconds(10)));
        }
        finally
        {
            Debug.LineLogged -= Capture;
        }

        Assert.True(failing.isClosed);
        Assert.Contains(errors, line => line.Contains("no notes"));
        // Two and not three, because the broken clip's opener throws without recording a thread.
        Assert.Equal(2, CountingClip.openedOn.Count);
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, CountingClip.openedOn);
    }
}
