/*
 * Follows the pause reason from a nearly won table through the finish offer to the score screen.
 */
using Solitaire.Game;

namespace Solitaire.Tests.Game;

public class GamePhaseTests
{
    [Fact]
    public void A_finish_pauses_the_game_for_the_offer_until_it_is_answered_then_for_the_score_screen()
    {
        var table = ArrangedTable.Deal().Arrange(ArrangedTable.NearlyWon);
        var seen = new List<PauseReason?> { GameManagerNew.Phase.PausedFor };
        // Records a reason only when it changes, so one lasting many frames appears once; the
        // answer lets RunUntil poll with it.
        bool Look()
        {
            if (seen[^1] != GameManagerNew.Phase.PausedFor) seen.Add(GameManagerNew.Phase.PausedFor);
            return table.ScoreScreen.gameObject.activeSelf;
        }

        table.Move("QH", table.Foundation(0));
        Look();
        table.AcceptAutoFill();
        Look();

        Assert.True(table.host.RunUntil(Look, 15));
        Assert.Equal(new PauseReason?[] { null, PauseReason.AutoFillOffer, null, PauseReason.ScoreScreen }, seen);
    }
}
