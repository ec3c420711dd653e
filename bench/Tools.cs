using System.Diagnostics;

namespace Bench;

/// <summary>The X tools the start-up benchmark drives, found on the search path and run against one display.</summary>
public static class Tools
{
    public const string Server = "Xvfb";
    public const string Pointer = "xdotool";
    public const string Capture = "xwd";

    /// <summary>The tools of <paramref name="names"/> that are not on the search path.</summary>
    public static List<string> Missing(params string[] names) => names.Where(name => Find(name) == null).ToList();

    public static string? Find(string name)
    {
        var path = Environment.GetEnvironmentVariable("PATH") ?? "";
        return path.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, name))
            .FirstOrDefault(File.Exists);
    }

    /// <summary>Runs <paramref name="name"/> on <paramref name="display"/> to its end, its standard output into <paramref name="output"/>, and answers its exit code.</summary>
    public static int Run(string name, string display, IEnumerable<string> args, Stream output)
    {
        using var process = Start(name, display, args);
        var errors = process.StandardError.ReadToEndAsync();
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        errors.Wait();
        return process.ExitCode;
    }

    public static Process Start(string name, string? display, IEnumerable<string> args, IReadOnlyDictionary<string, string>? environment = null)
    {
        var info = new ProcessStartInfo(name)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in args) info.ArgumentList.Add(arg);
        if (display != null) info.Environment["DISPLAY"] = display;
        foreach (var (key, value) in environment ?? new Dictionary<string, string>()) info.Environment[key] = value;
        return Process.Start(info) ?? throw new InvalidOperationException($"{name} did not start");
    }
}
