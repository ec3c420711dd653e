/*
 * Checks that the tools exist and the program builds, then measures three series one after
 * another: full runs with a still table and a drag, runs with animations skipped, and runs from
 * the first scene. Each series gathers its runs in a list and is printed only when it completed; a
 * run that fails in an expected way turns the whole series into null. A failed first series ends
 * the benchmark, while a failure in either of the others costs only its own section. Figures a run
 * does not have are null and are left out of the medians.
 */
using System.Globalization;

namespace Bench;

/// <summary>
/// Start-up and rest of the real program, each run on a virtual display of its own with fresh preferences. Started
/// straight into a deal: when the window maps, when the table first shows, when the deal stops moving, memory, CPU of a
/// still table and of a drag. Started in its first scene: when each scene of the way to the menu first shows. When the
/// peer is installed (<see cref="PeerProgram"/>), it is started after each plain run, measured the same way, and the
/// ratios of the medians are printed.
/// </summary>
public static class StartupBench
{
    private const int DefaultRuns = 5;
    private const string RunsVariable = "STARTUP_RUNS";
    /// <summary>
    /// Handed to the program as a setting and also printed in the heading of that series, so the
    /// two cannot drift apart.
    /// </summary>
    private const string SkipAnimations = "animationsAreSkipped=1";

    public static void Run()
    {
        if (!CanRun(out var program)) return;
        var runs = Runs();
        var peer = PeerProgram.Find();
        // Filled by Measure as a side effect. It stays empty when no peer was found, and that
        // selects the message below instead of the comparison.
        var peerRuns = new List<StartupFigures>();
        var plain = Measure(program, runs, [], atRest: true, peer, peerRuns);
        if (plain == null) return;
        PrintPlain(plain);
        if (peerRuns.Count > 0) PrintPeer(plain, peerRuns);
        else Console.WriteLine($"startup: the peer ({PeerProgram.Name}) is not installed; its figures are left out");
        // Without the rest phase a run ends once its picture has been watched, so memory, CPU and
        // drag figures stay null and only the picture times are printed.
        var skipped = Measure(program, runs, [SkipAnimations], atRest: false);
        if (skipped != null) PrintSkipped(skipped);
        var splash = MeasureSplash(program, runs);
        if (splash != null) PrintSplash(splash);
    }

    /// <summary>
    /// Prints the reason when it answers false. The tools are looked for before the build, so a
    /// machine that lacks them does not wait for one.
    /// </summary>
    private static bool CanRun(out string program)
    {
        program = "";
        // On another system no tool is searched for; the platform itself is listed as missing,
        // which prints "startup: skipped, Linux not found".
        var missing = OperatingSystem.IsLinux() ? Tools.Missing(Tools.Server, Tools.Pointer, Tools.Capture) : ["Linux"];
        if (missing.Count > 0)
        {
            Console.WriteLine($"startup: skipped, {string.Join(", ", missing)} not found");
            return false;
        }
        // A null from the build becomes an empty string, and the length then decides both the
        // message and the answer.
        program = GameProgram.Build(out var problem) ?? "";
        if (program.Length == 0) Console.WriteLine($"startup: skipped, {problem}");
        return program.Length > 0;
    }

    /// <summary>The program's runs; with a <paramref name="peer"/>, each followed by one of the peer's into <paramref name="peerRuns"/>, so that both meet the same load.</summary>
    private static List<StartupFigures>? Measure(string program, int runs, string[] settings, bool atRest, string? peer = null, List<StartupFigures>? peerRuns = null)
    {
        var figures = new List<StartupFigures>();
        // The listed exceptions, such as the timeout when no window appears, end the series: the
        // runs gathered so far are dropped and the caller gets null. This holds for a run of the
        // program and of the peer alike. Other exceptions pass through.
        try
        {
            for (var i = 0; i < runs; i++)
            {
                figures.Add(StartupRun.Measure(program, settings, atRest));
                if (peer != null) peerRuns?.Add(StartupRun.MeasurePeer(peer));
            }
            return figures;
        }
        catch (Exception problem) when (problem is InvalidOperationException or TimeoutException or InvalidDataException or IOException)
        {
            Console.WriteLine($"startup: run {figures.Count + 1} failed, {problem.Message}");
            return null;
        }
    }

    /// <summary>
    /// One list of scene times for each run, or null as soon as one fails. SplashRun.Measure
    /// returns only after the menu has shown and otherwise throws, so each list gathered here
    /// reaches the menu.
    /// </summary>
    private static List<IReadOnlyList<(string Scene, double Shown)>>? MeasureSplash(string program, int runs)
    {
        var shown = new List<IReadOnlyList<(string Scene, double Shown)>>();
        try
        {
            for (var i = 0; i < runs; i++) shown.Add(SplashRun.Measure(program));
            return shown;
        }
        catch (Exception problem) when (problem is InvalidOperationException or TimeoutException or IOException)
        {
            Console.WriteLine($"startup, first scene: run {shown.Count + 1} failed, {problem.Message}");
            return null;
        }
    }

    /// <summary>
    /// The answer is at least 1, which the printing relies on: it takes medians of the runs and
    /// reads the first one.
    /// </summary>
    private static int Runs()
    {
        var text = Environment.GetEnvironmentVariable(RunsVariable);
        // NumberStyles.None accepts digits alone, so "-1", "+3" and " 3" give the default, as do 0
        // and an unset variable.
        return int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var runs) && runs > 0 ? runs : DefaultRuns;
    }

    private static void PrintPlain(List<StartupFigures> runs)
    {
        // The picture times are pulled out once because the headings, the unsettled count and the
        // two picture rows all work on them.
        var watch = runs.Select(r => r.Picture).ToList();
        Console.WriteLine($"startup: {runs.Count} runs of the Release program, each on its own {StartupRun.Width}×{StartupRun.Height} virtual display with fresh preferences");
        Console.WriteLine($"  captures every {PictureWatch.Interval.TotalMilliseconds:F0} ms (in fact {Median(watch, p => p.Spacing):F0} ms apart, {Median(watch, p => p.CaptureTime):F0} ms each); times are when the capture that showed it returned");
        Console.WriteLine($"  first table frame: the first capture with {PictureWatch.TableColours}+ colours (the table, its empty piles and the HUD, before a card shows)");
        Console.WriteLine($"  deal finished: the last change before {PictureWatch.Stillness.TotalSeconds:F1} s without one (the HUD clock left out){Unsettled(watch)}");
        SpreadFigures.PrintHeader();
        SpreadFigures.Print("  window mapped", runs.Select(r => (double?)r.Mapped), "s");
        PrintPicture(watch);
        SpreadFigures.Print($"  resident memory at {StartupRun.MemoryAt.TotalSeconds:F0} s", runs.Select(r => r.ResidentMb), "MB");
        SpreadFigures.Print($"  private (anonymous) memory at {StartupRun.MemoryAt.TotalSeconds:F0} s", runs.Select(r => r.AnonymousMb), "MB");
        SpreadFigures.Print($"  peak resident memory (VmHWM) at {StartupRun.MemoryAt.TotalSeconds:F0} s", runs.Select(r => r.PeakMb), "MB");
        SpreadFigures.Print($"  threads at {StartupRun.MemoryAt.TotalSeconds:F0} s", runs.Select(r => (double?)r.Threads), "");
        SpreadFigures.Print($"  CPU, still table, {StartupRun.MemoryAt.TotalSeconds:F0}–{StartupRun.StillUntil.TotalSeconds:F0} s", runs.Select(r => r.StillCpu), "% of a core");
        SpreadFigures.Print($"  CPU, dragging a card ({CardDrag.Moves} moves at {CardDrag.MovesPerSecond}/s)", runs.Select(r => r.DragCpu), "% of a core");
        SpreadFigures.Print("  drag length", runs.Select(r => r.DragSeconds), "s");
        // CardLifted is null when no drag was tried, so the comparison with false counts only
        // presses that were made and did not lift the card.
        var missed = runs.Count(r => r.CardLifted == false);
        if (missed > 0) Console.WriteLine($"  in {missed} run(s) the press did not lift the card: the drag moved the pointer only");
    }

    /// <summary>The peer's medians beside the program's, and the program's as a multiple of the peer's.</summary>
    private static void PrintPeer(List<StartupFigures> ours, List<StartupFigures> peer)
    {
        Console.WriteLine($"startup, the peer ({PeerProgram.Name}, {PeerProgram.Title} at its default window size): {peer.Count} runs, each right after one of ours");
        Console.WriteLine($"{"",-52} {"peer",10} {"ours",10} {"ours/peer",10}");
        Ratio("  window mapped", ours, peer, r => r.Mapped, "s");
        Ratio("  first frame with 256+ colours", ours, peer, r => r.Picture.FirstTable, "s");
        Ratio("  resident memory", ours, peer, r => r.ResidentMb, "MB");
        Ratio("  private (anonymous) memory", ours, peer, r => r.AnonymousMb, "MB");
        Ratio("  peak resident memory (VmHWM)", ours, peer, r => r.PeakMb, "MB");
        Ratio("  threads", ours, peer, r => r.Threads, "");
        Ratio("  CPU, still table", ours, peer, r => r.StillCpu, "% of a core");
        Ratio("  CPU, dragging a card", ours, peer, r => r.DragCpu, "% of a core");
        var missed = peer.Count(r => r.CardLifted == false);
        if (missed > 0) Console.WriteLine($"  in {missed} run(s) the press did not lift the peer's card: the drag moved the pointer only");
    }

    /// <summary>
    /// Prints one row of the comparison, or nothing when either side has no value for the figure.
    /// The selector is applied to both sides, so they are compared on the same property.
    /// </summary>
    private static void Ratio(string name, List<StartupFigures> ours, List<StartupFigures> peer, Func<StartupFigures, double?> of, string unit)
    {
        // Here a is ours and b the peer's, while the row prints the peer first to match the
        // header.
        var (a, b) = (MedianOf(ours, of), MedianOf(peer, of));
        if (a == null || b == null) return;
        // A peer median of zero has no meaningful ratio, so a dash fills the same ten columns.
        // With ours at 3 and the peer's at 2 the ratio prints as 1.50.
        var ratio = b > 0 ? $"{a / b,10:F2}" : $"{"-",10}";
        Console.WriteLine($"{name,-52} {b,10:F3} {a,10:F3} {ratio} {unit}");
    }

    /// <summary>
    /// The median over just those runs that have the figure; null, not zero, when none has it, so
    /// that Ratio can leave the row out.
    /// </summary>
    private static double? MedianOf(List<StartupFigures> runs, Func<StartupFigures, double?> of)
    {
        // OfType drops the nulls while unwrapping the rest: 4, null and 6 become 4 and 6.
        var known = runs.Select(of).OfType<double>().ToList();
        return known.Count == 0 ? null : Figures.Percentile(known, 0.5);
    }

    private static void PrintSkipped(List<StartupFigures> runs)
    {
        var watch = runs.Select(r => r.Picture).ToList();
        Console.WriteLine($"startup, --set {SkipAnimations}: {runs.Count} runs{Unsettled(watch)}");
        SpreadFigures.PrintHeader();
        PrintPicture(watch);
    }

    private static void PrintSplash(List<IReadOnlyList<(string Scene, double Shown)>> runs)
    {
        Console.WriteLine($"startup, from the first scene: {runs.Count} runs; when each scene first showed, as the program logs it");
        SpreadFigures.PrintHeader();
        // The first run sets the rows and their order. A run without that scene must yield null,
        // which SpreadFigures.Print skips; without the cast to a nullable, FirstOrDefault would
        // give 0 and pull the minimum down.
        foreach (var scene in runs[0].Select(s => s.Scene))
            SpreadFigures.Print($"  '{scene}' on screen", runs.Select(r => r.Where(s => s.Scene == scene).Select(s => (double?)s.Shown).FirstOrDefault()), "s");
    }

    /// <summary>
    /// Shared by the plain and the skipped series, and needs the header printed before it. Runs
    /// with no first table frame are left out of that row.
    /// </summary>
    private static void PrintPicture(List<PictureTimes> watch)
    {
        SpreadFigures.Print("  first table frame", watch.Select(p => p.FirstTable), "s");
        SpreadFigures.Print("  deal finished", watch.Select(p => (double?)p.LastChange), "s");
    }

    /// <summary>
    /// Brings its own leading semicolon, so it can be appended to a heading, and is empty when the
    /// picture settled in all runs.
    /// </summary>
    private static string Unsettled(List<PictureTimes> watch)
    {
        var count = watch.Count(p => !p.Settled);
        return count == 0 ? "" : $"; in {count} run(s) the picture was still moving when the captures stopped";
    }

    /// <summary>
    /// The median of a time span over the runs, in milliseconds.
    /// </summary>
    private static double Median(List<PictureTimes> watch, Func<PictureTimes, TimeSpan> of) =>
        Figures.Percentile(watch.Select(p => of(p).TotalMilliseconds).ToList(), 0.5);
}
