using Engine.Logging;

namespace Engine.Files;

/// <summary>
/// A file kept in step with data in memory: after <see cref="MarkChanged"/> the next save writes it whole through <see cref="AtomicFile"/>.
/// A failed write keeps the data pending: it is logged once, retried at most once a second by <see cref="SaveWhenDue"/> and at once by
/// <see cref="Save"/>, and the log says when it finally succeeds.
/// </summary>
public sealed class DurableFile
{
    private static readonly TimeSpan retryPause = TimeSpan.FromSeconds(1);

    private readonly string path;
    private readonly string what;
    private readonly Func<TimeSpan> clock;
    private string? lastFailure;
    private int failures;
    private TimeSpan retryAt;

    /// <param name="path">The file.</param>
    /// <param name="what">What the file holds, for the log ("preferences").</param>
    public DurableFile(string path, string what)
        : this(path, what, () => TimeSpan.FromMilliseconds(Environment.TickCount64))
    {
    }

    internal DurableFile(string path, string what, Func<TimeSpan> clock)
    {
        this.path = path;
        this.what = what;
        this.clock = clock;
    }

    /// <summary>Whether the file is behind the data in memory.</summary>
    public bool Pending { get; private set; }

    public void MarkChanged() => Pending = true;

    /// <summary>Saves pending data unless a failed write is waiting out its pause; the frame-end save.</summary>
    public void SaveWhenDue(Func<byte[]> content)
    {
        if (failures > 0 && clock() < retryAt) return;
        Save(content);
    }

    /// <summary>Saves pending data now; a failure is logged and stays pending.</summary>
    public void Save(Func<byte[]> content)
    {
        if (!Pending) return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            AtomicFile.Write(path, content());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Failed(e.Message);
            return;
        }
        Pending = false;
        Succeeded();
    }

    private void Failed(string failure)
    {
        failures++;
        retryAt = clock() + retryPause;
        if (failure == lastFailure) return;
        lastFailure = failure;
        Debug.LogError($"Could not save {what} to {path}: {failure}. They stay in memory and the save is tried again.");
    }

    private void Succeeded()
    {
        if (failures > 0) Debug.Log($"Saved {what} to {path} after {failures} failed {(failures == 1 ? "attempt" : "attempts")}.");
        failures = 0;
        lastFailure = null;
    }
}
