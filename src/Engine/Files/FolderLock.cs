namespace Engine.Files;

/// <summary>
/// One running program per folder: an exclusive lock on a file in it, held until disposed or until the process ends in any way
/// (the system drops it on a kill too). The lock file stays; only its lock matters.
/// </summary>
public sealed class FolderLock : IDisposable
{
    private readonly FileStream stream;

    private FolderLock(FileStream stream) => this.stream = stream;

    /// <summary>Takes the lock on <paramref name="path"/>, or answers null with <paramref name="heldElsewhere"/> telling whether another process holds it and <paramref name="reason"/> why it failed.</summary>
    public static FolderLock? TryTake(string path, out bool heldElsewhere, out string reason)
    {
        heldElsewhere = false;
        reason = "";
        if (new FileInfo(path).LinkTarget != null)
        {
            reason = $"{path} is a link; the game does not follow links out of its folder";
            return null;
        }
        try
        {
            return new FolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // An existing lock file that cannot be opened exclusively is held; the system gives no other sign of it.
            heldElsewhere = e is IOException && File.Exists(path);
            reason = e.Message;
            return null;
        }
    }

    public void Dispose() => stream.Dispose();
}
