using System.Formats.Tar;
using Engine.Files;

namespace Engine.Logging;

/// <summary>
/// The log: once a file is set every line goes to it, and warnings and errors also to standard error, which is for a person at the
/// terminal; without a file every line goes to standard error. The file is best effort: when it cannot be opened or written, one line
/// says so and the log goes on to standard error only.
/// </summary>
public static class Debug
{
    private static readonly object gate = new();
    private static StreamWriter? file;

    /// <summary>The log file lines are appended to; null when there is none or it could not be used.</summary>
    public static string? LogFilePath { get; private set; }

    /// <summary>Raised for every line logged, on the logging thread.</summary>
    public static event Action<LogLevel, string>? LineLogged;

    /// <summary>Appends to the file at <paramref name="path"/> from now on (the folder must exist); a file that cannot be opened is logged, not thrown.</summary>
    public static void SetLogFile(string? path)
    {
        string? failure = null;
        lock (gate)
        {
            Close();
            if (path != null) failure = Open(path);
        }
        if (failure != null) LogWarning(failure);
    }

    public static void Log(object? message) => Write(LogLevel.Info, message?.ToString() ?? "Null");
    public static void LogWarning(object? message) => Write(LogLevel.Warning, message?.ToString() ?? "Null");
    public static void LogError(object? message) => Write(LogLevel.Error, message?.ToString() ?? "Null");
    public static void LogException(Exception e) => Write(LogLevel.Error, e.ToString());

    private static void Write(LogLevel level, string message)
    {
        var line = level == LogLevel.Info ? message : $"{level}: {message}";
        string? failure;
        lock (gate)
        {
            var toFile = file != null;
            failure = WriteToFile(line);
            if (!toFile || failure != null || level != LogLevel.Info) Console.Error.WriteLine(line);
        }
        LineLogged?.Invoke(level, message);
        if (failure != null) LogWarning(failure);
    }

    private static string? Open(string path)
    {
        try
        {
            // A link would carry the log out of the game's folder.
            if (new FileInfo(path).LinkTarget != null) throw new IOException("it is a symbolic link");
            // Opening a pipe for writing waits for a reader, which would stall the game's start.
            if (FileKind.Of(path) is not (null or TarEntryType.RegularFile or TarEntryType.CharacterDevice))
                throw new IOException("it is neither a regular file nor a device");
            file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
            LogFilePath = path;
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"Cannot open the log file {path} ({e.Message}); the log goes to standard error only.";
        }
    }

    private static string? WriteToFile(string line)
    {
        if (file == null) return null;
        try
        {
            file.WriteLine(FormattableString.Invariant($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {line}"));
            return null;
        }
        catch (IOException e)
        {
            var path = LogFilePath;
            Close();
            return $"Cannot write the log file {path} ({e.Message}); the log goes to standard error only.";
        }
    }

    private static void Close()
    {
        var closing = file;
        file = null;
        LogFilePath = null;
        try
        {
            closing?.Dispose();
        }
        catch (IOException)
        {
            // The text left in its buffer is the text that could not be written; the failure is reported where it happened.
        }
    }
}
