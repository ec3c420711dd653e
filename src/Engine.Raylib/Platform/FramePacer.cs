using System.Diagnostics;

namespace Engine.Raylib;

/// <summary>
/// Holds the loop to a frame rate by sleeping until the next frame is due, never by spinning, and can poll input
/// in short steps meanwhile, so that a button tapped between two frames is still seen, or end a longer wait early.
/// </summary>
internal sealed class FramePacer
{
    private const double PollSeconds = 0.008;
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private double due;

    /// <summary>
    /// Sleeps until <paramref name="frames"/> frames at <paramref name="rate"/> per second have passed since the last
    /// wait ended, calling <paramref name="poll"/> (if any) every few milliseconds; ends at once when
    /// <paramref name="woken"/> (asked as often) says that something came. A rate of 0 or less does not wait.
    /// </summary>
    public void Wait(int rate, Action? poll, int frames = 1, Func<bool>? woken = null)
    {
        var now = watch.Elapsed.TotalSeconds;
        if (rate <= 0)
        {
            due = now;
            return;
        }
        // A frame that ran late starts the count afresh rather than rushing the next ones to catch up.
        due = Math.Max(due + (double)frames / rate, now);
        var step = poll == null && woken == null ? double.MaxValue : PollSeconds;
        for (var rest = due - now; rest > 0; rest = due - watch.Elapsed.TotalSeconds)
        {
            Thread.Sleep(Milliseconds(Math.Min(rest, step)));
            poll?.Invoke();
            if (woken?.Invoke() != true) continue;
            due = watch.Elapsed.TotalSeconds;
            return;
        }
    }

    /// <summary>Whole milliseconds, at least one: a sleep of less would be a yield, and the last part of every wait a spin.</summary>
    private static int Milliseconds(double seconds) => Math.Max(1, (int)Math.Ceiling(seconds * 1000));
}
