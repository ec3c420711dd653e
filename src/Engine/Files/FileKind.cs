using System.Formats.Tar;

namespace Engine.Files;

/// <summary>What a path names, following symbolic links, found without opening a pipe or a device.</summary>
internal static class FileKind
{
    /// <summary>The kind of entry at <paramref name="path"/>, or null when there is none; throws <see cref="IOException"/> on a loop of links or a socket.</summary>
    public static TarEntryType? Of(string path)
    {
        FileSystemInfo entry = new FileInfo(path);
        if (entry.LinkTarget != null) entry = entry.ResolveLinkTarget(returnFinalTarget: true)!;
        if (Directory.Exists(entry.FullName)) return TarEntryType.Directory;
        if (!entry.Exists) return null;
        // Only a regular file has a size; probing one would copy its content.
        return ((FileInfo)entry).Length > 0 ? TarEntryType.RegularFile : Probe(entry.FullName);
    }

    // .NET has no public call for a file's type; the tar writer reads it from the file system and opens only regular files.
    private static TarEntryType Probe(string path)
    {
        using var archive = new MemoryStream();
        using (var writer = new TarWriter(archive, TarEntryFormat.Ustar, leaveOpen: true))
            writer.WriteEntry(path, "entry");
        archive.Position = 0;
        using var reader = new TarReader(archive);
        return reader.GetNextEntry()!.EntryType;
    }
}
