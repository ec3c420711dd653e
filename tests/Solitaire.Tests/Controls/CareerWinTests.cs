/*
 * Plays the last eight cards of a draw-three Klondike game by pointer and follows the win through
 * to the score screen, the stored experience, the career statistics and the achievements. The
 * expected values come from the score the table reports after the last drag, so they hold whatever
 * the drags add.
 */
using System.Globalization;
using Solitaire.Game;
using Solitaire.Profile;
using Solitaire.Tests.Game;
using Solitaire.Tests.Profile;

namespace Solitaire.Tests.Controls;

public class CareerWinTests
{
    [Fact]
    public void A_draw_three_game_won_by_pointer_ends_on_the_score_screen_with_its_experience_stored_and_counted()
    {
        var table = ArrangedTable.Deal(gameType: 1, withServices: true).Arrange(ArrangedTable.NearlyWon);
        // What the auto-fill offer's dialog leaves behind when the player says no: the last cards go by hand.
        GameManagerNew.IsAutoFillTriedRequested = true;
        table.manager.SetScore(240);
        var pointer = new ScriptedPointer(table);
        var stats = UserCareer_Stats.Instance!;

        // Takes one card of each suit per round, because a column's second card becomes its top
        // card only after the first has gone.
        for (var rank = 0; rank < 2; rank++)
            for (var suit = 0; suit < 4; suit++)
                pointer.Drag(table.Column(suit).GetTopCard(), table.Foundation(suit));
        // Read after the last drag, since the drags can raise the 240 set above.
        var score = table.manager.GetScore();
        var time = table.manager.timePlayInSeconds;
        Assert.True(table.host.RunUntil(() => table.ScoreScreen.gameObject.activeSelf, 5));

        var screen = table.ScoreScreen;
        Assert.False(table.Hud.gameObject.activeSelf);
        Assert.True(GameManagerNew.IsGameEnded && GameManagerNew.IsGamePaused);
        // A score of 240, for example, would give 240 × 6 + 700 = 2140.
        Assert.Equal(score * 6 + 700, screen.rewardExp);
        Assert.Equal(screen.rewardExp, UserCareer.Instance!.GetTotalExp());
        // The second argument is the game type dealt, 1; type 0 must stay at zero, as checked
        // below.
        Assert.Equal((1, 1), (stats.GetTotalGamesWon(), stats.GetGamesWonPerType(0, 1)));
        Assert.Equal((score, score), (stats.GetTotalPointsGained(), stats.GetBestPointsPerType(0, 1)));
        Assert.Equal(0, stats.GetGamesWonPerType(0, 0));
        Assert.True(CareerRun.Achievement(AchiIds.WIN_GAME_1).IsDone);
        Assert.True(CareerRun.Achievement(AchiIds.WIN_TIME_5).IsDone);
        Assert.True(CareerRun.Achievement(AchiIds.PLAY_CLASSIC).IsDone);

        // The points wait while the pop-up of level 1 is up.
        table.host.RunFor(20);
        Assert.Equal(("You won!", score.ToString(CultureInfo.InvariantCulture), time + " s"), (screen.mainWinLoseText!.text, screen.pointsTextArea!.text, screen.timeCompleted!.text));
        Assert.Equal(screen.rewardExp.ToString(CultureInfo.InvariantCulture), screen.expAmount!.text);
    }

}
