/*
 * Checks a fresh FreeCell deal in two ways. The first test deals through ArrangedTable and
 * compares each column with the deck order, the slot positions, the score and the recorded deal
 * text. The second loads the scene itself, so that it can look at the table after exactly one
 * frame and again once the hints have come.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Scenes;
using Engine.Tweening;
using Solitaire.Game;
using Solitaire.Hud;
using Solitaire.Profile;
using Solitaire.Scenes;
using Solitaire.Tests.Game;
using Solitaire.Variants;
using Solitaire.Variants.FreeCell;

namespace Solitaire.Tests.Variants;

public class FreeCellDealTests
{
    [Theory]
    [InlineData(true, 0, 0)]
    [InlineData(false, 0, 0)]
    [InlineData(true, 1, 52)]
    public void The_deal_lays_card_i_on_column_i_mod_8_face_up_in_its_slot_and_scores_only_the_starting_points(
        bool skipAnimations, int counting, int score)
    {
        var table = ArrangedTable.Deal(countingMethod: counting, skipAnimations: skipAnimations, variant: GameVariants.FreeCell);
        var deck = table.manager.allCards;
        // No card is missing or doubled: 52 cards with 52 different pairs of suit and number.
        Assert.Equal(52, deck.Select(c => (c.Suit, c.Number)).Distinct().Count());

        for (var i = 0; i < 8; i++)
        {
            var column = table.Column(i);
            // Order counts too: column 0 holds cards 0, 8, 16 and so on up to 48, from the bottom
            // up.
            Assert.Equal(deck.Where((_, k) => k % 8 == i), column.GetCards());
            // 52 cards over 8 columns leave 4 over, so four columns get 7 and four get 6.
            Assert.Equal(i < 4 ? 7 : 6, column.GetAmountOfCardsInStack());
            var p = column.transform.position;
            for (var k = 0; k < column.GetAmountOfCardsInStack(); k++)
            {
                var card = column.GetCard(k);
                Assert.True(card.IsRevealedByQuaternion(), $"{ArrangedTable.Code(card)} lies face down");
                Assert.Equal(p.X, card.transform.position.X, 3);
                Assert.Equal(p.Y - TableGeometry.FanStep * k, card.transform.position.Y, 3);
                // The factor is k + 1, so even the bottom card lies one step off the column's own
                // depth, and each later card one step further.
                Assert.Equal(p.Z - column.zCardDistanceOnTable * (k + 1), card.transform.position.Z, 3);
            }
        }
        for (var i = 0; i < 4; i++) Assert.True(table.Cell(i).IsStackEmpty() && table.Foundation(i).IsStackEmpty());
        Assert.Equal(score, table.manager.GetScore());
        Assert.Equal($"Good arrangement (draw 1), deal {table.manager.DealNumber}: \n" + string.Concat(deck.Select(c => $"{c.Suit} {c.Number}\n")), table.manager.initListOfCardsString);
    }

    [Fact]
    public void With_animations_skipped_the_first_frame_shows_the_table_dealt_and_the_hints_follow_with_nothing_moving()
    {
        var host = new HeadlessHost();
        SolitaireGame.RegisterScenes();
        // Both settings are made before the scene is loaded, since the deal is already checked
        // after the first step. The variant comes from the setting, although the scene is
        // GameKlondikeScene.
        UserSystem.SetAnimationSkipped(true);
        UserSystem.SetGameVariant(GameVariants.FreeCell);
        SceneManager.LoadScene(GameKlondikeScene.Name);

        host.Step();
        var manager = (FreeCell_GameManagerNew)GameManagerNew.Instance!;
        Assert.True(GameManagerNew.IsGameStarted);
        // A snapshot of values, to be compared exactly after the wait: a card that moved or turned
        // in between would differ.
        var dealt = manager.allCards.Select(c => (c.transform.position, c.IsRevealedByQuaternion())).ToList();
        Assert.All(dealt, d => Assert.True(d.Item2));
        host.RunFor(0.9);

        Assert.Equal(dealt, manager.allCards.Select(c => (c.transform.position, c.IsRevealedByQuaternion())));
        Assert.DoesNotContain(manager.allCards, c => c.transform.IsTweening());
        var hints = manager.hintManager!.GetHintDataCount();
        Assert.True(hints > 0, "a fresh deal always has a card for a free cell");
        // The counter stands at the first hint, out of as many as the hint manager holds.
        Assert.Equal($"1/{hints}", GameObject.FindObjectOfType<HUD_MainGameplayHud>()!.hintText!.text);
    }
}
