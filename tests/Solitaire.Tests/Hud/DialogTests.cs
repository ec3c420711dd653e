/*
 * Puts the yes/no questions of the card table through key, pad and pointer input on a headless
 * host, and checks both the answer taken and its effect on game, clock and career. Open goes
 * through ConfirmRow, which shows the pause overlay and confirms one of its rows, and returns the
 * dialog that row leads to; Press and Click then give the input. The offer to finish the game is
 * reached through TryAutoFill instead, with no overlay. Results are read from shared statics such
 * as GameManagerNew, Time and UserCareer_Stats, so a test deals its table before it looks at them.
 */
using Engine.Core;
using Engine.Devices;
using Engine.Hosting;
using Engine.Scenes;
using Engine.Timing;
using Engine.UI;
using Solitaire.Game;
using Solitaire.Hud;
using Solitaire.Profile;
using Solitaire.Scenes;
using Solitaire.Tests.Game;
using Solitaire.Tests.Menus;
using Solitaire.Tests.Profile;

namespace Solitaire.Tests.Hud;

public class DialogTests
{
    /// <summary>
    /// Cards are listed from the bottom up, so 4H lies on 5H and can go straight onto the 3H of F0,
    /// with 5H after it, while 2D goes onto the AD of F1. With no card face down, the table is
    /// ready to finish by itself.
    /// </summary>
    private const string ReadyToFinish = "F0: AH 2H 3H | C0: 5H 4H | C1: 2D | F1: AD";
    private const string Restart = "restart";
    private const string Concede = "concede";
    private const string Leave = "leave";

    /// <summary>The pause overlay open on <paramref name="row"/>, confirmed with Enter.</summary>
    private static HUD_PauseOptions ConfirmRow(ArrangedTable table, int row)
    {
        // The row is selected only after the overlay has had half a second to open, and another
        // half second after Enter lets the question come up before the caller looks at it.
        var overlay = table.Hud.pauseMenu!;
        table.Hud.ShowOptions();
        table.host.RunFor(0.5);
        overlay.SelectRow(row);
        table.host.Tap(KeyCode.Return);
        table.host.RunFor(0.5);
        return overlay;
    }

    /// <summary>The question opened as a player opens it: Enter on its row of the pause overlay.</summary>
    private static YesNoGenericGameMenu Open(ArrangedTable table, string question)
    {
        // The last arm takes whatever is not Restart or Concede, so Leave has no arm of its own.
        // The switch that picks the returned dialog has to pair questions and rows in the same way
        // as this one.
        var row = question switch { Restart => HUD_PauseOptions.RestartRow, Concede => HUD_PauseOptions.ConcedeRow, _ => HUD_PauseOptions.MainMenuRow };
        var overlay = ConfirmRow(table, row);
        return question switch { Restart => overlay.yesNoRestart!, Concede => overlay.yesNoConcede!, _ => overlay.yesNoMainMenu! };
    }

    private static void Press(HeadlessHost host, string way, KeyCode key, GamepadButton button)
    {
        // Only "pad" uses the button. The way "pointer" falls through to the key, which is how the
        // pointer case of the main menu test opens the overlay with Escape.
        if (way == "pad") host.Tap(button);
        else host.Tap(key);
    }

    private static void Click(HeadlessHost host, GameObject element)
    {
        // The point is worked out once, before the pointer moves. The pointer first arrives 3
        // units off it on both axes and reaches it with the press, and a step after each stage
        // gives move and press a frame of their own before the release.
        var at = MenuRun.ScreenPoint(element);
        host.MovePointer(at + new System.Numerics.Vector2(3, 3));
        host.Step();
        host.PressPointer(at);
        host.Step();
        host.ReleasePointer();
        host.RunFor(0.5);
    }

    [Fact]
    public void The_finish_offer_ignores_an_answer_in_its_first_second_and_then_takes_it()
    {
        // The dialog opens with the time scale at 0, yet its first second still runs out, so that
        // second cannot depend on scaled time. Enter after 0.5 s must change nothing; 0.6 s later,
        // 1.1 s in all, the same key is taken as yes.
        var table = ArrangedTable.Deal().Arrange(ReadyToFinish);
        var dialog = table.FinishOffer;
        table.manager.TryAutoFill();
        Assert.True(table.host.RunUntil(() => dialog.gameObject.activeSelf, 1));
        Assert.Equal(0, Time.timeScale);
        Assert.Equal(YesNoGenericGameMenu.YesAnswer, dialog.selectedAnswer);

        table.host.RunFor(0.5);
        table.host.Tap(KeyCode.Return);
        Assert.False(GameManagerNew.IsAutoFillUsed);
        table.host.RunFor(0.6);
        table.host.Tap(KeyCode.Return);

        Assert.True(GameManagerNew.IsAutoFillUsed);
        table.host.RunFor(2);
        // F0 began with AH 2H 3H, so 4H and 5H at its end show that the automatic finish really
        // played the cards and did not just set its flag.
        Assert.Equal(new[] { "AH", "2H", "3H", "4H", "5H" }, ArrangedTable.Codes(table.Foundation(0)));
    }

    [Fact]
    public void Declining_the_finish_leaves_the_game_to_the_hand_and_it_is_not_offered_again()
    {
        var table = ArrangedTable.Deal().Arrange(ReadyToFinish);
        var dialog = table.FinishOffer;
        table.manager.TryAutoFill();
        table.host.RunUntil(() => dialog.gameObject.activeSelf, 1);
        // The wait outlasts the first second, in which the offer takes no answer, so that Escape
        // counts as no.
        table.host.RunFor(1.1);
        table.host.Tap(KeyCode.Escape);
        table.host.RunFor(0.5);

        Assert.False(dialog.gameObject.activeSelf || GameManagerNew.IsGamePaused || GameManagerNew.IsAutoFillUsed);
        // The Escape that declined the offer must not also be read as a request to pause.
        Assert.False(table.Hud.pauseMenu!.gameObject.activeSelf);
        Assert.Equal(1, Time.timeScale);
        // After 2D is moved by hand, only 5H and 4H are left and the table could still finish by
        // itself. Two more seconds without the dialog show that the refusal holds.
        Assert.True(table.Move("2D", table.Foundation(1)));
        table.host.RunFor(2);
        Assert.False(dialog.gameObject.activeSelf);
    }

    public static TheoryData<string, string> QuestionsAndAnswers()
    {
        var cases = new TheoryData<string, string>();
        // Three questions times five presses make 15 cases. Four of the presses are spelled as
        // KeyCode names because the test parses them; "B" is handled apart as a pad button.
        foreach (var question in new[] { Restart, Concede, Leave })
            foreach (var press in new[] { "Return", "Space", "Escape", "Backspace", "B" })
                cases.Add(question, press);
        return cases;
    }

    [Theory]
    [MemberData(nameof(QuestionsAndAnswers))]
    public void A_question_that_throws_the_game_away_opens_on_no_and_enter_or_a_back_press_answers_no_and_returns_to_the_overlay_as_it_was(string question, string press)
    {
        // The cursor control: a key that reached the table would take a card.
        var table = ArrangedTable.Deal(withServices: true, controlType: 1);
        var overlay = table.Hud.pauseMenu!;
        var dialog = Open(table, question);
        // The selected row is kept while the question is up, so that the overlay can be checked
        // for coming back on that very row.
        var row = overlay.selectedBtnId;
        Assert.True(dialog.gameObject.activeSelf && !overlay.gameObject.activeSelf, $"{question}: the question is not up");
        Assert.Equal(YesNoGenericGameMenu.NoAnswer, dialog.selectedAnswer);
        // The mark has to stand at the x of the no answer, since a selection that is right in the
        // field could still be shown on the wrong side.
        Assert.Equal(dialog.answers[YesNoGenericGameMenu.NoAnswer].transform.localPosition.X, dialog.answerMark!.transform.localPosition.X);

        // "B" has to be caught before the parse, because here it means the pad's east button and
        // not a key.
        if (press == "B") table.host.Tap(GamepadButton.East);
        else table.host.Tap(Enum.Parse<KeyCode>(press));
        table.host.RunFor(0.5);

        Assert.False(dialog.gameObject.activeSelf);
        Assert.True(overlay.gameObject.activeSelf && GameManagerNew.IsGamePaused);
        Assert.Equal((row, 0f), (overlay.selectedBtnId, Time.timeScale));
        // The same manager shows that nothing was dealt anew, and the zero below that no loss was
        // counted. The empty hand shows that the press did not go on to the table and pick up a
        // card.
        Assert.Same(table.manager, GameManagerNew.Instance);
        Assert.Equal(0, UserCareer_Stats.Instance!.GetTotalGamesLost());
        Assert.True(table.Hand.IsStackEmpty());

        // The next press is the overlay's: Escape closes it, and play resumes.
        table.host.Tap(KeyCode.Escape);
        table.host.RunFor(0.5);
        Assert.False(overlay.gameObject.activeSelf || GameManagerNew.IsGamePaused);
        Assert.True(table.Hand.IsStackEmpty());
    }

    [Fact]
    public void Conceding_takes_a_step_to_yes_then_answers_once_counts_one_loss_and_ends_on_the_score_screen_with_the_career_kept()
    {
        // The brackets put 9D face down, which keeps the table from being ready to finish, so no
        // finish offer gets in the way. Score 40 and experience 100 are known starting values for
        // the sums checked at the end.
        var table = ArrangedTable.Deal(withServices: true).Arrange("C0: 5H | C1: 6S | C2: [9D]");
        table.manager.SetScore(40);
        UserCareer.Instance!.SetExperiance(100);
        var dialog = Open(table, Concede);

        // Right and back left: Enter still answers no.
        table.host.Tap(KeyCode.RightArrow);
        Assert.Equal(YesNoGenericGameMenu.YesAnswer, dialog.selectedAnswer);
        table.host.Tap(KeyCode.LeftArrow);
        table.host.Tap(KeyCode.Return);
        table.host.RunFor(0.5);
        Assert.Equal(0, UserCareer_Stats.Instance!.GetTotalGamesLost());
        Assert.True(table.Hud.pauseMenu!.gameObject.activeSelf);

        // The overlay came back on the concede row, so Enter alone opens the question a second
        // time.
        table.host.Tap(KeyCode.Return);
        table.host.RunFor(0.5);
        table.host.Tap(KeyCode.RightArrow);
        table.host.Tap(KeyCode.Return);
        // The second Enter comes right behind the first and must not count again: the total below
        // stays at one loss.
        table.host.Tap(KeyCode.Return);
        table.host.RunFor(1);

        var stats = UserCareer_Stats.Instance!;
        Assert.Equal((1, 1, 0), (stats.GetTotalGamesLost(), stats.GetGamesLostPerType(0, 0), stats.GetTotalGamesWon()));
        Assert.Equal(1, CareerRun.Achievement(AchiIds.LOSE_GAME_3).CurrentStatus);
        var screen = table.ScoreScreen;
        Assert.True(screen.gameObject.activeSelf && GameManagerNew.IsGameEnded);
        Assert.Equal(("Game conceded", 40), (screen.mainWinLoseText!.text, screen.score));
        // The career must hold the 100 set at the start plus exactly the reward that the score
        // screen shows.
        Assert.Equal(100 + screen.rewardExp, UserCareer.Instance.GetTotalExp());
    }

    [Fact]
    public void Restarting_shows_the_warning_and_a_click_on_yes_after_hovering_it_deals_anew_counting_no_game()
    {
        var table = ArrangedTable.Deal(withServices: true);
        var dialog = (YesNoRestart)Open(table, Restart);
        Assert.True(dialog.alertContainer!.activeSelf);
        Assert.Equal("The current game will be lost!", dialog.alertText!.text);

        // The pointer moved onto yes selects it, and the glow follows.
        var yes = dialog.answers[YesNoGenericGameMenu.YesAnswer];
        table.host.MovePointer(MenuRun.ScreenPoint(yes));
        table.host.Step(2);
        Assert.Equal(YesNoGenericGameMenu.YesAnswer, dialog.selectedAnswer);
        // The selection changes within two steps, while the mark gets 0.2 s to reach the x of the
        // yes answer.
        table.host.RunFor(0.2);
        Assert.Equal(yes.transform.localPosition.X, dialog.answerMark!.transform.localPosition.X);

        Click(table.host, yes);
        // A new deal brings a new manager, so the wait ends only when the instance differs from
        // the old one and its game has started. Checking the start alone could be met by the old
        // game.
        Assert.True(table.host.RunUntil(() => GameManagerNew.Instance != table.manager && GameManagerNew.IsGameStarted, 20));
        Assert.Equal(0, UserCareer_Stats.Instance!.GetTotalGamesPlayed());
        Assert.Equal(1, CareerRun.Achievement(AchiIds.RESTART_GAME_3).CurrentStatus);
    }

    [Fact]
    public void Playing_the_deal_again_asks_the_restart_question_and_deals_the_same_number_counted_as_a_restart()
    {
        var table = ArrangedTable.Deal(withServices: true, deal: 617);
        // The replay row opens the same dialog object as the restart row, so the description text
        // is what tells the two questions apart.
        var dialog = ConfirmRow(table, HUD_PauseOptions.ReplayRow).yesNoRestart!;
        Assert.True(dialog.gameObject.activeSelf && dialog.alertContainer!.activeSelf);
        Assert.Equal("The same deal starts again right away.", dialog.transform.Find(YesNoGenericGameMenu.DescriptionName)!.gameObject.GetComponent<Text>()!.text);

        table.host.Tap(KeyCode.RightArrow);
        table.host.Tap(KeyCode.Return);

        Assert.True(table.host.RunUntil(() => GameManagerNew.Instance != table.manager && GameManagerNew.IsGameStarted, 20));
        // The number 617 was chosen when dealing, so finding it on the new manager proves that the
        // deal was repeated and not drawn afresh.
        Assert.Equal(617, GameManagerNew.Instance!.DealNumber);
        Assert.Equal(0, UserCareer_Stats.Instance!.GetTotalGamesPlayed());
        Assert.Equal(1, CareerRun.Achievement(AchiIds.RESTART_GAME_3).CurrentStatus);
    }

    [Theory]
    [InlineData("keys")]
    [InlineData("pad")]
    [InlineData("pointer")]
    public void The_main_menu_row_is_reached_and_answered_with_the_keys_the_pad_or_the_pointer_alone(string way)
    {
        var table = ArrangedTable.Deal(withServices: true);
        var overlay = table.Hud.pauseMenu!;
        var row = overlay.selectableObjects[HUD_PauseOptions.MainMenuRow];
        Press(table.host, way, KeyCode.Escape, GamepadButton.Start);
        table.host.RunFor(0.5);
        Assert.Equal(HUD_PauseOptions.ResumeRow, overlay.selectedBtnId);

        // Down past every row from Resume, or the pointer onto the row and a click.
        if (way == "pointer") Click(table.host, row);
        else
        {
            // One press down per row works because the row constants run on without gaps from
            // Resume to the main menu.
            for (var step = HUD_PauseOptions.ResumeRow; step < HUD_PauseOptions.MainMenuRow; step++)
            {
                Press(table.host, way, KeyCode.DownArrow, GamepadButton.DpadDown);
                table.host.RunFor(0.3);
            }
            Assert.Equal((HUD_PauseOptions.MainMenuRow, "Select"), (overlay.selectedBtnId, overlay.AButtonText!.text));
            Press(table.host, way, KeyCode.Return, GamepadButton.South);
            table.host.RunFor(0.5);
        }

        var dialog = overlay.yesNoMainMenu!;
        Assert.True(dialog.gameObject.activeSelf && !overlay.gameObject.activeSelf, $"{way}: the question is not up");
        Assert.Equal(YesNoGenericGameMenu.NoAnswer, dialog.selectedAnswer);
        if (way == "pointer") Click(table.host, dialog.answers[YesNoGenericGameMenu.YesAnswer]);
        else
        {
            Press(table.host, way, KeyCode.RightArrow, GamepadButton.DpadRight);
            Press(table.host, way, KeyCode.Return, GamepadButton.South);
        }

        Assert.True(table.host.RunUntil(() => SceneManager.GetActiveScene().name == MenuScene.Name, 5), $"{way}: still at the table");
        Assert.Equal(1, UserCareer_Stats.Instance!.GetTotalGamesLost());
    }

    [Fact]
    public void The_main_menu_asks_first_and_the_pad_and_a_then_leave_counting_one_loss()
    {
        var table = ArrangedTable.Deal(withServices: true);
        var dialog = Open(table, Leave);
        // Half a second later the table scene must still be active, so the open question alone
        // does not leave the game.
        table.host.RunFor(0.5);
        Assert.Equal(GameKlondikeScene.Name, SceneManager.GetActiveScene().name);
        Assert.Equal("Leave for the main menu?", dialog.transform.Find(YesNoGenericGameMenu.HeaderName)!.gameObject.GetComponent<Text>()!.text);

        table.host.Tap(GamepadButton.DpadRight);
        table.host.Tap(GamepadButton.South);

        Assert.True(table.host.RunUntil(() => SceneManager.GetActiveScene().name == MenuScene.Name, 5));
        Assert.Equal(1, UserCareer_Stats.Instance!.GetTotalGamesLost());
        // The table was left while paused, so the time scale has to be back at 1 or the menu would
        // stand still.
        Assert.Equal(1, Time.timeScale);
    }
}
