/*
 * Checks within the test process which option lines are taken, what they turn into and how bad
 * ones are refused. Launch sends a line through Launcher.Run and collects the exit code and both
 * outputs, for the tests that care what the user sees. The others call CommandLine.Parse directly,
 * where a null error means that the options are there, and some pass those on to Launcher.Problem,
 * which returns null when it finds nothing against them. Files are only touched in a temporary
 * folder that belongs to the test.
 */
using System.Globalization;
using Solitaire.Desktop;
using Solitaire.Profile;
using Solitaire.Scenes;

namespace Solitaire.Tests.Desktop;

public class CommandLineTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each row, so each row has a folder of its own. The static
    /// rows cannot know its path, so they carry a placeholder that the tests replace.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("cli-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The expected usage comes from the same writer that the program uses. The tests therefore fix
    /// where it is printed, not its wording, and a new option does not break them.
    /// </summary>
    private static string Usage()
    {
        var usage = new StringWriter();
        new CommandLine(SolitaireGame.Title).WriteUsage(usage);
        return usage.ToString();
    }

    /// <summary>
    /// Passes string writers in place of the console, so the outputs can be compared separately and
    /// no process is needed.
    /// </summary>
    private (int code, string stdout, string stderr) Launch(params string[] args)
    {
        var stdout = new StringWriter();
        var stderr = new StringWriter();
        var code = Launcher.Run(args, stdout, stderr);
        return (code, stdout.ToString(), stderr.ToString());
    }

    /// <summary>
    /// Too long for a file name and for a message: it shows that failing paths end in a reason
    /// instead of an exception, and that long values are cut before they are quoted.
    /// </summary>
    private static readonly string Long = new('x', 5000);

    /// <summary>Bad lines and a part of their reason; "{tmp}" stands for the test's folder, which holds a file "a-file".</summary>
    public static TheoryData<string[], string> Refused => new()
    {
        { new[] { "--bogus" }, "--bogus" },
        { new[] { "--continue", "yes" }, "'yes'" },
        { new[] { "--solve", "1-2", "--continue" }, "--continue does not go with it" },
        { new[] { "--screenshot-after", "soon" }, "soon" },
        { new[] { "--screenshot-after", "-1" }, "--screenshot-after" },
        { new[] { "--scene", "Nowhere" }, "Unknown scene 'Nowhere'; the scenes are Init, Splash, LoadingScene, GameKlondike, Menu." },
        { new[] { "--screenshot", "missing-folder/shot.png" }, "missing-folder" },
        { new[] { "--set", "nosuchKey=1" }, "unknown setting 'nosuchKey'" },
        { new[] { "--set", "gameType=three" }, "'three' is not a whole number" },
        { new[] { "--set", "gameType" }, "KEY=VALUE" },
        { new[] { "--set", "averseSetId=999" }, "averseSetId must be in 0..10, not 999" },
        { new[] { "--set", "reverseId=-1" }, "reverseId must be in 0..13" },
        { new[] { "--set", "language=99" }, "language must be in 0..7" },
        { new[] { "--set", "countingMethod=3" }, "countingMethod must be in 0..1" },
        { new[] { "--set", "musicVol=150" }, "musicVol must be in 0..100" },
        { new[] { "--set", "largePrint=2" }, "largePrint must be in 0..1" },
        { new[] { "--set", "fourColours=-1" }, "fourColours must be in 0..1" },
        { new[] { "--set", "undoDepth=2" }, "undoDepth must be in 0..1" },
        { new[] { "--set", "gameVariant=3" }, "gameVariant must be in 0..2" },
        { new[] { "--game", "poker" }, "poker" },
        { new[] { "--screen", "lobby" }, "lobby" },
        { new[] { "--screen", "x" }, "--screen: unknown screen 'x'; the screens are main, pregame, options, " },
        { new[] { "--game", "" }, "--game: unknown game ''; the games are klondike, freecell, spider." },
        { new[] { "--scene", "" }, "Unknown scene ''" },
        { new[] { "--scene", "Menu", "--scene", "Menu" }, "--scene" },
        { new[] { "--prefs", "" }, "--prefs wants a folder" },
        { new[] { "--prefs", "--set", "gameType=1" }, "--prefs wants a value, not the option --set" },
        { new[] { "--set" }, "--set wants a value" },
        { new[] { "--set", "gameType=1", "--set" }, "--set wants a value" },
        { new[] { "--set", "gameType=+1" }, "'+1' is not a whole number" },
        { new[] { "--set", "gameType= 1" }, "' 1' is not a whole number" },
        { new[] { "--set", " gameType=1" }, "unknown setting ' gameType'" },
        { new[] { "--set", "gameType=1,0" }, "'1,0' is not a whole number" },
        { new[] { "--set", "gameType=99999999999" }, "gameType must be in 0..1, not 99999999999" },
        { new[] { "--set", "gameType=" + Long }, "is not a whole number" },
        { new[] { "--set", Long + "=1" }, "unknown setting" },
        { new[] { "--screenshot-after", "1,5" }, "'1,5'" },
        { new[] { "--screenshot-after", "1e3" }, "'1e3'" },
        { new[] { "--screenshot-after", "+2" }, "'+2'" },
        { new[] { "--screenshot-after", "Infinity" }, "'Infinity'" },
        { new[] { "--screenshot-after" }, "--screenshot-after wants a value" },
        { new[] { "--help", "--bogus" }, "--bogus" },
        { new[] { "--help", "--scene" }, "--scene wants a value" },
        { new[] { "--help", "--game", "poker" }, "poker" },
        { new[] { "--version", "--bogus" }, "--version" },
        { new[] { "--scene", Long }, "Unknown scene 'xxx" },
        { new[] { "--scene", "a\nb\u001b[31m" }, "'a?b?[31m'" },
        { new[] { "--screenshot", "" }, "--screenshot wants a file name" },
        { new[] { "--screenshot", "{tmp}" }, "is a folder" },
        { new[] { "--screenshot", "{tmp}/new/" }, "is a folder" },
        { new[] { "--screenshot", "{tmp}/a-file/shot.png" }, "the folder of" },
        { new[] { "--screenshot", "{tmp}/preferences.json" }, "would write over the preferences" },
        { new[] { "--screenshot", "{tmp}/locked.png" }, "read-only" },
        { new[] { "--screenshot", "{tmp}/" + Long + ".png" }, "cannot write" },
        { new[] { "--prefs", "{tmp}/" + Long }, "Cannot write to the preferences folder" },
        { new[] { "--deal", "0" }, "--deal must be a deal number from 1 to 2147483647, not '0'." },
        { new[] { "--deal", "2147483648" }, "not '2147483648'" },
        { new[] { "--deal", "99999999999999999999" }, "not '99999999999999999999'" },
        { new[] { "--deal", "-1" }, "not '-1'" },
        { new[] { "--deal", "+1" }, "not '+1'" },
        { new[] { "--deal", "1,000" }, "not '1,000'" },
        { new[] { "--deal", " 7" }, "not ' 7'" },
        { new[] { "--deal", "seven" }, "not 'seven'" },
        { new[] { "--deal", "" }, "not ''" },
        { new[] { "--deal" }, "--deal wants a value" },
        { new[] { "--solve" }, "--solve wants a value" },
        { new[] { "--solve", "x" }, "--solve wants deal numbers FIRST-LAST, like 1-1000 (or 7-7 for one deal); not 'x'." },
        { new[] { "--solve", "7" }, "FIRST-LAST" },
        { new[] { "--solve", "1-" }, "FIRST-LAST" },
        { new[] { "--solve", "+1-3" }, "FIRST-LAST" },
        { new[] { "--solve", "1 - 3" }, "FIRST-LAST" },
        { new[] { "--solve", "1-2-3" }, "FIRST-LAST" },
        { new[] { "--solve", "1–3" }, "FIRST-LAST" },
        { new[] { "--solve", "0-3" }, "--solve: deal numbers run from 1 to 2147483647; not '0-3'." },
        { new[] { "--solve", "1-2147483648" }, "deal numbers run from 1 to 2147483647" },
        { new[] { "--solve", "5-3" }, "--solve: the first deal 5 comes after the last 3." },
        { new[] { "--solve", "1-" + Long.Replace('x', '9') }, "deal numbers run from 1" },
        { new[] { "--solve-ms", "100" }, "--solve-ms goes with --solve." },
        { new[] { "--solve", "1-2", "--solve-ms", "0" }, "--solve-ms must be whole milliseconds from 1 to 3600000, like 1000; not '0'." },
        { new[] { "--solve", "1-2", "--solve-ms", "3600001" }, "not '3600001'" },
        { new[] { "--solve", "1-2", "--solve-ms", "1.5" }, "not '1.5'" },
        { new[] { "--solve", "1-2", "--solve-ms", "-5" }, "--solve-ms" },
        { new[] { "--solve", "1-2", "--solve-ms" }, "--solve-ms wants a value" },
        { new[] { "--solve", "1-2", "--scene", "Menu" }, "--solve opens no window, so --scene does not go with it." },
        { new[] { "--solve", "1-2", "--screen", "options" }, "so --screen does not go with it" },
        { new[] { "--solve", "1-2", "--screenshot", "{tmp}/shot.png" }, "so --screenshot does not go with it" },
        { new[] { "--solve", "1-2", "--screenshot-after", "5" }, "so --screenshot-after does not go with it" },
        { new[] { "--solve", "1-2", "--set", "gameType=2" }, "gameType must be in 0..1" },
        { new[] { "--solve", "1-2", "--game", "poker" }, "poker" },
    };

    /// <summary>
    /// The rows also fix some order and form. --help does not excuse a mistake elsewhere in the
    /// line, an option's name is not taken as the value of the one before it, and numbers are plain
    /// digits without a plus sign, blanks or separators. Control characters are shown as question
    /// marks, so a value with a line break cannot split the reason in two.
    /// </summary>
    [Theory]
    [MemberData(nameof(Refused))]
    public void A_bad_line_is_refused_with_one_short_reason_and_the_usage(string[] args, string reason)
    {
        // "a-file" is a plain file where some rows need a folder, as in {tmp}/a-file/shot.png, and
        // locked.png exists but may not be written.
        File.WriteAllText(Path.Combine(folder, "a-file"), "");
        File.WriteAllText(Path.Combine(folder, "locked.png"), "");
        File.SetAttributes(Path.Combine(folder, "locked.png"), FileAttributes.ReadOnly);
        var line = args.Select(arg => arg.Replace("{tmp}", folder)).ToArray();

        // Rows about --prefs keep their own value; the others get the test's folder, which keeps
        // them off the preferences in the usual place. The addition also follows a row that ends
        // in an open option: "--set" becomes "--set --prefs folder" and must still be told that it
        // wants a value.
        var (code, stdout, stderr) = Launch(line.Contains("--prefs") ? line : line.Append("--prefs").Append(folder).ToArray());

        Assert.Equal(Launcher.BadUsage, code);
        Assert.Equal("", stdout);
        // Cuts out the first line. If nothing was written there is no line break, the index is -1
        // and the slice throws, so a silent refusal fails too.
        var first = stderr[..stderr.IndexOf('\n')];
        // Looked for in the first line only, since the usage below it names the options as well
        // and would match many of the rows by itself.
        Assert.Contains(reason, first);
        // The longest reason names every setting key, and little more.
        Assert.InRange(first.Length, 1, string.Join(", ", UserSystem.SettingDefaults.Keys).Length + 100);
        // The whole output is compared, so a second reason, a warning or a stack trace would fail
        // here.
        Assert.Equal(first + "\n" + Usage(), stderr);
    }

    /// <summary>Good lines that come close to bad ones; "{tmp}" as above.</summary>
    public static TheoryData<string[]> Accepted => new()
    {
        new[] { "--screenshot-after", "0.5" },
        new[] { "--screenshot-after", ".5" },
        new[] { "--screenshot-after", "0" },
        new[] { "--set", "gameType=1", "--set", "reverseId=-0", "--set=countingMethod=01" },
        new[] { "--set", "largePrint=1", "--set", "fourColours=1" },
        new[] { "--scene=Menu", "--game=spider", "--screen", "options" },
        new[] { "--screenshot", "{tmp}/shot.png" },
        new[] { "--screenshot", "{tmp}/a-file" },
        new[] { "--help", "--scene", "Menu" },
        new[] { "--solve", "1-1000" },
        new[] { "--solve=007-2147483647", "--solve-ms", "3600000", "--game", "spider", "--set", "gameType=1" },
    };

    /// <summary>
    /// Some rows are odd but valid: -0, 01 and 007 are whole numbers, .5 needs no leading zero, and
    /// a value may follow its option after an equals sign or as the next word.
    /// </summary>
    [Theory]
    [MemberData(nameof(Accepted))]
    public void A_good_line_passes_every_check_and_leaves_the_folder_as_it_was(string[] args)
    {
        // One row names this very file as its screenshot. The content shows whether the check for
        // a writable target emptied it.
        File.WriteAllText(Path.Combine(folder, "a-file"), "kept");
        var line = args.Select(arg => arg.Replace("{tmp}", folder)).Append("--prefs").Append(folder).ToArray();

        var options = new CommandLine("t").Parse(line, SolitaireGame.FirstScene, folder, out var error);

        Assert.Null(error);
        Assert.Null(Launcher.Problem(options!));
        // Only the file made above may be there: looking whether shot.png or the preferences can
        // be written must leave no trial file behind.
        Assert.Equal(new[] { "a-file" }, Directory.EnumerateFileSystemEntries(folder).Select(Path.GetFileName));
        Assert.Equal("kept", File.ReadAllText(Path.Combine(folder, "a-file")));
    }

    /// <summary>
    /// German writes the decimal sign as a comma and groups digits with a point, so a parser that
    /// followed the culture would read "2.5" as 25.
    /// </summary>
    [Fact]
    public void Seconds_read_the_same_in_every_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            var options = new CommandLine("t").Parse(new[] { "--screenshot-after", "2.5" }, "Scene", folder, out var error);

            Assert.Null(error);
            Assert.Equal(2.5, options!.ScreenshotAfterSeconds);
        }
        finally
        {
            // Put back even when an assertion throws, or later code on this thread would run with
            // the German culture.
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// Taken from the game's own list, so a newly registered scene is tested without a change here.
    /// </summary>
    public static TheoryData<string> SceneNames => new(SolitaireGame.Scenes.Select(s => s.Name));

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void Every_registered_scene_may_be_started_in(string scene)
    {
        var options = new CommandLine("t").Parse(new[] { "--scene", scene }, SolitaireGame.FirstScene, folder, out var error);

        Assert.Null(error);
        Assert.Equal(scene, options!.Scene);
        // Parse and Problem are asked separately, because a line may be read without error and
        // still be turned down by the launcher's own checks.
        Assert.Null(Launcher.Problem(options));
    }

    /// <summary>
    /// The option is a bare switch: its presence means true and its absence false. A word after it,
    /// as in "--continue yes", is among the refused lines.
    /// </summary>
    [Theory]
    [InlineData(new string[0], false)]
    [InlineData(new[] { "--continue" }, true)]
    [InlineData(new[] { "--scene", "Menu", "--continue" }, true)]
    public void The_continue_option_is_read_beside_the_others(string[] args, bool continues)
    {
        var options = new CommandLine("t").Parse(args, SolitaireGame.FirstScene, folder, out var error);

        Assert.Null(error);
        Assert.Equal(continues, options!.Continue);
    }

    [Fact]
    public void The_screen_option_opens_the_menu_scene_whatever_the_scene_option_says()
    {
        // --scene names another scene and the fallback "Scene" is a third, so the menu scene can
        // only have come from --screen.
        var options = new CommandLine("t").Parse(new[] { "--scene", "GameKlondike", "--screen", "options" }, "Scene", folder, out var error);

        Assert.Null(error);
        Assert.Equal((MenuScene.Name, "options"), (options!.Scene, options.MenuScreen));
    }

    /// <summary>
    /// The folder would have to lie beneath a plain file, which cannot be created whatever rights
    /// the user has. Taking away permissions would not stop an administrator.
    /// </summary>
    [Fact]
    public void An_unwritable_preferences_folder_is_named()
    {
        var file = Path.Combine(folder, "a-file");
        File.WriteAllText(file, "");
        var blocked = Path.Combine(file, "prefs");

        var (code, _, stderr) = Launch("--prefs", blocked);

        Assert.Equal(Launcher.BadUsage, code);
        // The path must stand in the first line, the reason, so the user learns which folder is
        // meant.
        Assert.Contains(blocked, stderr.Split('\n')[0]);
    }

    /// <summary>
    /// Without the option the deal is null, not 0, so "none given" stays distinct from a number.
    /// Leading zeros are allowed, and the last row is the largest deal there is; one more is
    /// refused above.
    /// </summary>
    [Theory]
    [InlineData(new string[0], null)]
    [InlineData(new[] { "--deal", "1" }, 1)]
    [InlineData(new[] { "--deal=617" }, 617)]
    [InlineData(new[] { "--deal", "02147483647" }, int.MaxValue)]
    public void The_deal_option_takes_a_deal_number(string[] args, int? deal)
    {
        var options = new CommandLine("t").Parse(args, "Scene", folder, out var error);

        Assert.Null(error);
        Assert.Equal(deal, options!.Deal);
    }

    /// <summary>
    /// --game is turned into a setting like those of --set and added behind them; the earlier entry
    /// is not removed. For spider the line gives "gameVariant=1" and then "gameVariant=2".
    /// </summary>
    [Theory]
    [InlineData("klondike", 0)]
    [InlineData("freecell", 1)]
    [InlineData("spider", 2)]
    public void The_game_option_stores_its_variant_after_any_set_of_the_same_key(string name, int id)
    {
        var options = new CommandLine("t").Parse(new[] { "--set", "gameVariant=1", "--game", name }, "Scene", folder, out var error);

        Assert.Null(error);
        Assert.Equal(new[] { "gameVariant=1", $"gameVariant={id}" }, options!.Settings);
    }

    [Fact]
    public void Help_prints_the_options_and_succeeds()
    {
        var (code, stdout, _) = Launch("--help");

        Assert.Equal(Launcher.Ok, code);
        // Only the names are looked for, so the descriptions may be reworded freely.
        foreach (var option in new[] { "--scene", "--game", "--prefs", "--screenshot", "--screenshot-after" })
            Assert.Contains(option, stdout);
    }

    [Fact]
    public void Version_prints_the_version_and_succeeds_without_starting_the_game()
    {
        var (code, stdout, stderr) = Launch("--version");

        Assert.Equal(Launcher.Ok, code);
        // Three numbers with points must open the output. The pattern has no end mark, so a suffix
        // or a line break may follow.
        Assert.Matches(@"^\d+\.\d+\.\d+", stdout);
        Assert.Equal("", stderr);
    }
}
