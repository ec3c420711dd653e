using System.Diagnostics;
using System.Drawing;

namespace Bench;

/// <summary>
/// Captures a window every <see cref="Interval"/> until the picture has stayed the same for <see cref="Stillness"/>
/// after the table first showed, and answers when the table first showed and when the picture last changed.
/// </summary>
public sealed class PictureWatch(WindowCapture capture, Stopwatch sinceStart)
{
    public static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(25);
    public static readonly TimeSpan Stillness = TimeSpan.FromSeconds(1.5);

    /// <summary>A black or cleared window has one colour; the table has thousands.</summary>
    public const int TableColours = 256;

    /// <summary>
    /// The HUD clock ticks every second; a tick does not count as the picture changing. Its panel is 340 × 118 at
    /// 24, 20 from the top-right corner of the HUD's 1920 × 1080 canvas.
    /// </summary>
    private const double ClockWidthShare = (24 + 340) / 1920.0;
    private const double ClockHeightShare = (20 + 118) / 1080.0;

    private WindowPicture? last;
    private double? table;
    private double lastChange;
    private int captures;
    private TimeSpan capturing;

    public PictureTimes Watch(TimeSpan deadline)
    {
        var first = sinceStart.Elapsed;
        var settled = false;
        while (!settled && sinceStart.Elapsed < deadline)
        {
            var due = sinceStart.Elapsed + Interval;
            var began = sinceStart.Elapsed;
            var picture = capture.Take();
            var at = sinceStart.Elapsed;
            captures++;
            capturing += at - began;
            if (picture != null) Observe(picture, at.TotalSeconds);
            settled = table != null && at.TotalSeconds - lastChange >= Stillness.TotalSeconds;
            if (!settled) Wait(due);
        }
        var spread = Math.Max(captures, 1);
        return new PictureTimes(table, lastChange, settled, captures, (sinceStart.Elapsed - first) / spread, capturing / spread);
    }

    private void Observe(WindowPicture picture, double at)
    {
        if (table == null && picture.DistinctColours(TableColours) >= TableColours) table = at;
        var clockWidth = (int)Math.Ceiling(picture.Width * ClockWidthShare);
        var clock = new Rectangle(picture.Width - clockWidth, 0, clockWidth, (int)Math.Ceiling(picture.Height * ClockHeightShare));
        if (last == null || !picture.SameAs(last, clock)) lastChange = at;
        last = picture;
    }

    private void Wait(TimeSpan due)
    {
        var left = due - sinceStart.Elapsed;
        if (left > TimeSpan.Zero) Thread.Sleep(left);
    }
}
