using System.Numerics;
using Solitaire.Game;
using Solitaire.Tests.Services;

namespace Solitaire.Tests.Game;

public class FinishTests
{
    // Every suit home up to the Jack; the Queens and Kings wait in the columns and the Queen of Hearts on the waste.
    private const string NearlyWon =
        "F0: AH 2H 3H 4H 5H 6H 7H 8H 9H 10H JH | F1: AD 2D 3D 4D 5D 6D 7D 8D 9D 10D JD"
        + " | F2: AC 2C 3C 4C 5C 6C 7C 8C 9C 10C JC | F3: AS 2S 3S 4S 5S 6S 7S 8S 9S 10S JS"
        + " | C0: KH | C1: KD QD | C2: KC QC | C3: KS QS | W: QH";

    [Fact]
    public void The_finish_is_offered_once_and_of_the_several_checks_it_starts_one_hands_the_game_over()
    {
        var table = ArrangedTable.Deal().Arrange(NearlyWon);
        using var log = new LogLines();
        var (offers, ends) = (0, 0);
        var (paused, ended) = (false, false);

        Assert.True(table.manager.OnTouchDown(table.Waste, table.Card("QH"), Vector3.Zero));
        Assert.True(table.manager.OnTouchOver(table.Foundation(0), null));
        for (var frame = 0; frame < 300; frame++)
        {
            table.host.Step();
            // The player says yes a little over a second after the offer.
            if (frame == 90) table.FinishOffer.YesButtonClick();
            // The score screen pauses the ended game too.
            if (GameManagerNew.IsGamePaused && !paused && !GameManagerNew.IsGameEnded) offers++;
            if (GameManagerNew.IsGameEnded && !ended) ends++;
            (paused, ended) = (GameManagerNew.IsGamePaused, GameManagerNew.IsGameEnded);
        }

        Assert.Equal(1, offers);
        Assert.Equal(1, ends);
        Assert.Single(log.lines, l => l.StartsWith("Good arrangement", StringComparison.Ordinal));
        Assert.All(table.Klondike.completeStacks, f => Assert.Equal(13, f.GetAmountOfCardsInStack()));
    }

    [Fact]
    public void After_a_declined_offer_the_ready_table_is_played_on_by_hand()
    {
        var table = ArrangedTable.Deal().Arrange(NearlyWon);
        // What the offer's dialog leaves behind when the player says no.
        GameManagerNew.IsAutoFillTriedRequested = true;

        Assert.True(table.Move("QH", table.Foundation(0)));
        table.host.RunFor(1);

        Assert.False(GameManagerNew.IsGamePaused || GameManagerNew.IsAutoFillUsed);
        Assert.Equal(new[] { "KD", "QD" }, ArrangedTable.Codes(table.Column(1)));
        // Each Queen must go before the King of its suit, which lies under it; KH can go at once
        // because QH is already home.
        foreach (var (card, foundation) in new[] { ("QD", 1), ("QC", 2), ("QS", 3), ("KH", 0), ("KD", 1), ("KC", 2), ("KS", 3) })
            Assert.True(table.Move(card, table.Foundation(foundation)));
        Assert.True(GameManagerNew.IsGameEnded);
    }
}
