using System.Text.Json;
using Solitaire.Solver;

namespace Solitaire.Desktop;

/// <summary>The counts and times of the deals --solve has solved, written as its last line.</summary>
internal sealed class SolveSummary
{
    private readonly List<double> milliseconds = new();
    private readonly Dictionary<SolverResult, int> counts = new() { [SolverResult.Won] = 0, [SolverResult.Lost] = 0, [SolverResult.Unknown] = 0 };
    private long peakBytes;

    public void Add(Verdict verdict, long solverBytes)
    {
        milliseconds.Add(verdict.Elapsed.TotalMilliseconds);
        counts[verdict.Result]++;
        peakBytes = Math.Max(peakBytes, solverBytes);
    }

    /// <summary>Times in milliseconds per deal; peak_mb is the most the solver held for one deal.</summary>
    public void Write(Utf8JsonWriter json)
    {
        var sorted = milliseconds.Order().ToArray();
        json.WriteBoolean("summary", true);
        json.WriteNumber("deals", sorted.Length);
        json.WriteNumber("won", counts[SolverResult.Won]);
        json.WriteNumber("lost", counts[SolverResult.Lost]);
        json.WriteNumber("unknown", counts[SolverResult.Unknown]);
        json.WriteNumber("median_ms", DealLine.Round(At(sorted, 0.5)));
        json.WriteNumber("p99_ms", DealLine.Round(At(sorted, 0.99)));
        json.WriteNumber("max_ms", DealLine.Round(sorted.LastOrDefault()));
        json.WriteNumber("peak_mb", Math.Round(peakBytes / 1048576.0, 1));
    }

    private static double At(double[] sorted, double quantile) =>
        sorted.Length == 0 ? 0 : sorted[Math.Min(sorted.Length - 1, (int)(quantile * sorted.Length))];
}
