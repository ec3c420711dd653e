/*
 * Solves a numbered range of one game's deals with a single solver under the same budget for each,
 * then prints the totals. Undecided deals are listed as they occur.
 */
using System.Diagnostics;
using Solitaire.Solver;
using SolverBench;

var games = new Dictionary<string, Func<int, SolverPosition>>
{
    ["klondike1"] = n => Deals.Klondike(n, 1),
    ["klondike3"] = n => Deals.Klondike(n, 3),
    ["freecell"] = Deals.FreeCell,
    ["spider"] = Deals.Spider,
};
if (args.Length < 1 || !games.TryGetValue(args[0], out var deal))
{
    Console.Error.WriteLine($"Usage: SolverBench GAME [FIRST] [LAST] [MS] [MB] [--list]; GAME one of {string.Join(", ", games.Keys)}.");
    return 2;
}
// A missing or non-numeric argument takes its fallback: in "freecell 5 --list" the flag stands in
// the place of LAST, which becomes 1000.
int Arg(int i, int fallback) => args.Length > i && int.TryParse(args[i], out var v) ? v : fallback;
var first = Arg(1, 1);
var last = Arg(2, 1000);
var budget = new SolverBudget(Arg(3, 1000), Arg(4, 256));
var list = args.Contains("--list");
var figures = new Figures();
var solver = new Solver();
var wall = Stopwatch.StartNew();
for (var n = first; n <= last; n++)
{
    var verdict = solver.Solve(deal(n), budget);
    figures.Add(verdict, solver.PeakBytes);
    if (list || verdict.Result == SolverResult.Unknown) Console.WriteLine($"{args[0]} {n}: {verdict}");
}
figures.Print($"{args[0]} {first}–{last}, {budget.Milliseconds} ms and {budget.MemoryMegabytes} MB each", wall.Elapsed);
return 0;
