using System.Text.Json;
using Solitaire.Solver;

namespace Solitaire.Desktop;

/// <summary>One deal's line of --solve: its number, game, verdict, time, positions, layout and, when won, the moves.</summary>
internal static class DealLine
{
    public static void Write(Utf8JsonWriter json, int deal, SolveGame game, SolverPosition position, Verdict verdict)
    {
        json.WriteNumber("deal", deal);
        json.WriteString("game", game.Name);
        if (game.Draw is { } draw) json.WriteNumber("draw", draw);
        json.WriteString("result", verdict.Result.ToString().ToLowerInvariant());
        json.WriteNumber("ms", Round(verdict.Elapsed.TotalMilliseconds));
        json.WriteNumber("states", verdict.States);
        json.WriteString("layout", position.ToString());
        if (verdict.Result != SolverResult.Won) return;
        json.WriteStartArray("moves");
        foreach (var move in verdict.Moves) json.WriteStringValue(move.ToString());
        json.WriteEndArray();
    }

    /// <summary>Milliseconds as the lines show them, to a hundredth.</summary>
    public static double Round(double milliseconds) => Math.Round(milliseconds, 2);
}
