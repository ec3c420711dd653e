/*
 * Gathers one sample for each solved deal and prints a summary of them. Add must have run at least
 * once before Print, which divides by the number of samples and reads the last one.
 */
using System.Diagnostics;
using Solitaire.Solver;

namespace SolverBench;

/// <summary>Counts the verdicts of a run of deals and their times.</summary>
internal sealed class Figures
{
    private readonly List<double> milliseconds = new();
    /// <summary>
    /// Each verdict starts at zero because the increment in Add and the reads in Print both need
    /// the key to be present.
    /// </summary>
    private readonly Dictionary<SolverResult, int> counts = new() { [SolverResult.Won] = 0, [SolverResult.Lost] = 0, [SolverResult.Unknown] = 0 };
    private long peakBytes;
    private long states;

    public void Add(Verdict verdict, long solverBytes)
    {
        milliseconds.Add(verdict.Elapsed.TotalMilliseconds);
        counts[verdict.Result]++;
        peakBytes = Math.Max(peakBytes, solverBytes);
        states += verdict.States;
    }

    public void Print(string title, TimeSpan wall)
    {
        var sorted = milliseconds.Order().ToArray();
        // The rank is cut to a whole index and capped at the last one: with 10 deals, 0.5 takes
        // index 5 and 0.99 takes index 9.
        double At(double q) => sorted[Math.Min(sorted.Length - 1, (int)(q * sorted.Length))];
        var decided = counts[SolverResult.Won] + counts[SolverResult.Lost];
        Console.WriteLine(title);
        Console.WriteLine($"  decided {decided} of {sorted.Length} ({100.0 * decided / sorted.Length:0.0} %): won {counts[SolverResult.Won]}, lost {counts[SolverResult.Lost]}, unknown {counts[SolverResult.Unknown]}");
        Console.WriteLine($"  per deal: median {At(0.5):0.00} ms, p99 {At(0.99):0.0} ms, max {sorted[^1]:0.0} ms; {states / (double)sorted.Length:0} positions on average");
        Console.WriteLine($"  all deals {wall.TotalSeconds:0.0} s; solver tables at most {peakBytes / 1048576.0:0.0} MB, process peak {Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0:0} MB");
    }
}
