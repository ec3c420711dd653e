/*
 * Times repeated work and prints the results in aligned columns. The usual path is TimeFrames,
 * which collects one duration in milliseconds per run, then Percentile to reduce the list to one
 * figure, then Print; nothing is kept between calls.
 */
using System.Globalization;

namespace Bench;

/// <summary>Printing of measured figures.</summary>
public static class Figures
{
    /// <summary>
    /// Takes the nearest rank of a sorted copy, without interpolating: with 10 values and p = 0.95,
    /// 0.95 * 9 = 8.55 rounds to index 9, the largest. The list must not be empty, because Clamp
    /// throws when its upper bound is -1.
    /// </summary>
    public static double Percentile(List<double> values, double p)
    {
        var sorted = values.OrderBy(v => v).ToList();
        var index = (int)Math.Round(p * (sorted.Count - 1));
        return sorted[Math.Clamp(index, 0, sorted.Count - 1)];
    }

    /// <summary>Runs <paramref name="frame"/> until <paramref name="more"/> says stop (or <paramref name="limit"/> runs) and answers each run's milliseconds.</summary>
    public static List<double> TimeFrames(Action frame, Func<int, bool> more, int limit = 10_000)
    {
        var times = new List<double>();
        var watch = new System.Diagnostics.Stopwatch();
        // The predicate receives the number of finished runs and is called before the stopwatch
        // restarts, so work done inside it stays out of the times.
        while (times.Count < limit && more(times.Count))
        {
            watch.Restart();
            frame();
            times.Add(watch.Elapsed.TotalMilliseconds);
        }
        return times;
    }

    public static void PrintMedianAndP95(string unit, List<double> times, double scale = 1)
    {
        Print("  frame median", Percentile(times, 0.5) * scale, unit);
        Print("  frame p95", Percentile(times, 0.95) * scale, unit);
    }

    public static void Print(string name, double value, string unit) => Console.WriteLine($"{name,-52} {value,10:F3} {unit}");

    /// <summary>Peak resident memory of this process, from the kernel's high-water mark.</summary>
    public static void PrintPeakMemory()
    {
        const string status = "/proc/self/status";
        if (!File.Exists(status)) return;
        var line = File.ReadLines(status).FirstOrDefault(l => l.StartsWith("VmHWM:", StringComparison.Ordinal));
        if (line == null) return;
        var kb = double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);
        Print("peak RSS", kb / 1024, "MB");
    }
}
