/*
 * Runs the main menu against a real kept-game file in a temporary folder. A test first puts a file
 * there, either by playing a table through KeepAGame or by writing a bad one through WriteDamaged,
 * and then calls OpenMenu, which reads the folder as a newly started program would. The order
 * matters, because the menu decides on its Continue entry while it opens. KeptGameFile.Current is
 * static and shared with the table, and its writes are queued, so the tests flush it before they
 * look at the disk.
 */
using System.Text;
using Engine.Devices;
using Engine.Logging;
using Solitaire.Game;
using Solitaire.Menus;
using Solitaire.Services;
using Solitaire.Solver;
using Solitaire.Tests.Game;
using Solitaire.Tests.Profile;
using Solitaire.Variants;

namespace Solitaire.Tests.Menus;

/// <summary>The main menu with a game kept from an earlier run: Continue first, a new game only once the kept one is given up, and no Continue for a file that holds no good game.</summary>
public sealed class KeptGameMenuTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each has a folder of its own.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("kept-menu-").FullName;

    private string KeptPath => Path.Combine(folder, KeptGameFile.FileName);

    // What the table still had queued goes to disk first, or the write would make the folder again.
    public void Dispose()
    {
        KeptGameFile.Current?.Flush();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Continue_is_the_first_entry_while_a_game_is_kept_and_goes_through_the_loading_screen_to_the_table_as_it_was()
    {
        // The snapshot is read back from the file, so the comparison at the end covers writing,
        // reading and restoring the table.
        var kept = KeepAGame();
        var run = OpenMenu(out _);
        var main = (MainMenuWindow)run.Navigator.mainMenuWindow!;
        Assert.Equal(("Continue", 7), (main.buttons[0].buttonText!.text, main.buttons.Count));

        // Continue is already selected when the menu opens, so Enter alone starts it; the loading
        // then gets up to 10 seconds.
        run.Tap(KeyCode.Return);

        Assert.True(run.Host.RunUntil(() => GameManagerNew.IsGameStarted, 10), "the table did not open");
        Assert.Equal(kept, TableSnapshot.Capture(GameManagerNew.Instance!));
    }

    [Fact]
    public void Play_while_a_game_is_kept_asks_first_no_keeps_it_and_yes_counts_it_lost_and_opens_the_new_game_s_choices()
    {
        KeepAGame();
        var run = OpenMenu(out var career);
        var lost = career.Stats.GetTotalGamesLost();

        // With Continue at entry 0, one step down reaches Play.
        run.Tap(KeyCode.DownArrow);
        run.Go(KeyCode.Return);
        Assert.IsType<GiveUpGameWindow>(run.Current);
        // The question opens on no, so a plain Enter closes it and leaves the file in place.
        run.Go(KeyCode.Return);
        Assert.Same(run.Navigator.mainMenuWindow, run.Current);
        Assert.True(File.Exists(KeptPath));

        // Play is still selected, so Enter asks again; this time Right moves from no to yes before
        // the second Enter.
        run.Go(KeyCode.Return);
        run.Tap(KeyCode.RightArrow);
        run.Go(KeyCode.Return);
        run.Host.RunFor(1);
        // Queued file work has to finish first, or the check for the file could run before it is
        // gone.
        KeptGameFile.Current!.Flush();

        Assert.False(File.Exists(KeptPath));
        Assert.Equal(lost + 1, career.Stats.GetTotalGamesLost());
        Assert.Same(run.Navigator.pregameWindow, run.Current);
        Assert.False(((MainMenuWindow)run.Navigator.mainMenuWindow!).hasContinue);
    }

    /// <summary>Bad kept games: what the file holds.</summary>
    public static TheoryData<string> Damage => new() { "not JSON", "longer than 1 MB", "an unknown game", "a card twice", "a folder" };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_kept_game_that_is_no_good_game_is_set_aside_with_one_line_and_the_menu_shows_no_continue(string damage)
    {
        WriteDamaged(damage);
        var logged = new List<string>();
        void Listen(LogLevel level, string message)
        {
            // Log lines that don't name this test's folder are ignored, so Assert.Single counts
            // just the message about the bad file.
            if (message.Contains(folder, StringComparison.Ordinal)) logged.Add(message);
        }
        Debug.LineLogged += Listen;
        try
        {
            var run = OpenMenu(out _);

            Assert.False(((MainMenuWindow)run.Navigator.mainMenuWindow!).hasContinue);
        }
        finally
        {
            // The event is static; a listener left on it would go on collecting lines after this
            // test, even a failed one.
            Debug.LineLogged -= Listen;
        }
        Assert.Single(logged);
        // Path.Exists also sees directories, which File.Exists would miss in the "a folder" case.
        Assert.False(Path.Exists(KeptPath));
        Assert.Single(Directory.GetFileSystemEntries(folder, KeptGameFile.FileName + ".damaged-*"));
    }

    private void WriteDamaged(string damage)
    {
        // A valid Klondike game that the cases below spoil in one respect each, so a refusal can
        // be put down to that one defect.
        var good = new TableSnapshot(GameVariants.Klondike, 1, 0, 0, Deals.Klondike(1, 1).Layout, 0, 0, 0, [], [], 0, false, [], false, false);
        switch (damage)
        {
            case "not JSON":
                File.WriteAllText(KeptPath, "{ \"game\": 0, ");
                break;
            case "longer than 1 MB":
                // Trailing spaces are legal JSON, so the content still parses; the length is
                // MaxFileBytes plus the game's own bytes, and size alone makes it bad.
                File.WriteAllBytes(KeptPath, KeptGameJson.Write(good).Concat(Encoding.ASCII.GetBytes(new string(' ', KeptGameFile.MaxFileBytes))).ToArray());
                break;
            case "an unknown game":
                File.WriteAllBytes(KeptPath, KeptGameJson.Write(good with { Variant = 7 }));
                break;
            case "a card twice":
                // Writing AH in place of KS leaves the ace in the layout twice and the king
                // missing, while the number of cards stays the same.
                File.WriteAllBytes(KeptPath, KeptGameJson.Write(good with { Layout = TableLayout.Parse(good.Layout.ToString().Replace("KS", "AH", StringComparison.Ordinal)) }));
                break;
            default:
                Directory.CreateDirectory(KeptPath);
                break;
        }
    }

    /// <summary>A table dealt, a draw made, and the game kept in the folder; what it holds.</summary>
    private TableSnapshot KeepAGame()
    {
        var table = ArrangedTable.Deal(keptFolder: folder);
        table.PressStock();
        // The draw gets a second to play out before the flush, so the file holds the table after
        // the move.
        table.host.RunFor(1);
        KeptGameFile.Current!.Flush();
        return KeptGameJson.Read(File.ReadAllBytes(KeptPath));
    }

    /// <summary>The program started again on the folder, in its main menu.</summary>
    private MenuRun OpenMenu(out CareerRun career)
    {
        career = new CareerRun();
        // Must be set before MenuRun is built, since its constructor already loads the menu scene.
        KeptGameFile.Current = new KeptGameFile(folder);
        return new MenuRun(career.Host, null);
    }
}
