/*
 * Checks that a game written to the kept game's file can be taken up by a fresh host and goes on
 * as before. A test deals with ArrangedTable into its own temporary folder, plays, and flushes
 * KeptGameFile.Current so that the queued write is on disk. Resume then stands for the restart: it
 * makes a new host and a new KeptGameFile on the same folder and loads the game scene.
 * KeptGameFile.Current is static and shared by the old table and the new one, so the flush has to
 * come before Resume replaces it.
 */
using System.Numerics;
using Engine.Scenes;
using Solitaire.Game;
using Solitaire.Profile;
using Solitaire.Scenes;
using Solitaire.Services;
using Solitaire.Solver;
using Solitaire.Tests.Profile;
using Solitaire.Variants;

namespace Solitaire.Tests.Game;

/// <summary>A game kept in its file, the program gone and started again: the table goes on as if nothing had happened.</summary>
public sealed class KeptGameTests : IDisposable
{
    /// <summary>
    /// Piles are split by bars: F foundations, C columns, W waste, S stock, and square brackets
    /// mark a card lying face down. The piles must add up to one deck: 41 cards on the foundations,
    /// 6 in the columns, 3 in the waste and 2 in the stock make 52.
    /// </summary>
    private const string KlondikeMidGame =
        "F0: AH 2H 3H 4H 5H 6H 7H 8H 9H 10H JH | F1: AD 2D 3D 4D 5D 6D 7D 8D 9D 10D JD"
        + " | F2: AC 2C 3C 4C 5C 6C 7C 8C 9C 10C JC | F3: AS 2S 3S 4S 5S 6S 7S 8S"
        + " | C0: [KH] QC | C1: KD | C2: KC | C3: KS QH | W: 9S 10S JS | S: [QD] [QS]";

    /// <summary>
    /// X names a cell. The foundations hold 40 cards, the cells 2 and the columns 10, again 52.
    /// </summary>
    private const string FreeCellMidGame =
        "F0: AH 2H 3H 4H 5H 6H 7H 8H 9H 10H | F1: AD 2D 3D 4D 5D 6D 7D 8D 9D 10D"
        + " | F2: AC 2C 3C 4C 5C 6C 7C 8C 9C 10C | F3: AS 2S 3S 4S 5S 6S 7S 8S 9S 10S"
        + " | X0: JH | X1: JC | C0: KD QS JD | C1: KS QH | C2: KH QC | C3: KC QD JS";

    /// <summary>
    /// Must stay above SpiderMidGame: static fields are set in the order they are written, and the
    /// layout below would otherwise be built from null.
    /// </summary>
    private static readonly string SpiderRun = "KH QH JH 10H 9H 8H 7H 6H 5H 4H 3H 2H AH";

    /// <summary>
    /// Six runs at home are 78 cards, the columns hold 16 and the stock 10, which makes the 104 of
    /// two decks. The stock is exactly one row for the ten columns.
    /// </summary>
    private static readonly string SpiderMidGame =
        string.Join(" | ", Enumerable.Range(0, 6).Select(i => $"F{i}: {SpiderRun}"))
        + " | C0: KH QH JH 10H 9H 8H 7H | C1: 6H | C2: 5H | C3: 4H | C4: 3H | C5: 2H | C6: AH | C7: KH | C8: QH | C9: JH"
        + " | S: [10H] [9H] [8H] [7H] [6H] [5H] [4H] [3H] [2H] [AH]";

    private readonly string folder = Directory.CreateTempSubdirectory("kept-game-").FullName;

    private string KeptPath => Path.Combine(folder, KeptGameFile.FileName);

    // What the table still had queued goes to disk first, or the write would make the folder again.
    public void Dispose()
    {
        KeptGameFile.Current?.Flush();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>The game, its draw count and counting method, a table in the middle of play, and how many of its winning moves come before the break.</summary>
    public static TheoryData<string, int, int, int, string, int> Games => new()
    {
        { "Klondike, draw one", GameVariants.Klondike, 0, 0, KlondikeMidGame, 3 },
        { "Klondike, draw three", GameVariants.Klondike, 1, 0, KlondikeMidGame, 2 },
        { "Klondike, Vegas", GameVariants.Klondike, 0, 1, KlondikeMidGame, 4 },
        { "FreeCell, cards in cells and foundations", GameVariants.FreeCell, 0, 0, FreeCellMidGame, 2 },
        { "Spider, runs home and rows dealt", GameVariants.Spider, 0, 0, SpiderMidGame, 3 },
    };

    [Theory]
    [MemberData(nameof(Games))]
    public void A_kept_game_goes_on_after_the_program_is_started_again_exactly_as_it_would_have_without_the_break(
        string game, int variant, int gameType, int countingMethod, string midGame, int movesBefore)
    {
        var table = ArrangedTable.Deal(gameType, countingMethod, variant: variant, keptFolder: folder).Arrange(midGame);
        var moves = Solve(table);
        foreach (var move in moves.Take(movesBefore)) table.Play(move);
        // Lets the last move settle before the flush, so that the file and the table can be
        // compared at rest.
        table.host.RunFor(1.5);
        KeptGameFile.Current!.Flush();
        // The bytes are taken now because playing on writes the file again and a win removes it.
        var kept = File.ReadAllBytes(KeptPath);
        var atBreak = KeptGameJson.Read(kept);
        // The clock may have run on since the file was written, so it is left out here.
        Assert.Equal(WithoutClock(TableSnapshot.Capture(table.manager)), WithoutClock(atBreak));
        var withoutBreak = GoOn(table, moves, movesBefore);
        KeptGameFile.Current!.Flush();

        // Puts the file back as it was at the break; the first play-through has ended its game and
        // left nothing to resume.
        File.WriteAllBytes(KeptPath, kept);
        var resumed = Resume();
        // The clock counts in this comparison: the resumed table must show the very second that
        // was kept.
        Assert.Equal(atBreak, TableSnapshot.Capture(resumed.manager));
        var afterBreak = GoOn(resumed, moves, movesBefore);

        // Two lists that both broke off early could still be equal, so a least length is asked for
        // first.
        Assert.True(withoutBreak.Count > movesBefore, game);
        Assert.Equal(withoutBreak, afterBreak);
        KeptGameFile.Current!.Flush();
        Assert.False(File.Exists(KeptPath), "a won game is kept no more");
    }

    [Fact]
    public void A_card_due_to_turn_when_the_game_was_kept_turns_as_it_goes_on_and_scores_nothing_more()
    {
        // Turns QC face down on top of its column, a state that lasts only until the table turns
        // the card. No frame is run before the capture, so the snapshot still has it face down.
        var table = ArrangedTable.Deal(keptFolder: folder).Arrange(KlondikeMidGame.Replace("C0: [KH] QC", "C0: [KH] [QC]", StringComparison.Ordinal));
        var kept = TableSnapshot.Capture(table.manager);
        KeptGameFile.Current!.Flush();
        // Written by hand after the flush; a write still in the queue could otherwise replace it.
        File.WriteAllBytes(KeptPath, KeptGameJson.Write(kept));

        var resumed = Resume();
        resumed.host.RunFor(1);

        Assert.Equal(["[KH]", "QC"], ArrangedTable.Codes(resumed.Column(0)));
        // The score must stay as kept, so the turn that comes after the break adds no points.
        Assert.Equal(kept.Score, resumed.manager.GetScore());
    }

    [Fact]
    public void A_spider_run_finished_when_the_game_was_kept_goes_home_as_it_goes_on()
    {
        // Completes the run in C0 by adding 6H to AH, which takes it from 7 cards to 13, and takes
        // six cards from the stock, 10 down to 4, so the total stays 104. Replace changes nothing
        // when its text isn't found, so these strings must match SpiderMidGame to the letter.
        var finished = SpiderMidGame.Replace("C0: KH QH JH 10H 9H 8H 7H | C1: 6H | C2: 5H | C3: 4H | C4: 3H | C5: 2H | C6: AH",
            "C0: KH QH JH 10H 9H 8H 7H 6H 5H 4H 3H 2H AH | C1: 6H | C2: 5H | C3: 4H | C4: 3H | C5: 2H | C6: AH", StringComparison.Ordinal)
            .Replace(" | S: [10H] [9H] [8H] [7H] [6H] [5H] [4H] [3H] [2H] [AH]", " | S: [10H] [9H] [8H] [7H]", StringComparison.Ordinal);
        var table = ArrangedTable.Deal(variant: GameVariants.Spider, keptFolder: folder).Arrange(finished);
        KeptGameFile.Current!.Flush();
        File.WriteAllBytes(KeptPath, KeptGameJson.Write(TableSnapshot.Capture(table.manager)));

        var resumed = Resume();
        resumed.host.RunFor(3);

        Assert.Empty(resumed.Column(0).GetCards());
        // F0 to F5 are already full, so the finished run lands on the seventh foundation, index 6.
        Assert.Equal(13, resumed.Foundation(6).GetAmountOfCardsInStack());
    }

    [Fact]
    public void A_row_dealt_before_the_break_offers_no_undo_after_it_as_it_offered_none_before()
    {
        var table = ArrangedTable.Deal(variant: GameVariants.Spider, keptFolder: folder);
        table.PressStock();
        table.host.RunFor(1);
        Assert.False(table.Hud.undoButton!.interactable);
        KeptGameFile.Current!.Flush();

        var resumed = Resume();
        resumed.host.RunFor(1);

        // The manager holding an undo record and the button offering it are two things: the dealt
        // row leaves a record, yet the button stays off.
        Assert.True(resumed.manager.IsUndoEnable(), "the row's record is kept");
        Assert.False(resumed.Hud.undoButton!.interactable);
    }

    [Fact]
    public void A_game_kept_while_it_finished_itself_finishes_itself_as_it_goes_on()
    {
        var table = ArrangedTable.Deal(keptFolder: folder).Arrange(ArrangedTable.NearlyWon);
        table.Move("QH", table.Foundation(0));
        table.AcceptAutoFill();
        // Stops while the finish is still playing. A longer run could let it end, and the
        // FinishPlaying check below would then fail.
        table.host.RunFor(0.35);
        var kept = TableSnapshot.Capture(table.manager);
        Assert.True(kept.FinishPlaying, "the finish did not start");
        KeptGameFile.Current!.Flush();
        File.WriteAllBytes(KeptPath, KeptGameJson.Write(kept));

        var resumed = Resume();

        Assert.True(resumed.host.RunUntil(() => GameManagerNew.IsGameEnded, 10), "the game did not finish");
        Assert.True(resumed.manager.IsGameFinished());
        KeptGameFile.Current!.Flush();
        Assert.False(File.Exists(KeptPath));
    }

    [Fact]
    public void With_undo_of_every_move_a_kept_game_goes_on_with_undo_back_to_where_it_went_on()
    {
        var table = ArrangedTable.Deal(keptFolder: folder);
        UserSystem.SetUndoEveryMove(true);
        table.PressStock();
        table.PressStock();
        KeptGameFile.Current!.Flush();
        // The undo setting lives in the preferences, so the new host needs the same store; without
        // it the setting would be gone after the restart.
        var store = table.host.Preferences;

        var resumed = Resume(store);
        var wentOn = TableSnapshot.Capture(resumed.manager).Layout;
        Assert.False(resumed.manager.IsUndoEnable(), "the steps before the break are not kept");
        resumed.PressStock();
        // The draw made after the break is the only step that can be undone, and undoing it must
        // lead back to the layout the game went on with.
        Assert.True(resumed.manager.UndoMove());
        resumed.host.RunFor(1.5);

        Assert.Equal(wentOn, TableSnapshot.Capture(resumed.manager).Layout);
    }

    [Fact]
    public void A_resumed_game_counts_its_start_once_and_its_clock_goes_on_from_where_it_stood()
    {
        var table = ArrangedTable.Deal(withServices: true, keptFolder: folder);
        table.host.RunFor(3.2);
        KeptGameFile.Current!.Flush();
        var kept = KeptGameJson.Read(File.ReadAllBytes(KeptPath));
        // The preference key is put together from a prefix, the chosen face set and the first
        // scoring system; the count under it goes up when a game starts.
        var favouriteFaces = UserCareer_Stats.FAV_AVERSE + UserSystem.GetAverseSetId() + UserCareer_Stats.PREF_BUILDER_SCORINGSYSTEMS[0];
        // Count and achievement status are held as a pair, so that one comparison after the
        // restart shows whether the start was counted twice.
        var started = (table.host.Preferences.GetInt(favouriteFaces, 0), CareerRun.Achievement(AchiIds.PLAY_CLASSIC).CurrentStatus);
        Assert.Equal(1, started.Item1);

        var resumed = Resume(withServices: table.host.Preferences);
        // A little over two seconds, so that the clock has gained two whole seconds and the check
        // doesn't hang on the last frame.
        resumed.host.RunFor(2.05);

        Assert.Equal(started, (resumed.host.Preferences.GetInt(favouriteFaces, 0), CareerRun.Achievement(AchiIds.PLAY_CLASSIC).CurrentStatus));
        Assert.Equal(kept.Clock + 2, resumed.manager.timePlayInSeconds);
    }

    [Theory]
    [InlineData("restart")]
    [InlineData("concede")]
    [InlineData("main menu")]
    public void Giving_the_game_up_at_the_table_ends_the_kept_game(string how)
    {
        var table = ArrangedTable.Deal(withServices: true, keptFolder: folder);
        table.PressStock();
        KeptGameFile.Current!.Flush();
        // Makes sure there is a kept game to lose; without this the later check for a missing file
        // could pass for nothing.
        Assert.True(File.Exists(KeptPath));
        var overlay = table.Hud.pauseMenu!;

        switch (how)
        {
            case "restart":
                overlay.yesNoRestart!.YesButtonClick();
                break;
            case "concede":
                overlay.yesNoConcede!.YesButtonClick();
                break;
            default:
                overlay.GoMainMenu();
                break;
        }
        table.host.RunFor(1.5);
        KeptGameFile.Current?.Flush();

        // A restart keeps the new deal, which has no draw to undo; the other ways keep nothing.
        if (how == "restart") Assert.Empty(KeptGameJson.Read(File.ReadAllBytes(KeptPath)).Undo);
        else Assert.False(File.Exists(KeptPath));
    }

    /// <summary>The snapshot but for its clock, and with the undo record's places to a thousandth: a card laid back and one that flew there differ in the last bit.</summary>
    [Fact]
    public void A_kept_game_that_cannot_be_written_leaves_the_table_playing_and_says_so_once()
    {
        var table = ArrangedTable.Deal(keptFolder: folder);
        KeptGameFile.Current!.Flush();
        File.Delete(KeptPath);
        // A folder in the file's place makes writing there fail. The file has to go first, since a
        // folder can't be created over it.
        Directory.CreateDirectory(KeptPath);
        var logged = new List<string>();
        void Listen(Engine.Logging.LogLevel level, string message)
        {
            // Only lines naming this test's folder count, so other messages in the log don't
            // disturb the check.
            if (message.Contains(folder, StringComparison.Ordinal)) logged.Add(message);
        }
        Engine.Logging.Debug.LineLogged += Listen;
        try
        {
            var stock = table.Stock.GetAmountOfCardsInStack();
            table.PressStock();
            // Two draws give the keeper two changes to write, yet the log may hold only one line
            // about it.
            table.PressStock();
            KeptGameFile.Current.Flush();

            Assert.Equal(stock - 2, table.Stock.GetAmountOfCardsInStack());
        }
        finally
        {
            // LineLogged is static and outlives the test, so the listener must come off even when
            // an assertion fails.
            Engine.Logging.Debug.LineLogged -= Listen;
        }
        Assert.Single(logged);
    }

    /// <summary>
    /// Rounding works by thousandths: 1.23449 and 1.23401 both become 1.234. Only the undo
    /// positions are rounded; the rest is compared as it stands.
    /// </summary>
    private static TableSnapshot WithoutClock(TableSnapshot snapshot) => snapshot with
    {
        Clock = 0,
        Undo = snapshot.Undo.Select(u => u with { Position = Vector3.Round(u.Position * 1000) / 1000 }).ToArray(),
    };

    /// <summary>
    /// Asks for a won verdict first, as the tests need a list of moves that leads to the end. Both
    /// play-throughs use this one list, so they differ only by the break.
    /// </summary>
    private static List<SolverMove> Solve(ArrangedTable table)
    {
        var verdict = new Solver.Solver().Solve(TableSnapshot.Capture(table.manager).ToSolverPosition(table.manager), SolverBudget.Default);
        Assert.Equal(SolverResult.Won, verdict.Result);
        return verdict.Moves.ToList();
    }

    /// <summary>
    /// Steps the table until the solver's worker has answered the position and the answer is taken, however long that
    /// takes in real time: the answer puts its winning move among the hints, and a headless frame takes no real time.
    /// </summary>
    private static void AnswerSolver(ArrangedTable table)
    {
        var until = DateTime.UtcNow.AddSeconds(10);
        // Sleeps in real time for the worker and steps a frame so the table can take the answer.
        // With no search running the loop is skipped, and after ten seconds it gives up without
        // failing.
        while (table.manager.solving?.IsSearching == true && DateTime.UtcNow < until)
        {
            Thread.Sleep(5);
            table.host.Step();
        }
        table.host.Step(2);
    }

    /// <summary>The program started again on the folder: a fresh host whose game scene finds the kept game.</summary>
    private ArrangedTable Resume(Engine.Prefs.IPreferenceStore? withServices = null)
    {
        var host = new Engine.Hosting.HeadlessHost(preferences: withServices);
        SolitaireGame.RegisterScenes();
        if (withServices != null) SolitaireGame.StartServices();
        // Has to be set before the scene is loaded, because the scene looks for the kept game
        // through Current as it starts.
        KeptGameFile.Current = new KeptGameFile(folder);
        SceneManager.LoadScene(GameKlondikeScene.Name);
        Assert.True(host.RunUntil(() => GameManagerNew.IsGameStarted, 1), "the kept game did not go on at once");
        return ArrangedTable.Running(host);
    }

    /// <summary>
    /// The undo of the last move, that move again, and the rest of the winning moves, accepting the finish when it is
    /// offered: what the table holds after each step, the step the offer came at, and whether the game was won.
    /// </summary>
    private static List<string> GoOn(ArrangedTable table, List<SolverMove> moves, int movesBefore)
    {
        var seen = new List<string>();
        void Look(string step)
        {
            AnswerSolver(table);
            // Steps are kept as text, with the number of hints beside the table, so a difference
            // between the two lists names the step where it began.
            seen.Add($"{step}: hints {table.manager.hintManager!.GetHintDataCount()}, {WithoutClock(TableSnapshot.Capture(table.manager))}");
        }
        Look("kept");
        var undone = table.manager.UndoMove();
        table.host.RunFor(1.5);
        Look($"undo {undone}");
        // After an undo the undone move is played again: with three moves before the break, play
        // goes on at index 2; if nothing could be undone, at index 3.
        for (var i = undone ? movesBefore - 1 : movesBefore; i < moves.Count && !GameManagerNew.IsGameEnded; i++)
        {
            // Checked before each move, since accepting the offer plays the rest by itself and the
            // solver's remaining moves no longer apply.
            if (table.FinishOffer.gameObject.activeSelf)
            {
                seen.Add($"finish offered before move {i}");
                table.AcceptAutoFill();
                break;
            }
            table.Play(moves[i]);
            Look(moves[i].ToString());
        }
        table.host.RunUntil(() => GameManagerNew.IsGameEnded, 20);
        // The wait above may run out, so the outcome is recorded here and compared like any other
        // step.
        seen.Add($"won {table.manager.IsGameFinished()}");
        return seen;
    }
}
