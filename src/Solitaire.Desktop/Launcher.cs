using Engine.Files;
using Engine.Logging;
using Engine.Prefs;
using Engine.Raylib;
using Engine.Scenes;
using Solitaire.Profile;
using Solitaire.Scenes;
using Solitaire.Services;
using Solitaire.Table;

namespace Solitaire.Desktop;

/// <summary>Turns the command line into a running game: checks what it was given, opens the log and the preferences, runs the window.</summary>
public static class Launcher
{
    public const int Ok = 0;
    public const int Failed = 1;
    public const int BadUsage = 2;
    /// <summary>What a shell reports for a program ended by Ctrl+C; --solve answers it when stopped early.</summary>
    public const int Interrupted = 130;

    private const string PreferencesFile = "preferences.json";
    private const string LogFile = "solitaire.log";
    private const string LockFile = "solitaire.lock";

    public static int Run(string[] args, TextWriter stdout, TextWriter stderr)
    {
        var commandLine = new CommandLine(SolitaireGame.Title);
        var options = commandLine.Parse(args, SolitaireGame.FirstScene, DefaultPrefsFolder(), out var error);
        if (options == null) return Refuse(commandLine, stderr, error!, args);
        if (options.ShowHelp)
        {
            commandLine.WriteUsage(stdout);
            return Ok;
        }
        if (options.ShowVersion)
        {
            commandLine.WriteVersion(stdout);
            return Ok;
        }
        if (options.Solve is { } deals) return DealSolving.Run(deals, options, stdout);
        if (Problem(options) is { } problem) return Refuse(commandLine, stderr, problem, args);
        using var folder = TakeFolder(options.PrefsFolder, stderr);
        return folder == null ? BadUsage : Play(options, stderr);
    }

    /// <summary>The first reason the options cannot be used where the game would run, or null; their values are checked as the line is parsed.</summary>
    public static string? Problem(LaunchOptions options)
    {
        if (!FilePreferenceStore.CheckWritableFolder(options.PrefsFolder, out var reason))
            return $"Cannot write to the preferences folder {Echo.Quote(options.PrefsFolder)}: {reason}";
        if (options.ScreenshotPath is { } shot)
            return ScreenshotTarget.Problem(shot, Path.Combine(options.PrefsFolder, PreferencesFile), Path.Combine(options.PrefsFolder, LogFile));
        return null;
    }

    private static int Play(LaunchOptions options, TextWriter stderr)
    {
        if (!RaylibHost.DisplayAvailable(out var reason))
        {
            stderr.WriteLine($"Cannot open the game window: {reason}");
            return Failed;
        }
        Debug.SetLogFile(Path.Combine(options.PrefsFolder, LogFile));
        var preferences = new FilePreferenceStore(Path.Combine(options.PrefsFolder, PreferencesFile));
        foreach (var setting in options.Settings)
            if (SettingAssignment.TryParse(setting, out var key, out var value, out _)) UserSystem.Store(preferences, key, value);
        ContentWarmUp.Start(preferences);
        var kept = new KeptGameFile(options.PrefsFolder);
        var hostOptions = new RaylibHostOptions
        {
            title = SolitaireGame.Title,
            icon = SolitaireGame.Icon,
            screenshotPath = options.ScreenshotPath,
            screenshotAfterSeconds = options.ScreenshotAfterSeconds,
        };
        try
        {
            return new RaylibHost(hostOptions, preferences).Run(() =>
            {
                SolitaireGame.RegisterScenes();
                KeptGameFile.Current = kept;
                MenuScene.OpenOn = options.MenuScreen;
                if (options.Deal is { } deal) DealChoice.Ensure().Choose(deal);
                SceneManager.LoadScene(options.Continue ? ContinueScene() : options.Scene);
            });
        }
        catch (WindowUnavailableException e)
        {
            stderr.WriteLine($"Cannot open the game window: {e.Message}");
            return Failed;
        }
        finally
        {
            preferences.Flush();
            kept.Flush();
        }
    }

    /// <summary>The loading screen, which goes on to the kept game; the main menu, with a line in the log, when none is kept.</summary>
    private static string ContinueScene()
    {
        if (KeptGames.Read() != null) return Constants.SCENE_LOADING;
        Debug.Log("No game is kept to continue; the main menu opens.");
        return Constants.SCENE_MENU;
    }

    // Two games on one folder would each write back their own copy of the career, the last erasing the other's progress.
    private static FolderLock? TakeFolder(string folder, TextWriter stderr)
    {
        var taken = FolderLock.TryTake(Path.Combine(folder, LockFile), out var heldElsewhere, out var reason);
        if (taken != null) return taken;
        stderr.WriteLine(heldElsewhere
            ? $"Another game is running on the preferences folder {Echo.Quote(folder)}; close it first, or give this one another --prefs folder."
            : $"Cannot lock the preferences folder {Echo.Quote(folder)}: {reason}");
        return null;
    }

    /// <summary>Writes the reason as one short line, then the usage.</summary>
    private static int Refuse(CommandLine commandLine, TextWriter stderr, string reason, string[] args)
    {
        stderr.WriteLine(Echo.Line(reason, args));
        commandLine.WriteUsage(stderr);
        return BadUsage;
    }

    /// <summary>
    /// DoNotVerify yields the path even when the application data folder does not exist yet.
    /// </summary>
    private static string DefaultPrefsFolder() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "SolitaireParlour");
}
