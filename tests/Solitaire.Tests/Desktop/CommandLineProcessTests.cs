/*
 * Starts the program through ProgramProcess and judges it by its exit code, its two output streams
 * and the files it leaves. Each test hands it a temporary folder as --prefs, which Dispose deletes
 * afterwards.
 */
namespace Solitaire.Tests.Desktop;

/// <summary>The real program on bad lines: what a crash looks like (an abort, a trace) shows only in a process of its own.</summary>
public class CommandLineProcessTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("cli-process-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Run adds --prefs after these words, which is why the open --scene complains about --prefs.
    /// The 5000 letters must come back shortened in the middle, and 2147483648 is one more than an
    /// int holds.
    /// </summary>
    public static TheoryData<string[], string> Refused => new()
    {
        { new[] { "--screenshot", "" }, "--screenshot wants a file name." },
        { new[] { "--help", "--scene" }, "--scene wants a value, not the option --prefs." },
        { new[] { "--scene", new string('é', 5000) }, "Unknown scene 'éééééééééééééééééééééééééééééé…éééééééééééééééééééééééééééééé'" },
        { new[] { "--deal", "2147483648" }, "--deal must be a deal number from 1 to 2147483647, not '2147483648'." },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_bad_line_ends_the_program_with_exit_code_2_and_its_reason_first(string[] args, string reason)
    {
        var (code, stdout, stderr) = Run([.. args, "--prefs", folder]);

        Assert.Equal(2, code);
        Assert.Equal("", stdout);
        Assert.StartsWith(reason, stderr);
        // Lines of a .NET stack trace begin this way, so an exception that escaped would show
        // here.
        Assert.DoesNotContain("   at ", stderr);
    }

    [SkippableFact]
    public void The_deal_option_deals_its_number_on_the_first_table_and_stores_nothing()
    {
        // Comes first because the program opens a real window, which needs a display.
        WindowSteps.SkipWithoutDisplay();
        var shot = Path.Combine(folder, "shot.png");

        using var program = new ProgramProcess(["--scene", "GameKlondike", "--deal", "617", "--prefs", folder, "--screenshot", shot, "--screenshot-after", "3"]);
        var (code, _, _) = program.Finish();

        Assert.Equal(0, code);
        Assert.Contains("Dealing deal 617", File.ReadAllText(Path.Combine(folder, "solitaire.log")));
        // The log proves that the number was used; the preferences must not mention it in any
        // spelling of upper and lower case.
        Assert.DoesNotContain("deal", File.ReadAllText(Path.Combine(folder, "preferences.json")), StringComparison.OrdinalIgnoreCase);
    }

    // Without a display a line that slipped through would end at the window, not open one.
    private static (int code, string stdout, string stderr) Run(string[] args)
    {
        using var program = new ProgramProcess(args, new Dictionary<string, string?> { ["DISPLAY"] = null });
        return program.Finish();
    }
}
