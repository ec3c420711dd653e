namespace Engine;

/// <summary>The log: every line goes to standard error and, once a file is set, to the log file.</summary>
public static class Debug
{
    private static readonly object gate = new();
    private static StreamWriter? file;

    public static string? LogFilePath { get; private set; }

    /// <summary>Raised for every line logged, on the logging thread.</summary>
    public static event Action<LogLevel, string>? LineLogged;

    /// <summary>Appends to the file at <paramref name="path"/> from now on (the folder must exist).</summary>
    public static void SetLogFile(string? path)
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
            LogFilePath = path;
            if (path == null) return;
            file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        }
    }

    public static void Log(object? message) => Write(LogLevel.Info, message?.ToString() ?? "Null");
    public static void LogWarning(object? message) => Write(LogLevel.Warning, message?.ToString() ?? "Null");
    public static void LogError(object? message) => Write(LogLevel.Error, message?.ToString() ?? "Null");
    public static void LogException(Exception e) => Write(LogLevel.Error, e.ToString());

    private static void Write(LogLevel level, string message)
    {
        var line = level == LogLevel.Info ? message : $"{level}: {message}";
        lock (gate)
        {
            Console.Error.WriteLine(line);
            file?.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {line}");
        }
        LineLogged?.Invoke(level, message);
    }
}
