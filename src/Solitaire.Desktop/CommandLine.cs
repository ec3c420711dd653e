using System.CommandLine;

namespace Solitaire.Desktop;

/// <summary>The program's options: parsed into <see cref="LaunchOptions"/>, or refused with a one-line reason.</summary>
public sealed class CommandLine
{
    private readonly Option<string> scene = new("--scene") { Description = "Scene to start in: " + SceneNames, HelpName = "NAME" };
    private readonly Option<string> prefs = new("--prefs") { Description = "Folder of the preference file and the log", HelpName = "DIR" };
    private readonly Option<string> screenshot = new("--screenshot") { Description = "Write a PNG of the window, then exit", HelpName = "FILE" };
    private readonly Option<double> screenshotAfter = new("--screenshot-after")
    {
        Description = "Seconds after start to take the screenshot",
        HelpName = "SECONDS",
        DefaultValueFactory = _ => 5,
    };
    private readonly Option<string[]> settings = new("--set")
    {
        Description = "Store an integer setting before the game starts, e.g. --set gameType=1 (repeatable)",
        HelpName = "KEY=VALUE",
        Arity = ArgumentArity.ZeroOrMore,
    };
    private readonly Option<string> game = new("--game")
    {
        Description = "Store the game the table deals: " + string.Join(", ", TableVariants.Names),
        HelpName = "GAME",
    };
    private readonly Option<string> screen = new("--screen")
    {
        Description = "Open the menu on one screen: " + string.Join(", ", MenuScene.ScreenNames),
        HelpName = "NAME",
    };
    private readonly RootCommand root;

    public static string SceneNames => string.Join(", ", SolitaireGame.Scenes.Select(s => s.Name));

    public CommandLine(string title)
    {
        game.AcceptOnlyFromAmong(TableVariants.Names);
        screen.AcceptOnlyFromAmong(MenuScene.ScreenNames);
        root = new RootCommand(title) { scene, screen, game, prefs, screenshot, screenshotAfter, settings };
    }

    /// <summary>Answers the options, or null with <paramref name="error"/> set to the first reason the line was refused.</summary>
    public LaunchOptions? Parse(string[] args, string defaultScene, string defaultPrefsFolder, out string? error)
    {
        var result = root.Parse(args);
        error = result.Errors.Count > 0 ? result.Errors[0].Message : null;
        if (error != null) return null;
        var showHelp = result.Action is System.CommandLine.Help.HelpAction;
        var showVersion = root.Options.OfType<VersionOption>().Any(option => result.GetResult(option) != null);
        var menuScreen = result.GetValue(screen);
        return new LaunchOptions(
            menuScreen != null ? MenuScene.Name : result.GetValue(scene) ?? defaultScene,
            menuScreen,
            result.GetValue(prefs) ?? defaultPrefsFolder,
            result.GetValue(screenshot),
            result.GetValue(screenshotAfter),
            Settings(result),
            showHelp,
            showVersion && !showHelp);
    }

    /// <summary>The --set assignments in order, --game last as the gameVariant setting it stores.</summary>
    private IReadOnlyList<string> Settings(ParseResult result)
    {
        var assignments = (result.GetValue(settings) ?? Array.Empty<string>()).ToList();
        if (result.GetValue(game) is { } name)
            assignments.Add($"{UserSystem.KEY_GAME_VARIANT}={Array.IndexOf(TableVariants.Names, name)}");
        return assignments;
    }

    public void WriteUsage(TextWriter to) => root.Parse("--help").Invoke(new InvocationConfiguration { Output = to });

    public void WriteVersion(TextWriter to) => root.Parse("--version").Invoke(new InvocationConfiguration { Output = to });
}
