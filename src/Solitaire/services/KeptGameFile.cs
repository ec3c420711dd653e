using Engine.Files;
using Engine.Logging;

namespace Solitaire.Services;

/// <summary>
/// The file the game in progress is kept in, <c>game.json</c> beside the preferences. Writes go whole through the one
/// atomic writer on a worker, so the frame never waits for the disk; a newer content queued before an older one was
/// written takes its place. Once the game is over (<see cref="Discard"/>) the file is deleted and writes are refused
/// until the next table starts keeping (<see cref="StartKeeping"/>).
/// </summary>
public sealed class KeptGameFile
{
    public const string FileName = "game.json";

    /// <summary>Far above any real kept game (a Spider table is a few kilobytes); a longer file is damage.</summary>
    public const int MaxFileBytes = 1 << 20;

    // A killed writer's temporary file is stale long before this; a younger one may belong to a write still going on.
    private static readonly TimeSpan leftoverAge = TimeSpan.FromMinutes(1);

    private readonly object gate = new();
    private readonly DurableFile file;
    private byte[]? pending;
    private bool deletePending;
    private bool keeping;
    private Task worker = Task.CompletedTask;
    private string? lastDeleteFailure;

    public KeptGameFile(string folder)
    {
        Path = System.IO.Path.GetFullPath(System.IO.Path.Combine(folder, FileName));
        file = new DurableFile(Path, "the game in progress");
        AtomicFile.RemoveLeftovers(Path, leftoverAge);
    }

    /// <summary>The kept game of this run, beside its preferences; none when the run keeps no game (most tests).</summary>
    public static KeptGameFile? Current { get; set; }

    public string Path { get; }

    /// <summary>The file's bytes, cut after <see cref="MaxFileBytes"/> + 1; null when there is none. Throws <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> when it cannot be read.</summary>
    public byte[]? Read()
    {
        Flush();
        return RegularFile.Read(Path, MaxFileBytes);
    }

    /// <summary>A new table plays: its writes are taken from now.</summary>
    public void StartKeeping()
    {
        lock (gate) keeping = true;
    }

    /// <summary>Queues <paramref name="content"/> to replace the file; refused once the game is over.</summary>
    public void Write(byte[] content)
    {
        lock (gate)
        {
            if (!keeping) return;
            pending = content;
            deletePending = false;
            Wake();
        }
    }

    /// <summary>The game is over: the file goes, and nothing more is written until a table starts keeping again.</summary>
    public void Discard()
    {
        lock (gate)
        {
            keeping = false;
            pending = null;
            deletePending = true;
            Wake();
        }
    }

    /// <summary>Waits until everything queued is on disk (or has failed and been logged).</summary>
    public void Flush()
    {
        Task running;
        lock (gate) running = worker;
        running.Wait();
    }

    /// <summary>Moves a damaged or unreadable file (or whatever else has its name) out of the way as <c>game.json.damaged-&lt;time&gt;</c>, with one line in the log saying why.</summary>
    public void SetAside(string damage)
    {
        Flush();
        var aside = AsideName();
        try
        {
            if (Directory.Exists(Path)) Directory.Move(Path, aside);
            else File.Move(Path, aside);
            Debug.LogWarning($"The kept game {Path} is damaged ({damage}); kept it as {aside}, and there is no game to continue.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"The kept game {Path} is damaged ({damage}) and could not be kept aside ({e.Message}); there is no game to continue.");
        }
    }

    // Called under the gate: one worker at a time drains what is queued, the newest content first and only.
    private void Wake()
    {
        if (worker.IsCompleted) worker = Task.Run(Drain);
    }

    private void Drain()
    {
        while (true)
        {
            byte[]? content;
            bool delete;
            lock (gate)
            {
                content = pending;
                delete = deletePending;
                pending = null;
                deletePending = false;
                if (content == null && !delete) return;
            }
            if (delete) Delete();
            else Save(content!);
        }
    }

    private void Save(byte[] content)
    {
        file.MarkChanged();
        file.Save(() => content);
    }

    private void Delete()
    {
        try
        {
            File.Delete(Path);
            lastDeleteFailure = null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (e.Message == lastDeleteFailure) return;
            lastDeleteFailure = e.Message;
            Debug.LogError($"Could not delete the finished game {Path}: {e.Message}.");
        }
    }

    private string AsideName()
    {
        var stem = FormattableString.Invariant($"{Path}.damaged-{DateTime.Now:yyyyMMdd-HHmmss}");
        var name = stem;
        for (var n = 2; System.IO.Path.Exists(name); n++) name = $"{stem}-{n}";
        return name;
    }
}
