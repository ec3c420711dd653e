using System.Diagnostics;
using Engine.Timing;

namespace Engine.Raylib;

/// <summary>Real time since the clock was started or last restarted.</summary>
internal sealed class StopwatchClock : IClock
{
    private readonly Stopwatch watch = Stopwatch.StartNew();

    public double Now => watch.Elapsed.TotalSeconds;

    public void Restart() => watch.Restart();
}
