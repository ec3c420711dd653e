namespace Solitaire.Desktop;

/// <summary>Whether a screenshot can be written where the command line asks, checked before the window opens rather than found out at the end of the run.</summary>
internal static class ScreenshotTarget
{
    /// <summary>The first reason <paramref name="path"/> cannot take the screenshot, or null; <paramref name="kept"/> are files it must not write over.</summary>
    public static string? Problem(string path, params string[] kept)
    {
        var shown = Echo.Quote(path);
        if (FullPath(path) is not { } full) return $"--screenshot: {shown} is not a file name.";
        if (Path.EndsInDirectorySeparator(path) || Directory.Exists(full)) return $"--screenshot: {shown} is a folder, not a file.";
        if (kept.Any(file => Path.GetFullPath(file) == full)) return $"--screenshot: {shown} would write over the preferences or the log.";
        if (!Directory.Exists(Path.GetDirectoryName(full))) return $"--screenshot: the folder of {shown} does not exist.";
        if (File.Exists(full))
            return File.GetAttributes(full).HasFlag(FileAttributes.ReadOnly) ? $"--screenshot: {shown} is read-only." : null;
        return CannotCreate(full) is { } reason ? $"--screenshot: cannot write {shown}: {reason}" : null;
    }

    private static string? FullPath(string path) => string.IsNullOrWhiteSpace(path) ? null : Echo.FullPath(path);

    /// <summary>Creates the file and removes it again: the one test that covers the folder's permissions, the name's length and the file system.</summary>
    private static string? CannotCreate(string full)
    {
        try
        {
            new FileStream(full, FileMode.CreateNew, FileAccess.Write).Dispose();
            File.Delete(full);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }
}
