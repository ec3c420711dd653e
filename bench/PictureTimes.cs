namespace Bench;

/// <summary>
/// What a <see cref="PictureWatch"/> saw, in seconds from the process's start: when a capture first showed the table
/// (null if none did), when the picture last changed, and whether it then stayed still before the deadline; with the
/// number of captures, their mean spacing and the mean time one capture took.
/// </summary>
public sealed record PictureTimes(double? FirstTable, double LastChange, bool Settled, int Captures, TimeSpan Spacing, TimeSpan CaptureTime);
