namespace Engine.Files;

/// <summary>
/// Replaces a file whole: the content goes to a temporary file of a unique name, created exclusively beside the target
/// (so no link planted there is followed and no other writer shares it), flushed to disk, then renamed over the target.
/// A crash at any moment leaves the old or the new file.
/// </summary>
public static class AtomicFile
{
    private const string TemporarySuffix = ".tmp";

    /// <summary>Writes <paramref name="content"/> to <paramref name="path"/>; throws <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/>, leaving the target as it was.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var temporary = $"{path}.{Guid.NewGuid():N}{TemporarySuffix}";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Discard(temporary);
            throw;
        }
    }

    /// <summary>Deletes temporary files of <paramref name="path"/> that a killed writer left, once older than <paramref name="age"/> (a younger one may still be renamed).</summary>
    public static void RemoveLeftovers(string path, TimeSpan age)
    {
        var folder = new DirectoryInfo(Path.GetDirectoryName(path)!);
        var pattern = Path.GetFileName(path) + ".*" + TemporarySuffix;
        try
        {
            foreach (var leftover in folder.EnumerateFiles(pattern))
                if (DateTime.UtcNow - leftover.LastWriteTimeUtc > age) Discard(leftover.FullName);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // An unlisted folder keeps its leftovers; they cost only space.
        }
    }

    private static void Discard(string temporary)
    {
        // A half-written file would only take space on a full disk; the failure itself is reported by the caller.
        try
        {
            File.Delete(temporary);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }
}
