namespace Bench;

/// <summary>
/// One run's figures, in seconds from the process's start, MB and per cent of one core; the figures after the deal
/// are null in a run that stops once the picture is still.
/// </summary>
public sealed record StartupFigures(double Mapped, PictureTimes Picture)
{
    public double? ResidentMb { get; init; }
    public double? AnonymousMb { get; init; }
    public double? PeakMb { get; init; }
    public int? Threads { get; init; }
    public double? StillCpu { get; init; }
    public bool? CardLifted { get; init; }
    public double? DragCpu { get; init; }
    public double? DragSeconds { get; init; }
}
