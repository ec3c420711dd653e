using Engine.Logging;

namespace Engine.Raylib;

/// <summary>
/// The thread that makes streamed clips' sound ahead of the voices: it tops up every open <see cref="ClipFeed"/>
/// a block at a time, taking turns, then sleeps until a voice has taken some or a short while has passed.
/// Only feeds and readers are touched here; every raylib call stays on the main thread.
/// </summary>
internal sealed class FeedWorker : IDisposable
{
    public const int BlockFrames = 1024;
    private const int IdleMilliseconds = 20;
    private readonly List<ClipFeed> feeds = new();
    private readonly List<ClipFeed> turn = new();
    private readonly AutoResetEvent wake = new(false);
    private readonly Thread thread;
    private volatile bool stopping;

    public FeedWorker()
    {
        thread = new Thread(Run) { IsBackground = true, Name = "Audio synthesis" };
        thread.Start();
    }

    public void Add(ClipFeed feed)
    {
        lock (feeds) feeds.Add(feed);
        wake.Set();
    }

    /// <summary>Tells the worker a feed has room again.</summary>
    public void Wake() => wake.Set();

    public void Dispose()
    {
        stopping = true;
        wake.Set();
        thread.Join();
        wake.Dispose();
    }

    private void Run()
    {
        while (!stopping)
        {
            TakeTurns();
            wake.WaitOne(IdleMilliseconds);
        }
    }

    private void TakeTurns()
    {
        lock (feeds)
        {
            feeds.RemoveAll(feed => feed.isClosed);
            turn.Clear();
            turn.AddRange(feeds);
        }
        var made = true;
        while (made && !stopping)
        {
            made = false;
            foreach (var feed in turn) made |= Fill(feed);
        }
    }

    private static bool Fill(ClipFeed feed)
    {
        try
        {
            return feed.FillBlock();
        }
        catch (Exception e)
        {
            Debug.LogError($"A streamed sound failed and goes silent: {e}");
            feed.Close();
            return false;
        }
    }
}
