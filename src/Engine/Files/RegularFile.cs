using System.Formats.Tar;

namespace Engine.Files;

/// <summary>Reads a file only when it is a regular one, and only up to a limit, so a pipe cannot stall the reader and a device cannot fill its memory.</summary>
public static class RegularFile
{
    /// <summary>
    /// The content of the regular file at <paramref name="path"/> (following links), cut after <paramref name="limit"/> + 1 bytes so that a longer
    /// file shows as one; null when nothing is there. Throws <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> when it is
    /// something else or cannot be read.
    /// </summary>
    public static byte[]? Read(string path, int limit)
    {
        var kind = FileKind.Of(path);
        if (kind == null) return null;
        if (kind != TarEntryType.RegularFile) throw new IOException($"it is not a regular file but a {kind}");
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        var content = new byte[Math.Min(stream.Length, limit) + 1];
        var count = stream.ReadAtLeast(content, content.Length, throwOnEndOfStream: false);
        return content[..count];
    }
}
