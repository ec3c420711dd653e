/*
 * Turns the program's arguments into a LaunchOptions or one refusal text, using
 * System.CommandLine. The constructor attaches checks to the text options and gathers all options
 * in a root command; the number options check themselves in their custom parsers. Parse reads the
 * line, looks for a reason to refuse it and only then collects the values, with Solved and
 * Settings converting those that need it. Help and version come back as flags; WriteUsage and
 * WriteVersion do the printing.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;
using System.Globalization;
using Solitaire.Profile;
using Solitaire.Scenes;
using Solitaire.Services;
using Solitaire.Variants;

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
        CustomParser = Seconds,
    };
    /// <summary>
    /// Repeated uses gather into one array, in the order typed.
    /// </summary>
    private readonly Option<string[]> settings = new("--set")
    {
        Description = "Store an integer setting before the game starts, e.g. --set gameType=1 (repeatable)",
        HelpName = "KEY=VALUE",
        Arity = ArgumentArity.OneOrMore,
    };
    private readonly Option<string> game = new("--game")
    {
        Description = "Store the game the table deals: " + string.Join(", ", GameVariants.Names),
        HelpName = "GAME",
    };
    private readonly Option<string> screen = new("--screen")
    {
        Description = "Open the menu on one screen: " + string.Join(", ", MenuScene.ScreenNames),
        HelpName = "NAME",
    };
    /// <summary>
    /// Nullable, so that a line without --deal gives null rather than a number.
    /// </summary>
    private readonly Option<int?> deal = new("--deal")
    {
        Description = $"Deal this number on the first table ({DealChoice.FirstNumber} to {DealChoice.LastNumber}); not stored",
        HelpName = "N",
        CustomParser = DealNumber,
    };
    private const int DefaultSolveMilliseconds = 1000;
    private const int MostSolveMilliseconds = 3_600_000;
    private readonly Option<string> solve = new("--solve")
    {
        Description = "Solve the deals FIRST to LAST without a window, one JSON line each, then a summary line",
        HelpName = "FIRST-LAST",
    };
    /// <summary>
    /// Has a value even when it is not typed, which is why SolveMismatch asks whether an option was
    /// given, not what it holds.
    /// </summary>
    private readonly Option<int> solveMilliseconds = new("--solve-ms")
    {
        Description = "Milliseconds --solve may spend on one deal",
        HelpName = "MS",
        DefaultValueFactory = _ => DefaultSolveMilliseconds,
        CustomParser = Milliseconds,
    };
    /// <summary>
    /// Takes no value: its presence alone means true.
    /// </summary>
    private readonly Option<bool> continueGame = new("--continue")
    {
        Description = "Go on with the kept game through the loading screen; the main menu when no game is kept",
        Arity = ArgumentArity.Zero,
    };
    private readonly RootCommand root;

    public static string SceneNames => string.Join(", ", SolitaireGame.Scenes.Select(s => s.Name));

    public CommandLine(string title)
    {
        Check(scene, name => SolitaireGame.HasScene(name) ? null : $"Unknown scene {Echo.Quote(name)}; the scenes are {SceneNames}.");
        Check(screen, name => OneOf(name, "--screen", "screen", MenuScene.ScreenNames));
        Check(game, name => OneOf(name, "--game", "game", GameVariants.Names));
        Check(prefs, folder => string.IsNullOrWhiteSpace(folder) ? "--prefs wants a folder." : null);
        Check(screenshot, file => string.IsNullOrWhiteSpace(file) ? "--screenshot wants a file name." : null);
        // Only tests the text; Settings passes the assignment on as it was typed.
        Check(settings, setting => SettingAssignment.TryParse(setting, out _, out _, out var refusal) ? null : refusal);
        Check(solve, text => DealRange.TryParse(text, out _, out var refusal) ? null : refusal);
        // RootCommand adds its own help and version options, so Named and Parse find them in
        // root.Options beside these.
        root = new RootCommand(title) { scene, screen, game, deal, prefs, screenshot, screenshotAfter, settings, solve, solveMilliseconds, continueGame };
    }

    /// <summary>Answers the options, or null with <paramref name="error"/> set to the first reason the line was refused.</summary>
    public LaunchOptions? Parse(string[] args, string defaultScene, string defaultPrefsFolder, out string? error)
    {
        var result = root.Parse(args);
        var showHelp = result.Action is HelpAction;
        // The parser stops checking once it meets --help, so the rest of the line is read again without it.
        if (showHelp) result = root.Parse(args.Where(arg => !IsHelp(arg)).ToArray());
        // The order decides which reason is shown. For "--scene --prefs x" the scene check would
        // complain of an unknown scene "--prefs"; MissingValue goes first and names the real slip.
        // The --solve conflicts come last, once the options themselves are in order.
        error = MissingValue(result) ?? (result.Errors.Count > 0 ? result.Errors[0].Message : null) ?? SolveMismatch(result);
        if (error != null) return null;
        var showVersion = root.Options.OfType<VersionOption>().Any(option => result.GetResult(option) != null);
        var menuScreen = result.GetValue(screen);
        // A menu screen implies the menu scene, so --screen wins over --scene. When both help and
        // version are asked for, only help is flagged.
        return new LaunchOptions(
            menuScreen != null ? MenuScene.Name : result.GetValue(scene) ?? defaultScene,
            menuScreen,
            result.GetValue(prefs) ?? defaultPrefsFolder,
            result.GetValue(screenshot),
            result.GetValue(screenshotAfter),
            Settings(result),
            showHelp,
            showVersion && !showHelp,
            result.GetValue(deal),
            Solved(result),
            result.GetValue(solveMilliseconds),
            result.GetValue(continueGame));
    }

    /// <summary>
    /// The validator has already refused bad text by the time this runs, so null means that --solve
    /// was not given.
    /// </summary>
    private DealRange? Solved(ParseResult result) =>
        result.GetValue(solve) is { } text && DealRange.TryParse(text, out var range, out _) ? range : null;

    /// <summary>Why the line mixes --solve with what it cannot use, or null: it opens no window, and --solve-ms needs it.</summary>
    private string? SolveMismatch(ParseResult result)
    {
        // An option with a default has a result even when nobody typed it, marked Implicit;
        // without this test --screenshot-after would clash with every --solve.
        bool Given(Option option) => result.GetResult(option) is { Implicit: false };
        if (!Given(solve)) return Given(solveMilliseconds) ? "--solve-ms goes with --solve." : null;
        // The array's order, not the typed order, picks the option named: "--solve 1-5 --continue
        // --scene x" reports --scene.
        var window = new Option[] { scene, screen, screenshot, screenshotAfter, continueGame }.FirstOrDefault(Given);
        return window == null ? null : $"--solve opens no window, so {window.Name} does not go with it.";
    }

    /// <summary>The --set assignments in order, --game last as the gameVariant setting it stores.</summary>
    private IReadOnlyList<string> Settings(ParseResult result)
    {
        var assignments = (result.GetValue(settings) ?? Array.Empty<string>()).ToList();
        // Single throws unless exactly one variant has the name, so this relies on the --game
        // check having passed.
        if (result.GetValue(game) is { } name)
            assignments.Add($"{UserSystem.KEY_GAME_VARIANT}={GameVariants.All.Single(v => v.Name == name).Id}");
        return assignments;
    }

    /// <summary>
    /// The first option written without its value. The parser takes the word after an option as its value even when
    /// that word is another option ("--prefs --set x" names a folder "--set"), and counts --set's values over all of
    /// its uses, so it misses both.
    /// </summary>
    private string? MissingValue(ParseResult result)
    {
        var tokens = result.Tokens;
        for (var i = 0; i < tokens.Count; i++)
        {
            // Skips values and options that can stand alone, such as --continue.
            if (tokens[i].Type != TokenType.Option || Named(tokens[i].Value) is not { Arity.MinimumNumberOfValues: > 0 }) continue;
            var next = i + 1 < tokens.Count ? tokens[i + 1] : null;
            // Catches an option at the end of the line, where next is null, as well as one
            // followed by something other than a value.
            if (next?.Type != TokenType.Argument) return $"{tokens[i].Value} wants a value.";
            // A value spelled like an option counts as a slip: "--prefs --set x" answers "--prefs
            // wants a value, not the option --set."
            if (Named(next.Value) != null) return $"{tokens[i].Value} wants a value, not the option {next.Value}.";
        }
        return null;
    }

    /// <summary>
    /// Matches the exact name or an alias, so "-h" finds the help option; any other word gives
    /// null.
    /// </summary>
    private Option? Named(string word) => root.Options.FirstOrDefault(option => option.Name == word || option.Aliases.Contains(word));

    private bool IsHelp(string arg) => Named(arg) is HelpOption;

    /// <summary>Refuses the option with the first reason <paramref name="problem"/> finds in its values.</summary>
    private static void Check<T>(Option<T> option, Func<string, string?> problem) => option.Validators.Add(result =>
    {
        // Looks at the words as typed, before any conversion, and stops at the first bad one, so
        // an option used several times adds one reason at most. An option without values passes.
        if (result.Tokens.Select(token => problem(token.Value)).FirstOrDefault(reason => reason != null) is { } reason)
            result.AddError(reason);
    });

    /// <summary>
    /// The match is exact, case included. The message forms its plural by adding an "s", so kind
    /// must be a word that allows it.
    /// </summary>
    private static string? OneOf(string name, string option, string kind, IReadOnlyList<string> names) =>
        names.Contains(name) ? null : $"{option}: unknown {kind} {Echo.Quote(name)}; the {kind}s are {string.Join(", ", names)}.";

    /// <summary>Plain decimal seconds in any culture: "1,5" is no number here, nor "1e3" or "+2".</summary>
    private static double Seconds(ArgumentResult result)
    {
        var text = result.Tokens.Count > 0 ? result.Tokens[0].Value : "";
        // Only a decimal point is allowed, so a sign or a space fails and the result cannot be
        // negative. A run of digits too long for a double parses as infinity, which IsFinite
        // refuses.
        if (double.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var seconds) && double.IsFinite(seconds))
            return seconds;
        result.AddError($"--screenshot-after must be a number of seconds, 0 or more, like 2.5; not {Echo.Quote(text)}.");
        // Only a filler: the error just added makes Parse answer null, so this 0 reaches no
        // LaunchOptions.
        return 0;
    }

    /// <summary>Digits only, from 1 to 2147483647: no sign, no separators.</summary>
    private static int? DealNumber(ArgumentResult result)
    {
        var text = result.Tokens.Count > 0 ? result.Tokens[0].Value : "";
        // The range is left to DealChoice, whose limits the message repeats.
        if (DealChoice.TryParse(text, out var number)) return number;
        result.AddError($"--deal must be a deal number from {DealChoice.FirstNumber} to {DealChoice.LastNumber}, not {Echo.Quote(text)}.");
        return null;
    }

    /// <summary>Plain whole milliseconds, 1 to <see cref="MostSolveMilliseconds"/>.</summary>
    private static int Milliseconds(ArgumentResult result)
    {
        var text = result.Tokens.Count > 0 ? result.Tokens[0].Value : "";
        // NumberStyles.None admits digits alone, and a number too big for an int fails to parse.
        // "0" parses but falls to the range test; 3600000 passes and 3600001 does not.
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var ms) && ms is >= 1 and <= MostSolveMilliseconds) return ms;
        result.AddError($"--solve-ms must be whole milliseconds from 1 to {MostSolveMilliseconds}, like 1000; not {Echo.Quote(text)}.");
        return 0;
    }

    /// <summary>
    /// Parses a line of just --help, so the command's own help action runs and writes to the given
    /// writer; what the user typed plays no part.
    /// </summary>
    public void WriteUsage(TextWriter to) => root.Parse("--help").Invoke(new InvocationConfiguration { Output = to });

    public void WriteVersion(TextWriter to) => root.Parse("--version").Invoke(new InvocationConfiguration { Output = to });
}
