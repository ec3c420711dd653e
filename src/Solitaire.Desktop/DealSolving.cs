using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Solitaire.Solver;
using SearchSolver = Solitaire.Solver.Solver;

namespace Solitaire.Desktop;

/// <summary>
/// --solve: solves a range of deals one after another on the calling thread, without a window or the preference
/// folder, and writes one JSON object a line as each deal is done, then the summary. Ctrl+C ends it after the summary
/// of the deals done.
/// </summary>
internal sealed class DealSolving(SolveGame game, SolverBudget budget, TextWriter output)
{
    private const int MemoryMegabytes = 256;

    // Moves are written "C6>F0"; the default encoder would write '>' as \u003E for HTML's sake.
    private static readonly JsonWriterOptions Plain = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static int Run(DealRange range, LaunchOptions options, TextWriter output)
    {
        using var stop = new CancellationTokenSource();
        ConsoleCancelEventHandler interrupt = (_, e) =>
        {
            e.Cancel = true;
            stop.Cancel();
        };
        Console.CancelKeyPress += interrupt;
        try
        {
            var budget = new SolverBudget(options.SolveMilliseconds, MemoryMegabytes);
            return new DealSolving(SolveGame.From(options.Settings), budget, output).Solve(range, stop.Token);
        }
        finally
        {
            Console.CancelKeyPress -= interrupt;
        }
    }

    /// <summary>Answers <see cref="Launcher.Ok"/>, or <see cref="Launcher.Interrupted"/> when stopped before the last deal.</summary>
    private int Solve(DealRange range, CancellationToken token)
    {
        var summary = new SolveSummary();
        var finished = SolveAll(range, summary, token);
        WriteLine(summary.Write);
        return finished ? Launcher.Ok : Launcher.Interrupted;
    }

    private bool SolveAll(DealRange range, SolveSummary summary, CancellationToken token)
    {
        var solver = new SearchSolver();
        for (var deal = range.First; !token.IsCancellationRequested; deal++)
        {
            var position = game.Deal(deal);
            var verdict = solver.Solve(position, budget, token);
            // A deal cut short by the stop has no verdict.
            if (verdict.Result == SolverResult.Unknown && token.IsCancellationRequested) return false;
            summary.Add(verdict, solver.PeakBytes);
            WriteLine(json => DealLine.Write(json, deal, game, position, verdict));
            if (deal == range.Last) return true;
        }
        return false;
    }

    private void WriteLine(Action<Utf8JsonWriter> write)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, Plain))
        {
            json.WriteStartObject();
            write(json);
            json.WriteEndObject();
        }
        output.WriteLine(Encoding.UTF8.GetString(buffer.WrittenSpan));
        output.Flush();
    }
}
