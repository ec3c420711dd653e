using System.Text;
using System.Text.RegularExpressions;
using Solitaire;
using Solitaire.Table;

namespace Bench;

/// <summary>One start of the program straight into a deal, on a virtual display of its own, measured from outside the game's process.</summary>
public static class StartupRun
{
    public const int Width = 1280, Height = 720;
    public static readonly TimeSpan MemoryAt = TimeSpan.FromSeconds(10);
    public static readonly TimeSpan StillUntil = TimeSpan.FromSeconds(20);

    /// <summary>Captures end before the memory sample, so that the still table is measured without them.</summary>
    private static readonly TimeSpan WatchDeadline = TimeSpan.FromSeconds(9.5);
    private static readonly TimeSpan MapLimit = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan MapPoll = TimeSpan.FromMilliseconds(10);

    /// <summary>The start, the first table frame and the deal; with <paramref name="atRest"/> also memory, a still table and a drag.</summary>
    public static StartupFigures Measure(string program, IEnumerable<string> settings, bool atRest)
    {
        using var display = new VirtualDisplay(Width, Height);
        using var game = new GameProcess(program, display.Name, Constants.SCENE_GAME, settings);
        var (window, mapped) = WaitForWindow(game, display.Name, SolitaireGame.Title);
        var capture = new WindowCapture(display.Name, window);
        var picture = new PictureWatch(capture, game.SinceStart).Watch(WatchDeadline);
        game.CheckRunning();
        var figures = new StartupFigures(mapped, picture);
        return atRest ? AtRest(game, new CardDrag(display.Name, window, capture, CardDrag.Card, CardDrag.Lifted), figures) : figures;
    }

    /// <summary>The same for the peer, in its own window at its default size, with its first column's card dragged round the same ellipse over its table.</summary>
    public static StartupFigures MeasurePeer(string peer)
    {
        using var display = new VirtualDisplay(Width, Height);
        using var game = GameProcess.Peer(peer, display.Name);
        var (window, mapped) = WaitForWindow(game, display.Name, PeerProgram.Title);
        var capture = new WindowCapture(display.Name, window);
        var picture = new PictureWatch(capture, game.SinceStart).Watch(WatchDeadline);
        game.CheckRunning();
        return AtRest(game, new CardDrag(display.Name, window, capture, PeerProgram.Card, PeerProgram.Lifted), new StartupFigures(mapped, picture));
    }

    private static StartupFigures AtRest(GameProcess game, CardDrag drag, StartupFigures figures)
    {
        game.WaitUntil(MemoryAt);
        figures = figures with
        {
            ResidentMb = ProcessStats.ResidentMb(game.Pid),
            AnonymousMb = ProcessStats.AnonymousMb(game.Pid),
            PeakMb = ProcessStats.PeakMb(game.Pid),
            Threads = ProcessStats.Threads(game.Pid),
        };
        var still = Cpu(game, () => game.WaitUntil(StillUntil));
        var lifted = drag.Lift();
        var dragged = Cpu(game, drag.MoveAndDrop);
        game.CheckRunning();
        return figures with { StillCpu = still.Share, CardLifted = lifted, DragCpu = dragged.Share, DragSeconds = dragged.Seconds };
    }

    /// <summary>The game's CPU time while <paramref name="span"/> runs, as per cent of one core, and the span's wall time.</summary>
    private static (double Share, double Seconds) Cpu(GameProcess game, Action span)
    {
        var cpu = ProcessStats.CpuSeconds(game.Pid);
        var began = game.SinceStart.Elapsed;
        span();
        var seconds = (game.SinceStart.Elapsed - began).TotalSeconds;
        return (100 * (ProcessStats.CpuSeconds(game.Pid) - cpu) / seconds, seconds);
    }

    public static (string Window, double Mapped) WaitForWindow(GameProcess game, string display, string title)
    {
        string[] search = ["search", "--onlyvisible", "--name", $"^{Regex.Escape(title)}$"];
        while (game.SinceStart.Elapsed < MapLimit)
        {
            var output = new MemoryStream();
            var code = Tools.Run(Tools.Pointer, display, search, output);
            var at = game.SinceStart.Elapsed.TotalSeconds;
            if (code == 0) return (Encoding.ASCII.GetString(output.ToArray()).Split('\n')[0].Trim(), at);
            game.CheckRunning();
            Thread.Sleep(MapPoll);
        }
        throw new TimeoutException($"no window titled '{title}' within {MapLimit.TotalSeconds:F0} s");
    }
}
