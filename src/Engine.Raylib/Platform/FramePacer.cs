using System.Diagnostics;

namespace Engine.Raylib;

/// <summary>Holds the loop to a frame rate by sleeping until the next frame is due, never by spinning.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private double due;

    /// <summary>Sleeps until one frame at <paramref name="rate"/> per second has passed since the last; 0 or less does not wait.</summary>
    public void Wait(int rate)
    {
        var now = watch.Elapsed.TotalSeconds;
        if (rate <= 0)
        {
            due = now;
            return;
        }
        // A frame that ran late starts the count afresh rather than rushing the next ones to catch up.
        due = Math.Max(due + 1.0 / rate, now);
        var rest = due - now;
        if (rest > 0) Thread.Sleep(TimeSpan.FromSeconds(rest));
    }
}
