namespace Solitaire.Desktop;

/// <summary>What the command line asked for; <see cref="Solve"/> set means deals to solve instead of a game.</summary>
public sealed record LaunchOptions(string Scene, string? MenuScreen, string PrefsFolder, string? ScreenshotPath, double ScreenshotAfterSeconds, IReadOnlyList<string> Settings, bool ShowHelp, bool ShowVersion,
    int? Deal, DealRange? Solve, int SolveMilliseconds);
