using Solitaire.Desktop;

namespace Solitaire.Tests.Desktop;

public class CommandLineTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("cli-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private (int code, string stdout, string stderr) Launch(params string[] args)
    {
        var stdout = new StringWriter();
        var stderr = new StringWriter();
        var code = Launcher.Run(args, stdout, stderr);
        return (code, stdout.ToString(), stderr.ToString());
    }

    public static TheoryData<string[], string> Refused => new()
    {
        { new[] { "--bogus" }, "--bogus" },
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
        { new[] { "--set", "gameVariant=3" }, "gameVariant must be in 0..2" },
        { new[] { "--game", "poker" }, "poker" },
        { new[] { "--screen", "lobby" }, "lobby" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_bad_line_is_refused_with_one_reason_and_the_usage(string[] args, string reason)
    {
        var (code, _, stderr) = Launch(args.Append("--prefs").Append(folder).ToArray());

        Assert.Equal(Launcher.BadUsage, code);
        var lines = stderr.Split('\n');
        Assert.Contains(reason, lines[0]);
        Assert.Contains("--screenshot-after", stderr);
        Assert.Contains("Usage", stderr);
    }

    public static TheoryData<string> SceneNames => new(SolitaireGame.Scenes.Select(s => s.Name));

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void Every_registered_scene_may_be_started_in(string scene)
    {
        var options = new CommandLine("t").Parse(new[] { "--scene", scene }, SolitaireGame.FirstScene, folder, out var error);

        Assert.Null(error);
        Assert.Equal(scene, options!.Scene);
        Assert.Null(Launcher.Problem(options));
    }

    [Fact]
    public void The_screen_option_opens_the_menu_scene_whatever_the_scene_option_says()
    {
        var options = new CommandLine("t").Parse(new[] { "--scene", "GameKlondike", "--screen", "options" }, "Scene", folder, out var error);

        Assert.Null(error);
        Assert.Equal((MenuScene.Name, "options"), (options!.Scene, options.MenuScreen));
    }

    [Fact]
    public void An_unwritable_preferences_folder_is_named()
    {
        var file = Path.Combine(folder, "a-file");
        File.WriteAllText(file, "");
        var blocked = Path.Combine(file, "prefs");

        var (code, _, stderr) = Launch("--prefs", blocked);

        Assert.Equal(Launcher.BadUsage, code);
        Assert.Contains(blocked, stderr.Split('\n')[0]);
    }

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
        foreach (var option in new[] { "--scene", "--game", "--prefs", "--screenshot", "--screenshot-after" })
            Assert.Contains(option, stdout);
    }

    [Fact]
    public void Version_prints_the_version_and_succeeds_without_starting_the_game()
    {
        var (code, stdout, stderr) = Launch("--version");

        Assert.Equal(Launcher.Ok, code);
        Assert.Matches(@"^\d+\.\d+\.\d+", stdout);
        Assert.Equal("", stderr);
    }
}
