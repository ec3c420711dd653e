using Engine;
using Solitaire.Tests.Career;
using Solitaire.Tests.Game;

namespace Solitaire.Tests.Hud;

public class DialogTests
{
    private const string ReadyToFinish = "F0: AH 2H 3H | C0: 5H 4H | C1: 2D | F1: AD";

    /// <summary>The pause overlay open on <paramref name="row"/>, confirmed with Enter.</summary>
    private static HUD_PauseOptions ConfirmRow(ArrangedTable table, int row)
    {
        var overlay = table.manager.gameHud!.pauseMenu!;
        table.manager.gameHud.ShowOptions();
        table.host.RunFor(0.5);
        overlay.SelectRow(row);
        table.host.Tap(KeyCode.Return);
        table.host.RunFor(0.5);
        return overlay;
    }

    [Fact]
    public void The_finish_offer_ignores_an_answer_in_its_first_second_and_then_takes_it()
    {
        var table = ArrangedTable.Deal().Arrange(ReadyToFinish);
        var dialog = table.manager.yesNoAutoFillWindow!;
        table.manager.TryAutoFill();
        Assert.True(table.host.RunUntil(() => dialog.gameObject.activeSelf, 1));
        Assert.Equal(0, Time.timeScale);

        table.host.RunFor(0.5);
        table.host.Tap(KeyCode.Return);
        Assert.False(GameManagerNew.IsAutoFillUsed);
        table.host.RunFor(0.6);
        table.host.Tap(KeyCode.Return);

        Assert.True(GameManagerNew.IsAutoFillUsed);
        table.host.RunFor(2);
        Assert.Equal(new[] { "AH", "2H", "3H", "4H", "5H" }, ArrangedTable.Codes(table.Foundation(0)));
    }

    [Fact]
    public void Declining_the_finish_leaves_the_game_to_the_hand_and_it_is_not_offered_again()
    {
        var table = ArrangedTable.Deal().Arrange(ReadyToFinish);
        var dialog = table.manager.yesNoAutoFillWindow!;
        table.manager.TryAutoFill();
        table.host.RunUntil(() => dialog.gameObject.activeSelf, 1);
        table.host.RunFor(1.1);
        table.host.Tap(KeyCode.Escape);
        table.host.RunFor(0.5);

        Assert.False(dialog.gameObject.activeSelf || GameManagerNew.IsGamePaused || GameManagerNew.IsAutoFillUsed);
        Assert.False(table.manager.gameHud!.pauseMenu!.gameObject.activeSelf);
        Assert.Equal(1, Time.timeScale);
        Assert.True(table.Move("2D", table.Foundation(1)));
        table.host.RunFor(2);
        Assert.False(dialog.gameObject.activeSelf);
    }

    [Fact]
    public void Conceding_answers_once_counts_one_loss_and_ends_on_the_score_screen_with_the_career_kept()
    {
        var table = ArrangedTable.Deal(withServices: true).Arrange("C0: 5H | C1: 6S | C2: [9D]");
        table.manager.SetScore(40);
        UserCareer.Instance!.SetExperiance(100);
        ConfirmRow(table, HUD_PauseOptions.ConcedeRow);
        var dialog = table.manager.gameHud!.pauseMenu!.yesNoConcede!;
        Assert.True(dialog.gameObject.activeSelf);
        Assert.False(table.manager.gameHud.pauseMenu.gameObject.activeSelf);

        table.host.Tap(KeyCode.Return);
        table.host.Tap(KeyCode.Return);
        table.host.RunFor(1);

        var stats = UserCareer_Stats.Instance!;
        Assert.Equal((1, 1, 0), (stats.GetTotalGamesLost(), stats.GetGamesLostPerType(0, 0), stats.GetTotalGamesWon()));
        Assert.Equal(1, CareerRun.Achievement(AchiIds.LOSE_GAME_3).CurrentStatus);
        var screen = table.manager.scoreScreen!;
        Assert.True(screen.gameObject.activeSelf && GameManagerNew.IsGameEnded);
        Assert.Equal(("Game conceded", 40), (screen.mainWinLoseText!.text, screen.score));
        Assert.Equal(100 + screen.rewardExp, UserCareer.Instance.GetTotalExp());
    }

    [Fact]
    public void Restarting_counts_no_game_and_no_brings_the_overlay_back_with_the_warning_gone()
    {
        var table = ArrangedTable.Deal(withServices: true);
        var overlay = ConfirmRow(table, HUD_PauseOptions.RestartRow);
        var dialog = overlay.yesNoRestart!;
        Assert.True(dialog.alertContainer!.activeSelf);
        Assert.Equal("The current game will be lost!", dialog.alertText!.text);

        table.host.Tap(KeyCode.Backspace);
        table.host.RunFor(0.5);
        Assert.False(dialog.gameObject.activeSelf || dialog.alertContainer.activeSelf);
        Assert.True(overlay.gameObject.activeSelf && GameManagerNew.IsGamePaused);
        Assert.Equal((HUD_PauseOptions.RestartRow, 0f), (overlay.selectedBtnId, Time.timeScale));

        table.host.Tap(KeyCode.Return);
        table.host.RunFor(0.5);
        table.host.Tap(KeyCode.Return);
        Assert.True(table.host.RunUntil(() => GameManagerNew.Instance != table.manager && GameManagerNew.IsGameStarted, 20));
        Assert.Equal(0, UserCareer_Stats.Instance!.GetTotalGamesPlayed());
        Assert.Equal(1, CareerRun.Achievement(AchiIds.RESTART_GAME_3).CurrentStatus);
    }

    [Fact]
    public void Escape_over_a_dialog_closes_it_with_the_overlay_and_play_resumes()
    {
        var table = ArrangedTable.Deal();
        var overlay = ConfirmRow(table, HUD_PauseOptions.RestartRow);

        table.host.Tap(KeyCode.Escape);
        table.host.RunFor(0.5);

        Assert.False(overlay.yesNoRestart!.gameObject.activeSelf || overlay.gameObject.activeSelf);
        Assert.False(GameManagerNew.IsGamePaused);
        Assert.Equal(1, Time.timeScale);
    }
}
