using System.Globalization;

namespace Bench;

/// <summary>Another process's memory, threads and CPU time, read from the kernel's process files.</summary>
public static class ProcessStats
{
    /// <summary>The kernel reports CPU time in these ticks a second, fixed by its interface to programs.</summary>
    private const double TicksPerSecond = 100;
    private const int UserTimeField = 14;

    /// <summary>Resident memory in MB.</summary>
    public static double ResidentMb(int pid) => Number($"/proc/{pid}/status", "VmRSS:") / 1024;

    /// <summary>Private (anonymous) memory in MB.</summary>
    public static double AnonymousMb(int pid) => Number($"/proc/{pid}/smaps_rollup", "Anonymous:") / 1024;

    /// <summary>The most resident memory the process has held, in MB.</summary>
    public static double PeakMb(int pid) => Number($"/proc/{pid}/status", "VmHWM:") / 1024;

    public static int Threads(int pid) => (int)Number($"/proc/{pid}/status", "Threads:");

    /// <summary>User plus system CPU seconds of all the process's threads.</summary>
    public static double CpuSeconds(int pid)
    {
        var stat = File.ReadAllText($"/proc/{pid}/stat");
        // The name in parentheses may hold spaces; the numbered fields follow its closing parenthesis, from field 3.
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        var user = long.Parse(fields[UserTimeField - 3], CultureInfo.InvariantCulture);
        var system = long.Parse(fields[UserTimeField - 2], CultureInfo.InvariantCulture);
        return (user + system) / TicksPerSecond;
    }

    /// <summary>The first number after <paramref name="key"/> in a "key: value" file.</summary>
    private static double Number(string file, string key)
    {
        var line = File.ReadLines(file).First(l => l.StartsWith(key, StringComparison.Ordinal));
        return double.Parse(line[key.Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture);
    }
}
