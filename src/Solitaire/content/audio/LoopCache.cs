namespace Solitaire;

/// <summary>
/// Keeps the few most recently used loops and lets older ones go, so memory stays at a couple of tracks however
/// many the player browses. A loop renders once, on first use or ahead of it in the background; whoever asks
/// while it renders waits for that one render.
/// </summary>
internal sealed class LoopCache
{
    private readonly Func<int, PcmLoop> render;
    private readonly int capacity;
    private readonly LinkedList<(int id, Lazy<PcmLoop> loop)> recent = new();
    private readonly object gate = new();

    public LoopCache(int capacity, Func<int, PcmLoop> render)
    {
        this.capacity = capacity;
        this.render = render;
    }

    public PcmLoop Get(int id) => Entry(id).Value;

    /// <summary>Starts rendering in the background, so a later <see cref="Get"/> does not have to wait for it.</summary>
    public Task Prepare(int id)
    {
        var entry = Entry(id);
        return entry.IsValueCreated ? Task.CompletedTask : Task.Run(() => entry.Value);
    }

    /// <summary>Bytes held by the rendered loops.</summary>
    public long sizeBytes
    {
        get
        {
            lock (gate) return recent.Where(e => e.loop.IsValueCreated).Sum(e => e.loop.Value.sizeBytes);
        }
    }

    private Lazy<PcmLoop> Entry(int id)
    {
        lock (gate)
        {
            for (var node = recent.First; node != null; node = node.Next)
            {
                if (node.Value.id != id) continue;
                recent.Remove(node);
                recent.AddFirst(node);
                return node.Value.loop;
            }
            var loop = new Lazy<PcmLoop>(() => render(id));
            recent.AddFirst((id, loop));
            while (recent.Count > capacity) recent.RemoveLast();
            return loop;
        }
    }
}
