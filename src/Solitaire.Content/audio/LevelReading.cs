namespace Solitaire.Content.Audio;

/// <summary>
/// One loop played once through from its start: its loudness target, its level before the master gain as
/// stored and as measured now (NaN when not stored), and what came out at the stored gain (RMS dBFS, peak).
/// </summary>
public sealed record LevelReading(string name, double targetDb, double storedDb, double measuredDb, double outputDb, float peak);
