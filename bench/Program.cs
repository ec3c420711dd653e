using System.Globalization;
using Bench;

// Figures print the same on every machine: they are compared between runs, and the level table is pasted into code.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

var benches = new Dictionary<string, Action>
{
    ["headless"] = HeadlessBench.Run,
    ["window"] = WindowBench.Run,
    ["content"] = GameBench.RunContent,
    ["game"] = GameBench.RunHeadless,
    ["deal"] = GameBench.RunWindow,
    ["solving"] = SolvingBench.Run,
    ["menus"] = MenuBench.Run,
    ["texts"] = ServicesBench.RunTexts,
    ["audio"] = AudioBench.RunStreaming,
    ["audio-levels"] = AudioBench.RunLevels,
    ["table"] = AudioBench.RunTable,
    ["startup"] = StartupBench.Run,
};
var chosen = args.Length > 0 ? args : benches.Keys.ToArray();
foreach (var name in chosen)
{
    // Checked as each name's turn comes, so earlier benchmarks have already run.
    if (!benches.TryGetValue(name, out var run))
    {
        Console.Error.WriteLine($"Unknown benchmark '{name}'. Choose from: {string.Join(", ", benches.Keys)}.");
        return 2;
    }
    run();
}
Figures.PrintPeakMemory();
return 0;
