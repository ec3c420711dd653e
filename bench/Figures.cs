namespace Bench;

/// <summary>Printing of measured figures.</summary>
public static class Figures
{
    public static double Percentile(List<double> values, double p)
    {
        var sorted = values.OrderBy(v => v).ToList();
        var index = (int)Math.Round(p * (sorted.Count - 1));
        return sorted[Math.Clamp(index, 0, sorted.Count - 1)];
    }

    public static void Print(string name, double value, string unit) => Console.WriteLine($"{name,-52} {value,10:F3} {unit}");

    /// <summary>Peak resident memory of this process, from the kernel's high-water mark.</summary>
    public static void PrintPeakMemory()
    {
        const string status = "/proc/self/status";
        if (!File.Exists(status)) return;
        var line = File.ReadLines(status).FirstOrDefault(l => l.StartsWith("VmHWM:", StringComparison.Ordinal));
        if (line == null) return;
        var kb = double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]);
        Print("peak RSS", kb / 1024, "MB");
    }
}
