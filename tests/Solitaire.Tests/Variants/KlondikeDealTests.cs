/*
 * Checks the Klondike deal in two ways. The first test compares piles, facing, fan positions and
 * the recorded deal text with the order of the manager's deck, for both draw modes. The second
 * loads the real scene with animations skipped, takes a snapshot after one frame and requires it
 * to be unchanged later.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Scenes;
using Engine.Tweening;
using Solitaire.Game;
using Solitaire.Hud;
using Solitaire.Profile;
using Solitaire.Scenes;
using Solitaire.Tests.Game;
using Solitaire.Variants.Klondike;

namespace Solitaire.Tests.Variants;

public class KlondikeDealTests
{
    [Theory]
    [InlineData(0, "Good arrangement (draw 1): \n")]
    [InlineData(1, "Good arrangement (draw 3): \n")]
    public void The_deal_lays_one_to_seven_cards_with_the_tops_turned_and_the_rest_in_the_stock(int gameType, string header)
    {
        var table = ArrangedTable.Deal(gameType);
        var deck = table.manager.allCards;
        Assert.Equal(52, deck.Select(c => (c.Suit, c.Number)).Distinct().Count());

        for (var i = 0; i < 7; i++)
        {
            var column = table.Column(i);
            // Column i starts after the 1 + 2 + ... + i cards of those before it: column 3 skips 6
            // and takes 4, and column 6 skips 21 and takes 7, which leaves the stock everything
            // from card 28 on.
            Assert.Equal(deck.Skip(i * (i + 1) / 2).Take(i + 1), column.GetCards());
            Assert.Equal(i, column.GetCards().Count(c => !c.IsRevealedByQuaternion()));
            Assert.True(column.GetTopCard().IsRevealedByQuaternion());
            for (var j = 0; j <= i; j++)
                Assert.Equal(column.transform.position.Y - TableGeometry.FanStep * j, column.GetCard(j).transform.position.Y, 3);
        }
        Assert.Equal(deck.Skip(28), table.Stock.GetCards());
        Assert.All(table.Stock.GetCards(), c => Assert.False(c.IsRevealedByQuaternion()));
        Assert.All(deck, c => Assert.Equal(Vector3.One, c.transform.localScale));
        // The header has a single colon, so the replacement slips the deal number in just before
        // it.
        Assert.Equal(header.Replace(":", $", deal {table.manager.DealNumber}:", StringComparison.Ordinal) + string.Concat(deck.Select(c => $"{c.Suit} {c.Number}\n")), table.manager.initListOfCardsString);
    }

    [Fact]
    public void With_animations_skipped_the_first_frame_shows_the_table_dealt_and_nothing_moves_after()
    {
        var host = new HeadlessHost();
        SolitaireGame.RegisterScenes();
        // Set before the scene loads, so that the deal already runs without animations.
        UserSystem.SetAnimationSkipped(true);
        SceneManager.LoadScene(GameKlondikeScene.Name);

        host.Step();
        var manager = (Klondike_GameManagerNew)GameManagerNew.Instance!;
        // Copied into a list at once, so the later comparison is with the first frame and not with
        // live positions.
        var dealt = manager.allCards.Select(c => (c.transform.position, c.IsRevealedByQuaternion())).ToList();
        host.RunFor(0.9);

        Assert.True(GameManagerNew.IsGameStarted);
        Assert.All(manager.tableStacks, column => Assert.True(column.GetTopCard().IsRevealedByQuaternion()));
        Assert.Equal(dealt, manager.allCards.Select(c => (c.transform.position, c.IsRevealedByQuaternion())));
        Assert.DoesNotContain(manager.allCards, c => c.transform.IsTweening());
        var hints = manager.hintManager!.GetHintDataCount();
        Assert.Equal(hints <= 0 ? "0" : $"1/{hints}", GameObject.FindObjectOfType<HUD_MainGameplayHud>()!.hintText!.text);
    }
}
